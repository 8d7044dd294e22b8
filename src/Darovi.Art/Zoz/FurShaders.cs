/*
 * Holds the shader source that paints the zoz, as pieces of text joined into three shaders. Fur
 * gives the coat colour at a point; Face draws brows, eyes and mouth over it and asks makeupAt for
 * the paint, which either NoMakeup or Makeup must define before it. The numbers come from Coat
 * through values: 0 to 3 carry the four fur colours, with dirt, queasiness, the kind of markings
 * and blush in their fourth parts, and 4 to 7 carry the expression. The indices here and those in
 * Coat must change together.
 */
namespace Darovi.Art;

/// <summary>
/// Colours the fur and draws the face. Lengths are in the head's own units, from its middle, with y up.
/// The layers are: markings; a stencil (red for the light patch, green for dirt); the iris; makeup; glitter.
/// </summary>
static class FurShaders
{
    /// <summary>
    /// The fourth part of values[2] is 0 for no markings, 1 for markings that the light patch
    /// covers, and 2 for markings that cover the patch; marked cuts it to 0 or 1, and allOver is 1
    /// only for 2. Markings are premultiplied, hence added after the coat is dimmed by their alpha.
    /// Dirt shows where the stencil's green exceeds 1 - dirt: a spot of green 0.6 stays clean until
    /// dirt passes 0.4, and at full dirt is stained as far as it goes. Without green a spot never
    /// gets dirty.
    /// </summary>
    const string Fur = """
        #define coat values[0].rgb
        #define deep values[1].rgb
        #define light values[2].rgb
        #define inner values[3].rgb
        #define dirt values[0].a
        #define queasy values[1].a
        #define marked min(values[2].a, 1.)
        #define allOver step(1.5, values[2].a)

        vec3 fur(vec2 markingsAt) {
            vec4 markings = texture(layer0, markingsAt) * marked;
            vec2 stencil = texture(layer1, uv).rg;
            vec3 colour = mix(coat, deep, paint.r) * (1. - markings.a) + markings.rgb;
            colour = mix(mix(colour, inner, paint.b), light, max(paint.g, stencil.r * finish.w) * (1. - allOver * markings.a));
            return mix(colour, colour * vec3(.7, .55, .4), smoothstep(0., .4, stencil.g - 1. + dirt) * smoothstep(.1, .6, dirt) * .8);
        }

        """;

