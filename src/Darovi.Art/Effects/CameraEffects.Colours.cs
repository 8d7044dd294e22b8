/*
 * Holds GLSL sources that keep the picture mostly in place and change its colours. Each defines
 * effect(uv) and leans on the helpers that CameraEffect puts in front of it, such as look, edge
 * and rainbow, so it can't compile alone. The list All pairs each source with the numbers it reads
 * as knob.
 */
namespace Darovi.Art;

// The effects that repaint the picture.
public static partial class CameraEffects
{
    const string Invert = "vec3 effect(vec2 uv) { return 1. - look(uv); }";

    /// <summary>Setting: speed.</summary>
    const string HueRotation = """
        vec3 effect(vec2 uv) {
            const vec3 grey = vec3(.57735);
            vec3 colour = look(uv), plain = grey * dot(grey, colour);
            float angle = time * knob.x * .15 + 2.;
            return plain + 1.3 * ((colour - plain) * cos(angle) + cross(grey, colour) * sin(angle));
        }
        """;

    /// <summary>Settings: how much thicker than a fine pen the outlines are; steps of colour above black.</summary>
    const string CelShading = """
        vec3 effect(vec2 uv) {
            vec3 colour = look(uv);
            vec3 stepped = floor(colour * colour * knob.y + .6) / knob.y;
            return mix(mix(vec3(.3, .25, .4), vec3(1.), stepped), ink, smoothstep(.2, .32, edge(uv, colour, .002 + knob.x * .001)));
        }
        """;

    /// <summary>Settings: how brightly edges show in red, green and blue.</summary>
    const string EdgeFilter = """
        vec3 effect(vec2 uv) {
            vec3 colour = look(uv);
            return knob.rgb * (edge(uv, colour, .0015) * 1.3 + brightness(colour) * .04);
        }
        """;

    /// <summary>
    /// The pixel itself, two reads in edge and one for the halo make four, all that an effect may
    /// use.
    /// </summary>
    const string Neon = """
        vec3 effect(vec2 uv) {
            vec3 colour = look(uv), gas = rainbow(uv.y * 1.3 + uv.x * .5 - time * .4) * .85 + .15;
            float tube = smoothstep(.08, .4, edge(uv, colour, .0025)), halo = distance(look(uv - vec2(0., .007)), colour);
            return colour * vec3(.1, .06, .2) + gas * (tube * 1.2 + halo * .6) + tube * tube * .2;
        }
        """;

    /// <summary>
    /// Brightness picks the hue. Below 0.2 the picture is plain ink, and from 0.55 the rainbow
    /// shows in full.
    /// </summary>
    const string Funk = """
        vec3 effect(vec2 uv) {
            vec2 p = plane(uv);
            float light = brightness(look(uv)), swirl = sin(p.x * 9. + time * 2.) * sin(p.y * 7. - time * 1.3);
            return mix(ink, rainbow(light * 1.7 + swirl * .16 + time * .3) * .85 + .15, smoothstep(.2, .55, light));
        }
        """;

    /// <summary>
    /// The 45 by 80 blocks are square on a 9:16 screen, and each is read at its middle. The dither
    /// adds 0 or 0.1 on alternate blocks: a red of 0.32 gives 1.95 and drops to 0.2 on one block,
    /// but gives 2.05 and rises to 0.4 on the next.
    /// </summary>
    const string EightBit = """
        vec3 effect(vec2 uv) {
            const vec2 blocks = vec2(45., 80.);
            vec2 block = floor(uv * blocks);
            float dither = fract((block.x + block.y) * .5) * .2;
            return floor(look((block + .5) / blocks) * vec3(5., 5., 3.) + .35 + dither) / vec3(5., 5., 3.);
        }
        """;

    /// <summary>
    /// Corners are pushed out further than sides, which bulges the picture. The dark frame is
    /// complete where p reaches 1, so it hides whatever look returns from past the edge.
    /// </summary>
    const string Television = """
        vec3 effect(vec2 uv) {
            vec2 p = uv * 2. - 1.;
            p *= 1.03 + p.yx * p.yx * vec2(.13, .07);
            vec2 at = p * .5 + .5, fringe = vec2(.006, 0.), corner = max(abs(p * shape) - shape + .12, 0.);
            vec3 colour = vec3(look(at + fringe).r, look(at).g, look(at - fringe).b);
            float lines = .68 + .45 * abs(fract(at.y * 110.) * 2. - 1.), hum = .16 * smoothstep(.8, 1., fract(at.y + time * .35));
            return mix(colour * (lines + hum) * (1.15 - .25 * dot(p, p)), ink * .5, smoothstep(.105, .12, length(corner)));
        }
        """;
}
