namespace Darovi.Art;

/// <summary>A way to spoil the whole picture for fun. Each reads the picture at most four times a pixel, so it stays cheap without a graphics card.</summary>
/// <param name="source">GLSL that defines <c>vec3 effect(vec2 uv)</c>.</param>
/// <param name="settings">Up to four numbers, which the source reads as <c>knob</c>.</param>
public sealed class CameraEffect(string name, string source, Vector4 settings = default)
{
    // Warps work in a plane of square units: its origin is the middle of the screen, which is one unit high.
    const string Toolbox = """
        #define knob values[0]
        const vec2 shape = vec2(.5625, 1.);
        const vec3 ink = vec3(.17, .12, .33);
        vec2 plane(vec2 uv) { return (uv - .5) * shape; }
        vec3 look(vec2 uv) { return textureLod(layer0, uv, 0.).rgb; }
        vec3 lookAt(vec2 p) { return look(1. - abs(1. - abs(p / shape + .5))); }
        float brightness(vec3 colour) { return dot(colour, vec3(.3, .59, .11)); }
        vec2 turn(vec2 p, float angle) { float c = cos(angle), s = sin(angle); return vec2(c * p.x - s * p.y, s * p.x + c * p.y); }
        vec3 rainbow(float hue) { return clamp(abs(fract(hue + vec3(0., .667, .333)) * 6. - 3.) - 1., 0., 1.); }
        vec2 dice(vec2 seed) { vec3 q = fract(seed.xyx * vec3(.131, .173, .197)); q += dot(q, q.yzx + 31.7); return fract((q.xx + q.yz) * q.zy); }
        float edge(vec2 uv, vec3 here, float reach) {
            vec2 away = reach / shape;
            return length(abs(look(uv + away) - here) + abs(look(uv + vec2(-away.x, away.y)) - here));
        }

        """;

    readonly Shader shader = new(Toolbox + source);

    /// <summary>The effect's English name.</summary>
    public string Name => name;

    /// <summary>What to set as a camera's <see cref="Camera.Effect"/>.</summary>
    public Material ToMaterial() => new() { Shader = shader, Values = { [0] = settings } };
}