    /// <summary>
    /// surface() paints in order: fur, queasy green, blush, makeup, brows, eye, mouth; finish.w
    /// then fades the face into bare fur. Distances are negative inside a shape, and inside() turns
    /// them into cover with an edge about a pixel wide. Both eyes share one drawing, since q counts
    /// x outwards; side picks the lid and keeps the gaze from being mirrored. Once lid or squint
    /// passes about 0.9, a single stroke replaces the eye: an arch if squint is at least lid, else
    /// a sagging curve. The if-boxes cut off whatever reaches beyond them, so larger features need
    /// larger boxes.
    /// </summary>
    const string Face = """
        #define blush values[3].a
        #define lids values[4].xy
        #define squint values[4].z
        #define wide values[4].w
        #define gaze values[5].xy
        #define eyeSize values[5].z
        #define dizzy values[5].w
        #define brows values[6].x
        #define worry values[6].y
        #define doubt values[6].z
        #define tongue values[6].w
        #define smile values[7].x
        #define open_ values[7].y
        #define pucker values[7].z
        #define grin values[7].w

        const vec3 ink = vec3(.24, .16, .38), lips = vec3(.42, .2, .4), tonguePink = vec3(1., .52, .62);
        float soft;

        float inside(float distance) { return clamp(.5 - distance / soft, 0., 1.); }

        float oval(vec2 p, vec2 radii) { return (length(p / radii) - 1.) * min(radii.x, radii.y); }

        // A stroke along y = bend * x * x, from -reach to reach, with round ends.
        float arc(vec2 p, float bend, float reach) {
            float x = clamp(p.x, -reach, reach);
            return length(vec2(p.x - x, (p.y - bend * x * x) * inversesqrt(1. + 4. * bend * bend * x * x)));
        }

        // q is from the eye's middle, with x counted outwards.
        vec3 withEye(vec3 skin, vec3 lidColour, vec2 q, float side) {
            float lid = side < 0. ? lids.x : lids.y, shut = smoothstep(.84, .92, max(lid, squint));
            float rim = oval(q, vec2(.056, .066));
            float upper = .074 - lid * (.112 - 5. * q.x * q.x) - worry * (.4 * q.x + .016 * sign(worry)) * min(1., abs(worry) + lid);
            float lower = -.082 + squint * (.095 - 11. * q.x * q.x);
            float hole = max(rim, max(q.y - upper, lower - q.y));

            vec2 ball = vec2((q.x + .005) * side, q.y);
            vec2 look = (ball - gaze * vec2(.017, .016)) * (1. + .5 * wide);
            vec4 iris = texture(layer2, vec2(.5) + look / vec2(.096, -.112)) * (1. - dizzy);
            vec3 eye = mix(vec3(1.), vec3(.8, .77, .91), smoothstep(-.035, .005, q.y - min(upper, .06))) * (1. - iris.a) + iris.rgb;
            eye += (inside(length(look - vec2(-.016, .023)) - .0135) + inside(length(look - vec2(.018, -.024)) - .0065)) * (1. - dizzy);
            float turns = length(ball) * 52. - atan(ball.y, ball.x) * .159155 + time * 1.6;
            eye = mix(min(eye, 1.), ink, dizzy * inside((abs(fract(turns) - .5) - .19) / 52.));

            vec3 opened = mix(skin, lidColour, inside(rim - .003) * inside(upper - q.y));
            opened = mix(opened, ink, inside(hole - .0026 - .0048 * smoothstep(-.03, .03, q.y - min(upper, .05) + .035)));
            float lashY = min(upper, .03);
            opened = mix(opened, ink, inside(arc(q - vec2(.056, lashY), 26., .016) - .003) * step(.05, q.x));
            opened = mix(opened, eye, inside(hole));

            float happy = step(lid, squint), bend = mix(9., -12., happy);
            vec2 line = q - vec2(0., mix(-.03, .016, happy) - worry * .15 * q.x);
            float stroke = min(arc(line, bend, .048) - .0048, arc(line - vec2(.055, bend * .0023 - .002), 30., .011) - .003);
            return mix(opened, mix(skin, ink, inside(stroke)), shut);
        }

        float mouthHalf() { return .048 * (1. + .3 * max(smile, 0.) * open_ + .45 * grin - .58 * pucker); }

        // The heights of the upper and the lower lip at x.
        vec2 lipsAt(float x) {
            float across = min(abs(x) / mouthHalf(), 1.), belly = sqrt(1. - across * across), gap = open_ * .068 + grin * .024;
            float line = -.088 + smile * .02 * (across * across - .3) * (1. - pucker), raised = clamp(.24 - .24 * smile + .2 * pucker, 0., .36);
            return line + gap * belly * vec2(raised, raised - 1.);
        }

        vec3 withMouth(vec3 skin, vec2 p) {
            vec2 lip = lipsAt(p.x);
            float beyond = abs(p.x) - mouthHalf(), apart = max(p.y - lip.x, lip.y - p.y);
            float steep = 1. + 1.6 * min(open_ + grin, 1.) * pow(min(abs(p.x) / mouthHalf(), 1.), 6.);
            float edge = beyond > 0. ? length(vec2(beyond, apart)) : apart / steep;

            vec3 within = mix(vec3(.42, .1, .25), vec3(.62, .18, .33), smoothstep(0., .04, lip.x - p.y));
            within = mix(within, tonguePink, inside(oval(p - vec2(0., lipsAt(0.).y + .002), vec2(.034, .008 + .018 * open_))));
            float front = length(max(abs(vec2(abs(p.x) - .0105, p.y - lip.x)) - vec2(.006, .009), 0.)) - .004;
            float rows = min(lip.x - p.y, (p.y - lip.y) * 1.2) - .0135 * grin;
            within = mix(within, vec3(1.), max(inside(front), inside(rows + .001) * (.78 + .22 * inside(abs(fract(p.x * 47.) - .5) / 47. - .0095))));
            skin = mix(mix(skin, lips, inside(edge - .0028)), within, inside(edge + .0008));

            float root = mix(lip.x, lip.y, .55), out_ = max(oval(p - vec2(0., root), vec2(.024, .004 + .046 * tongue)), p.y - root);
            vec3 tip = mix(tonguePink, vec3(.9, .38, .5), inside(abs(p.x) - .0012) * step(root - .028 * tongue, p.y));
            return mix(skin, mix(lips, tip, inside(out_ + .001)), inside(out_ - .0015) * smoothstep(.02, .1, tongue));
        }

        vec4 surface() {
            vec2 p = vec2(uv.x - .5, .5 - uv.y) * .6;
            soft = max(fwidth(p.x), fwidth(p.y)) * 1.15;
            float side = sign(p.x);
            vec3 bare = fur(.5 + (uv - .5) / 1.5);
            vec3 skin = mix(bare, bare * vec3(.72, 1., .66), queasy * smoothstep(.16, -.04, p.y));
            skin = mix(skin, vec3(1., .5, .62), (.6 + .35 * blush) * (1. - .7 * queasy) * smoothstep(1.35, .25, length(vec2(abs(p.x) - .168, p.y + .074) / vec2(.04, .028)) / (1. + .4 * blush)));
            vec4 makeup = makeupAt(p);
            vec3 lidColour = mix(coat, light, .3) * (1. - makeup.a) + makeup.rgb;
            skin = skin * (1. - makeup.a) + makeup.rgb;

            vec2 q = vec2(abs(p.x) - .098, p.y - .02) / (eyeSize * (1. + .14 * wide));
            vec2 brow = q - vec2(.006, .117 + .02 * (brows + doubt * side) - worry * .42 * q.x + min(worry, 0.) * .018);
            skin = mix(skin, deep * .82, inside(arc(brow, -11. + 8. * abs(worry), .025) - .0054));
            if (abs(q.y) < .08 && abs(q.x) < .08) skin = withEye(skin, lidColour, q, side);
            if (p.y < -.045 && abs(p.x) < .09) skin = withMouth(skin, p);
            return vec4(mix(bare, skin, finish.w), 1.);
        }
        """;

