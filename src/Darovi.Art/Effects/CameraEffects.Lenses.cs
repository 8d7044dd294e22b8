/*
 * Holds GLSL sources that bend the picture by choosing, for each pixel, the point to read instead.
 * Most turn uv into the plane of square units, where circles stay round, move the point there and
 * read it with lookAt. Because the point read is what moves, multiplying p by less than one
 * enlarges the picture and by more than one shrinks it. A point just past an edge is folded back,
 * so 1.1 of the width reads 0.9 and no gap shows. The tiny 1e-6 inside atan is there for the point
 * (0, 0), where GLSL leaves the angle undefined.
 */
namespace Darovi.Art;

// The effects that bend the picture.
public static partial class CameraEffects
{
    /// <summary>Settings: distortion, speed.</summary>
    const string Dream = """
        vec3 effect(vec2 uv) {
            vec2 p = plane(uv), ripple = sin(p.yx * vec2(34., 26.) + time * knob.y * vec2(.25, .2)) * knob.x * vec2(.0011, .0005);
            return mix(lookAt(p + ripple), vec3(1., .93, 1.), .85 * smoothstep(.26, .7, distance(uv, vec2(.5))));
        }
        """;

    /// <summary>Setting: how many times larger the middle of the face is.</summary>
    const string BigFace = """
        vec3 effect(vec2 uv) {
            const vec2 face = vec2(0., -.02);
            vec2 p = plane(uv) - face;
            return lookAt(face + p * mix(1. / (knob.x + .15 * sin(time * 5.)), 1., smoothstep(.08, .42, length(p))));
        }
        """;

    /// <summary>
    /// Turns each point about the middle without changing its distance from it. The pull falls from
    /// 1 in the middle to 0 at 0.48; halfway, at 0.24, it is 0.5, which squares to 0.25 and gives
    /// about 1.1 radians when the sine is 0. Without the max, the square would start twisting the
    /// corners again, since they lie further out than 0.48.
    /// </summary>
    const string Flush = """
        vec3 effect(vec2 uv) {
            vec2 p = plane(uv);
            float pull = max(1. - length(p) / .48, 0.);
            return lookAt(turn(p, pull * pull * (4.5 + 2.5 * sin(time * 1.8))));
        }
        """;

    /// <summary>The pet stands in the middle, so the glass stands beside it and there are two.</summary>
    const string Mirror = """
        vec3 effect(vec2 uv) {
            vec2 p = plane(uv);
            float seam = 1. - smoothstep(0., .004, abs(p.x));
            return lookAt(vec2(abs(p.x) - .12 - .04 * sin(time * 1.6), p.y)) + seam * .3;
        }
        """;

    /// <summary>
    /// Here p is measured in radii, so far is 1 at the rim, and bulge is the height of a unit ball
    /// above that point. The scale is 0.62 in the middle, which enlarges about 1.6 times, and 1.3
    /// near the rim, which shrinks; outside it is 1 and the room stays as it was. One max keeps the
    /// root from going negative outside the ball, the other keeps the glint from dividing by zero
    /// at the centre.
    /// </summary>
    const string Bubble = """
        vec3 effect(vec2 uv) {
            const float radius = .25;
            vec2 centre = vec2(.025 * sin(time * 1.7), .05 * sin(time * 1.1) - .05), p = (plane(uv) - centre) / radius;
            p *= 1. + vec2(.03, -.03) * sin(time * 5.);
            float far = length(p), inside = 1. - smoothstep(.99, 1., far), bulge = sqrt(max(1. - far * far, 0.)), rim = 1. - bulge;
            vec3 colour = lookAt(centre + p * radius * mix(1., 1.3 - .68 * bulge, inside));
            vec3 film = mix(colour, rainbow(rim * 1.2 + p.y * .3 + time * .3) * .6 + .45, rim * .9);
            float glint = smoothstep(.05, .035, abs(far - .82)) * smoothstep(.92, .94, dot(p, vec2(-.6, .8)) / max(far, .01));
            return mix(colour * vec3(.78, .8, .95), mix(film, vec3(1.), glint * .85), inside);
        }
        """;

    /// <summary>Settings: the point that everything rushes from, beside the middle; intensity, where below zero pinches.</summary>
    const string Warp = """
        vec3 effect(vec2 uv) {
            vec2 p = plane(uv) - knob.xy;
            float far = length(p), blur = far * .16, lane = floor(atan(p.y, p.x + 1e-6) * 26.);
            vec2 luck = dice(vec2(lane, 7.));
            p *= 1. - knob.z * (.75 + .2 * sin(time * 4.) - far * 1.7);
            vec3 colour = (lookAt(knob.xy + p) + lookAt(knob.xy + p * (1. - blur)) + lookAt(knob.xy + p * (1. - 2. * blur))) / 3.;
            float streak = smoothstep(.55, 1., fract(far * 1.5 - time * (1. + luck.x) + luck.y)) * step(.55, luck.x);
            return mix(colour, vec3(.9, .97, 1.), streak * smoothstep(.12, .4, far));
        }
        """;

