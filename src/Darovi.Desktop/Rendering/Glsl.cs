/*
 * Holds the GLSL pieces that `Programs` joins as text into whole shaders, with the header first on
 * each. A mesh fragment needs a `surface` function, its shader's own or one from here, and an
 * effect's source must define `effect`. The pieces rely on each other's names, so a varying or
 * uniform renamed in one must be renamed in the others and in the C# that sets it.
 */
namespace Darovi.Desktop;

/// <summary>The sources of the renderer's programs. Colours are premultiplied wherever they are blended.</summary>
static class Glsl
{
    public const string Header = "#version 330 core\n";

    public const string FlatVertex = """
        layout(location = 0) in vec4 position; layout(location = 1) in vec2 place; layout(location = 2) in vec4 colour;
        out vec2 uv; flat out vec4 paint;
        void main() { gl_Position = position; uv = place; paint = colour; }
        """;

    public const string Inputs = """
        uniform sampler2D layer0, layer1, layer2, layer3, layer4, layer5;
        uniform vec4 values[12];
        uniform float time;
        out vec4 pixel;

        """;

    public const string SpriteFragment = "in vec2 uv; flat in vec4 paint; void main() { pixel = texture(layer0, uv) * paint; }";

    /// <summary>
    /// The leading line break keeps a source that ends in a line comment or directive from
    /// swallowing the code after it.
    /// </summary>
    public const string EffectFragment = "\nin vec2 uv; void main() { pixel = vec4(effect(uv), 1.); }";

    /// <summary>
    /// The flip comes after the tiling: with scale 1 and offset 0, a height of .25 reads the
    /// texture at .75.
    /// </summary>
    public const string MeshVertex = """
        layout(location = 0) in vec3 position; layout(location = 1) in vec3 normal; layout(location = 2) in vec2 place;
        layout(location = 3) in vec4 colour; layout(location = 4) in vec4 coat;
        uniform mat4 toScreen, forNormals;
        uniform vec4 tiling;
        out vec2 uv; out vec4 paint, finish; out vec3 facing;
        void main() {
            gl_Position = toScreen * vec4(position, 1.);
            uv = place * tiling.xy + tiling.zw;
            uv.y = 1. - uv.y;
            paint = colour;
            finish = coat;
            facing = mat3(forNormals) * normal;
        }
        """;

    public const string MeshInputs = "in vec2 uv; in vec4 paint, finish; in vec3 facing; uniform vec4 tint, eye;\n";

    public const string PlainSurface = "vec4 surface() { return vec4(paint.rgb * paint.a, paint.a); }";

    /// <summary>
    /// `finish.w` fades the picture in: at 0 the mix is white and leaves the paint alone, at 1 the
    /// texture multiplies it fully.
    /// </summary>
    public const string PicturedSurface = "vec4 surface() { return vec4(paint.rgb * paint.a, paint.a) * mix(vec4(1.), texture(layer0, uv), finish.w); }";

    /// <summary>
    /// The glint's division stands in for a power: at full gloss .9 falls to about .06 while 1
    /// stays 1. Added light is scaled by `base.a` to stay premultiplied. Where `finish.z` is 1,
    /// light and the tint's colour are skipped, but the tint's alpha still applies.
    /// </summary>
    public const string MeshFragment = """

        void main() {
            vec4 base = surface();
            vec3 colour = base.rgb;
        #ifdef LIT
            // Light wraps around the form, shade turns violet instead of grey, and a pale rim lifts the edge.
            const vec3 sun = normalize(vec3(-.45, .65, -.62));
            vec3 n = normalize(gl_FrontFacing ? facing : -facing), toEye = eye.xyz;
            float open = finish.x, gloss = finish.y;
            float lit = smoothstep(-.45, .9, dot(n, sun)) * mix(.35, 1., open);
            colour *= mix(vec3(.74, .65, .84) * mix(.7, 1., open), vec3(1.05, 1.02, .98), lit);
            float edge = 1. - clamp(dot(n, toEye), 0., 1.), glint = max(dot(n, normalize(sun + toEye)), 0.);
            glint /= glint + (1. - glint) * mix(20., 130., gloss);
            colour += (edge * edge * edge * open * vec3(.3, .27, .3) + glint * gloss * .55) * base.a;
        #endif
            pixel = vec4(mix(colour * tint.rgb, base.rgb, finish.z), base.a) * tint.a;
        #ifndef SEE_THROUGH
            pixel.a = 1.;
        #endif
        }
        """;
}