    /// <summary>
    /// Stands in for makeupAt with no colour and no cover, so the skin passes through unchanged and
    /// the makeup layers aren't read. The line break at the end is needed: Face begins with a
    /// #define, which must start on a line of its own.
    /// </summary>
    const string NoMakeup = "#define makeupAt(p) vec4(0.)\n";

    /// <summary>
    /// mouthHalf and lipsAt are declared ahead because Face, which defines them, is joined on after
    /// this. Points between the lips all land on the shut line at -0.088, so the paint follows the
    /// moving mouth; away from the lips the place is left as it is. Where such a point falls off
    /// the painted lips but lies in their area, shown is 0 and hides the paint. Cover grows with
    /// the distance from white: (1, 0.8, 0.8) gives a cover of 0.3 and the premultiplied colour
    /// (0.3, 0.1, 0.1). White gives 0 for both, so bare fur can't glitter.
    /// </summary>
    const string Makeup = """
        float mouthHalf();
        vec2 lipsAt(float x);

        float offLips(vec2 p) { return step(1., length((p - vec2(0., -.09)) / vec2(.066, .034))); }

        // The lips are painted shut and level; this is the place on those for a place around the mouth as it is now. An open
        // mouth stretches its lips thinner, so that the paint hugs the opening and doesn't spread below it; at the corners,
        // where the lips run steeply, a little less so. The points where the lips meet, past the corners, never grow; they shrink
        // as the mouth narrows and as it opens, so that the paint rounds the corners of an open or a pouting mouth.
        vec2 onShutLips(vec2 p) {
            vec2 lip = lipsAt(p.x);
            float reach = mouthHalf(), across = min(abs(p.x) / reach, 1.), gape = min((lipsAt(0.).x - lipsAt(0.).y) / .05, 1.);
            float stretch = (1. + .35 * gape) / (1. + .5 * gape * across * across * across);
            float past = max(abs(p.x) - reach, 0.) * max(1., .048 / reach) * (1. + 2. * gape);
            return vec2(sign(p.x) * (across * .048 + past), (p.y - clamp(p.y, lip.y, lip.x)) * stretch - .088);
        }

        // A fine grain, and here and there a four-pointed star that comes and goes.
        float glitterAt(vec2 p) {
            const mat2 scramble = mat2(12.9, 78.2, 39.3, 11.1);
            vec4 seeds = fract(sin(vec4(floor(p * 330.) * scramble, floor(p * 48.) * scramble)) * 43758.5);
            float grain = step(.7, seeds.x) * (.3 + .3 * sin(time * 3. + seeds.y * 40.));
            vec2 arms = sqrt(abs(fract(p * 48.) - .35 - .3 * seeds.zw));
            return max(grain, smoothstep(0., .2, .8 * sin(time * 2.6 + seeds.z * 60.) - arms.x - arms.y));
        }

        // The makeup as a premultiplied colour. Its layer is white where the fur is bare, so the further from white, the better it covers.
        vec4 makeupAt(vec2 p) {
            vec2 shut = onShutLips(p);
            float away = offLips(shut), shown = 1. - away * (1. - offLips(p));
            p = mix(shut, p, away);
            vec2 at = vec2(.5 + p.x / .6, .5 - p.y / .6);
            vec3 colour = texture(layer3, at).rgb;
            float cover = min(1.5 * (1. - min(colour.r, min(colour.g, colour.b))), 1.);
            float gloss = (1. - away) * .6 * smoothstep(1., .5, length((p - vec2(-.011, -.1025)) / vec2(.017, .0042)));
            float shine = max(gloss, glitterAt(p) * (1. - texture(layer4, at).r));
            return shown * vec4(mix(colour - 1. + cover, vec3(1.15 * cover), shine), cover);
        }

        """;

    /// <summary>
    /// The order of the pieces matters: Fur defines the colours that Face uses, and makeupAt has to
    /// come before Face. Body has a surface of its own and reads its markings at uv unscaled, while
    /// the head reads only the middle two thirds of its markings picture. Coat.MakeUp switches a
    /// head between the other two, so a head without makeup skips the lip and glitter work.
    /// </summary>
    public static readonly Shader
        Body = new(Fur + "vec4 surface() { return vec4(fur(uv), 1.); }"),
        BareHead = new(Fur + NoMakeup + Face),
        MadeUpHead = new(Fur + Makeup + Face);
}