    /// <summary>Settings: breakage, up to 128; how much light the shards throw back.</summary>
    const string BrokenGlass = """
        vec3 effect(vec2 uv) {
            const float spokes = 13.;
            vec2 p = plane(uv), hit = p - vec2(.09, .16);
            float far = length(hit), around = (atan(hit.y, hit.x + 1e-6) / 6.28319 + .5) * spokes;
            around += .3 * sin(around * 6.28319 * 4. / spokes) + .25 * abs(fract(far * 4.) - .5);
            float spoke = mod(floor(around), spokes), across = fract(around) - .5;
            vec2 luck = dice(vec2(spoke, 3.));
            float outward = sqrt(far * (1. - across * across * .12 + across * (luck.x - .5) * .6)) * 6. + luck.y;
            vec2 tilt = dice(vec2(spoke, floor(outward)) * 7.) - .5;
            float gap = min((.5 - abs(across)) * far * .48, (.5 - abs(fract(outward) - .5)) * sqrt(far) / 3.);
            vec3 colour = lookAt(p + tilt * knob.x * .0003) + (tilt.x + across * tilt.y * 2.) * knob.y * 45.;
            return mix(vec3(1.), colour * mix(vec3(.6, .68, .85), vec3(1.), smoothstep(.001, .005, gap)), smoothstep(.0005, .0016, gap));
        }
        """;

    /// <summary>The room as somebody sees it who blinks and can't quite focus.</summary>
    const string Eyes = """
        vec3 effect(vec2 uv) {
            vec2 p = plane(uv), squint = vec2(.007 * sin(time * 2.), 0.);
            float open = smoothstep(0., .13, abs(fract(time * .55 + .15) - .5));
            float lid = abs(p.y + .04) - open * (.27 - p.x * p.x * 3.1);
            float comb = abs(fract(p.x / (.2 + abs(p.y)) * 4.) * 2. - 1.);
            float lashes = smoothstep(.9, .96, pow(comb, 3.) * step(-.04, p.y) * .6 + 1.05 - lid * 9.);
            vec3 colour = (lookAt(p + squint) + lookAt(p - squint)) * .5, skin = mix(vec3(.71, .57, .94), vec3(.42, .3, .72), smoothstep(.02, .3, lid));
            colour = mix(colour, ink, .6 * smoothstep(-.07, 0., lid));
            return mix(colour, mix(skin, ink, lashes), smoothstep(-.003, .003, lid));
        }
        """;

    /// <summary>
    /// Two copies are read on either side of p and mixed by channel: red takes 60% of the first,
    /// green half of each, and blue 60% of the second, so the ghosts have coloured fringes. The
    /// sideways offset swings between 0.012 and 0.032, so the copies don't merge. The turn still
    /// carries corners past the edge, where lookAt folds them back.
    /// </summary>
    const string Wobble = """
        vec3 effect(vec2 uv) {
            vec2 p = turn(plane(uv), .16 * sin(time * 1.7 + 1.)) * (.9 + .05 * sin(time * 2.3));
            p.x += .014 * sin(p.y * 9. + time * 3.);
            vec2 twin = vec2(.022 + .01 * sin(time * 2.6), .01 * cos(time * 1.9));
            return mix(lookAt(p + twin), lookAt(p - twin), vec3(.4, .5, .6));
        }
        """;

    /// <summary>
    /// The lens edge, where far is 1, lies 0.44 above and below the middle but 0.352 to the sides,
    /// beyond the screen's half width of 0.281, so the dark surround shows only towards the top,
    /// bottom and corners. The scale grows from 0.68 in the middle to about 1.52 at that edge. The
    /// floor of 0.1 keeps the root positive outside, where the picture is covered anyway.
    /// </summary>
    const string FishEye = """
        vec3 effect(vec2 uv) {
            vec2 p = plane(uv);
            float far = length(p * vec2(1.25, 1.)) / .44;
            vec3 colour = lookAt(p * .68 / sqrt(max(1. - far * far * .8, .1)));
            return mix(colour, ink * .6, max(smoothstep(.985, 1., far), .55 * smoothstep(.7, 1., far)));
        }
        """;
}
