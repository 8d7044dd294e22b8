using static Darovi.Art.Shape;
using static Darovi.Art.Trimmings;

namespace Darovi.Art;

/// <summary>
/// Pieces of clothing that fit the <see cref="Anatomy"/> and bend with it. A place on the body is its height and how far <c>across</c> it is
/// from the middle of the front (22 is the side, 44 the back), as on the <see cref="Cloth"/>. <c>ease</c> is the room between cloth and fur.
/// </summary>
static class Tailoring
{
    /// <summary>How far sleeves reach from the middle of the body.</summary>
    public const float ShortSleeve = 17, LongSleeve = 25;

    const float Collar = 43, Waist = 21;
    const float Back = Cloth.Width / 2 - 0.01f, TopEase = 1.1f, ArmHeight = 36.2f, ArmDepth = -0.5f, Shoulder = 9.8f;

    static readonly Clay Body = Anatomy.Trunk.Clay;

    // Sculpted once, since most outfits have them. The cloth is folded at the sides, so that it needs no seam at the back.
    static readonly Lazy<MeshData> Breeches = new(() =>
        new Sculpt(new Lump(Body.Grown(0.8f * Cm).Between(0.063f, Waist * Cm), White)).ToShape(0.019f, reach: 0.04f)
        .Mapped(place => Cloth.Uv(Across(place with { Z = -Math.Abs(place.Z) }), place.Y / Cm)).Bound(Anatomy.Trunk.WeightsAt).Build());

    /// <summary>A shirt or a bodice; <paramref name="opening"/> gives half the gap down its front at each height.</summary>
    public static Shape Top(float hem = 17, float top = Collar, float ease = TopEase, Func<float, float>? opening = null) => Halves(15, 14, (u, v) =>
    {
        float y = float.Lerp(hem, top, Ease.Smooth(v)), tucked = Math.Min(1, 0.3f + 12 * Math.Min(v, 1 - v));
        return Place(float.Lerp(opening?.Invoke(y) ?? 0, Back, u), y, ease * tucked);
    }).Bound(Anatomy.Trunk.WeightsAt);

    /// <summary>An open jacket with piped edges, worn over a top; its gap widens from the hem to the collar.</summary>
    public static Shape Jacket(Colour colour, Colour piping, float hem, float gapBelow, float gapAbove, float pipe = 0.7f)
    {
        const float JacketEase = 1.7f;
        float Gap(float y) => float.Lerp(gapBelow, gapAbove, Maths.Progress(y, hem, Collar));
        return
        [
            Top(hem, Collar, JacketEase, Gap).Paint(colour),
            Piping(piping, pipe, JacketEase, t => new(Gap(float.Lerp(hem, Collar, t)), float.Lerp(hem, Collar, t)), bothSides: true),
            Piping(piping, pipe, TopEase, t => new(float.Lerp(gapBelow, Back, t), hem), bothSides: true),
        ];
    }

    /// <summary>A bib or a plate on the front only, whose half width runs from its bottom (0) to its top (1).</summary>
    public static Shape Bib(float bottom, float top, Func<float, float> halfWidth, float ease = 1.6f) =>
        Halves(7, 10, (u, v) => Place(u * halfWidth(v), float.Lerp(bottom, top, v), ease)).Bound(Anatomy.Trunk.WeightsAt);

    public static Shape Trousers() => new(() => Copies(Breeches.Value).Build());

    /// <summary>Turn-ups around both ankles.</summary>
    public static Shape Anklets(Colour colour, float thickness = 1.2f) => Pair(Band(6.4f, thickness, colour).To(8.9f, 7.6f, -0.6f), Bone.LeftShin);

    public static Shape Shoes(Colour colour, Colour sole, params Shape[] onToe) => Pair(
    [
        Blob(7.3f, 4.9f, 9.7f, colour).Shiny(0.5f).To(10, 3.7f, -3.5f), Orb(5.9f, colour).To(9.2f, 5.7f),
        Band(6.3f, 1.2f, sole).Scaled(1, 1, 1.34f).To(10, 1.2f, -3.5f), Of(onToe).Turned(35, 0, 0).To(10, 6.8f, -11),
    ], Bone.LeftFoot);

    public static Shape Boots(Colour colour, Colour cuff) => [Shoes(colour, colour.Darker(0.3f)), Anklets(cuff, 1.6f)];

    /// <summary>A bell of cloth, with a trim along its hem if it is given a colour for one.</summary>
    /// <param name="flare">Its radius at the hem.</param>
    /// <param name="gap">Half the opening down its front.</param>
    /// <param name="scallop">How far the hem rises between folds.</param>
    public static Shape Skirt(float waist, float hem, float flare, int folds = 10, float scallop = 0, float gap = 0, Colour? trim = null, float pipe = 0.9f)
    {
        Vector3 At(float u, float v)
        {
            float across = float.Lerp(gap, Back, u), fold = float.CosPi(folds * across / Back), fall = 1 - v;
            float y = float.Lerp(waist, hem + scallop * (1 - fold) / 2, fall);
            var way = Outwards(across);
            float bell = float.Lerp(Girth(way, waist) + 1.5f, flare + 0.7f * fold, float.SinPi(fall * 0.42f));
            return (way * Math.Max(bell, Girth(way, Math.Max(y, 14)) + 1.5f) + Vector3.UnitY * y) * Cm;
        }
        int columns = Math.Max(18, folds * 5 / 2);
        var cloth = Halves(columns, 6, At);
        return (trim is { } colour ? [cloth, Tube(t => At(t, 0), _ => pipe * Cm, columns).Mirrored().Dyed(colour)] : cloth).Draped();
    }

    /// <summary>A stiff, ribbed shell around the body, whose radius runs from its bottom (0) to its top (1).</summary>
    public static Shape Barrel(Func<float, float> radius, float bottom, float top, int ribs) => Halves(ribs * 2, 10, (u, v) =>
        (Outwards(u * Back) * (radius(Ease.Smooth(v)) + Math.Abs(float.CosPi(u * ribs / 2)) - 1) + Vector3.UnitY * float.Lerp(bottom, top,
            Ease.Smooth(v))) * Cm).Worn();

    /// <summary>Both sleeves; <paramref name="flare"/> widens their ends and <paramref name="puff"/> their middles.</summary>
    public static Shape Sleeves(float reach = LongSleeve, Colour? cuff = null, float flare = 0, float puff = 0, float cuffSize = 1, Colour? colour = null)
    {
        const float Radius = 5.5f, Cap = 0.25f;
        var sleeve = Sheet(12, 12, (u, v) =>
        {
            float along = Maths.Progress(v, Cap, 1), dome = Math.Min(v / Cap, 1) / 2;
            float radius = Radius * float.SinPi(dome) - 0.5f * along + flare * along * along + puff * float.SinPi(along);
            var (sin, cos) = float.SinCosPi(2 * u);
            return new Vector3(float.Lerp(Shoulder, reach, along) - Radius * float.CosPi(dome), ArmHeight + radius * sin, ArmDepth + radius * cos) * Cm;
        }).Mapped(place => Cloth.Uv((place.Y / Cm - ArmHeight) * 1.3f, Cloth.SleeveRow + place.X / Cm - Shoulder)).Paint(colour ?? White);
        if (cuff is { } trim) sleeve = [sleeve, Band(Radius - 0.7f + flare, cuffSize, trim).Plain().Leant(90).To(reach, ArmHeight, ArmDepth)];
        return sleeve.Mirrored().Bound(Anatomy.Arms.WeightsAt);
    }

    public static Shape Gloves(Colour colour) =>
        Pair(Of(Blob(5.9f, 5.5f, 5.2f, colour).To(0.6f, 0), Orb(2.8f, colour).To(0, 2.4f, -3.2f)).To(28.6f, ArmHeight, ArmDepth), Bone.LeftPaw);

    /// <summary>Something on top of each shoulder.</summary>
    public static Shape Epaulettes(Shape shape) => Pair(shape.To(14.5f, ArmHeight + 3.5f, ArmDepth), Bone.LeftUpperArm);

    /// <summary>A cape down the back, lined in another colour.</summary>
    public static Shape Cape(Colour outside, Colour lining, float hem = 7, float spread = 29, Colour? trim = null)
    {
        Vector3 At(float u, float v, float inset)
        {
            float fall = 1 - v, depth = 12.5f + 9 * float.SinPi(fall / 2) + fall * float.CosPi(5 * u) - inset;
            return new Vector3(float.Lerp(11, spread, MathF.Pow(fall, 0.8f)) * float.SinPi(u / 2), float.Lerp(Collar, hem, fall),
                4 + (depth - 3) * float.CosPi(u / 2)) * Cm;
        }
        Shape Side(Colour colour, float inset) => Sheet(15, 6, (u, v) => At(u, v, inset)).Paint(colour);
        var edge = trim ?? outside;
        float pipe = (trim is null ? 0.6f : 1.9f) * Cm;
        return Of(Side(outside, 0), Side(lining, 0.5f), Tube(t => At(t, 0, 0), _ => pipe, 15).Paint(edge), Tube(t => At(1, t, 0), _ => pipe, 6).Paint(edge))
            .Mirrored().Bound(Hanging);
    }

    /// <summary>A flat band right around the body.</summary>
    public static Shape Belt(float y, float width, Colour colour, float ease = 2.1f) =>
        Halves(15, 3, (u, v) => Place(u * Back, y + width * (Ease.Smooth(v) - 0.5f), ease - Math.Abs(v - 0.5f) * Math.Abs(v - 0.5f) * 4)).Paint(colour)
            .Bound(Hanging);

    /// <summary>A round trim right around the body.</summary>
    public static Shape Hem(float y, Colour colour, float thickness = 0.9f) => Piping(colour, thickness, TopEase, t => new(t * Back, y), bothSides: true);

    /// <summary>A cord that lies on the clothes, through places on the body.</summary>
    public static Shape Braid(Colour colour, float thickness, params (float Across, float Y)[] places) =>
        Piping(colour, thickness, 1.5f, Through(places), false);

    /// <summary>A <see cref="Braid"/> and its mirror image.</summary>
    public static Shape Braids(Colour colour, float thickness, params (float Across, float Y)[] places) =>
        Piping(colour, thickness, 1.5f, Through(places), true);

    /// <summary>A kerchief knotted round the neck, with its point on the chest.</summary>
    public static Shape Kerchief(Colour colour, float tip = 27, float ease = 1.9f) =>
    [
        Bib(tip, Collar - 2, v => 0.4f + 21 * MathF.Pow(v, 1.1f), ease).Paint(colour),
        Piping(colour, 0.55f, ease - 0.2f, t => new(0.4f + 21 * MathF.Pow(t, 1.1f), float.Lerp(tip, Collar - 2, t)), true),
        Hem(40.5f, colour, 1.5f),
    ];

    /// <summary>Sewn on at a place, facing outwards.</summary>
    public static Shape On(this Shape shape, float across, float y, float ease = 1.6f)
    {
        Vector3 place = Place(across, y, ease), up = Place(across, y + 2, ease) - Place(across, y - 2, ease);
        float lean = float.RadiansToDegrees(MathF.Asin(-Vector3.Dot(Vector3.Normalize(up), Outwards(across))));
        return shape.Turned(lean, -across * 360 / Cloth.Width, 0).At(place).Bound(_ => Hanging(place));
    }

    /// <summary>Sewn on at a place and at its mirror image.</summary>
    public static Shape OnBoth(this Shape shape, float across, float y, float ease = 1.6f) => shape.On(across, y, ease).Mirrored();

    public static Shape Buttons(Shape button, int count, float top, float step = 5.5f, float across = 0, float ease = 1.5f) =>
        Many(count, i => button.On(across, top - i * step, ease));

    /// <summary>A wing that grows to the right from the origin, and its twin, between the shoulders.</summary>
    public static Shape Wings(Shape right) => right.Turned(0, -10, 0).To(4, 29, 13).Mirrored().Bound((int)Bone.Spine);

    /// <summary>A stiff thing around the body, which bends only at the waist.</summary>
    public static Shape Worn(this Shape shape) => shape.Bound(Hanging);

    /// <summary>A soft thing that hangs from the waist. Its front is gathered into the lap when the feet come forward.</summary>
    public static Shape Draped(this Shape shape) => shape.Bound(place =>
    {
        float lap = Maths.Progress(Math.Abs(Across(place)), 24, 13) * Maths.Progress(place.Y / Cm, 20, 16);
        return lap > 0 ? new((byte)Bone.Hips, (byte)Bone.Lap, 0, new(1 - lap, lap, 0)) : Hanging(place);
    });

    /// <summary>In one colour, whatever the cloth.</summary>
    public static Shape Dyed(this Shape shape, Colour colour) => shape.Paint(colour).Plain();

    static Shape Pair(Shape right, Bone left) => [right.Scaled(-1, 1, 1).Bound((int)left), right.Bound((int)left + 1)];

    static Shape Halves(int columns, int rows, Func<float, float, Vector3> right) =>
        Sheet(columns, rows, right).Mirrored().Mapped(place => Cloth.Uv(Across(place), place.Y / Cm));

    static Shape Piping(Colour colour, float thickness, float ease, Func<float, Vector2> path, bool bothSides)
    {
        var pipe = Tube(t => Place(path(t).X, path(t).Y, ease), _ => thickness * Cm, 12).Paint(colour);
        return (bothSides ? pipe.Mirrored() : pipe).Bound(Anatomy.Trunk.WeightsAt);
    }

    static Func<float, Vector2> Through((float Across, float Y)[] places)
    {
        var points = Array.ConvertAll(places, place => new Vector3(place.Across, place.Y, 0));
        return t => Spline(points, t).AsVector2();
    }

    /// <summary>The weights of the trunk beside a place, leaving out the legs.</summary>
    static BoneWeights Hanging(Vector3 place)
    {
        float y = Math.Clamp(place.Y / Cm, 23, Collar);
        return y == 23 && place.Y < 0.2f ? new((byte)Bone.Hips, 0, 0, Vector3.UnitX) : Anatomy.Trunk.WeightsAt(Place(Across(place), y, 0));
    }

    static float Across(Vector3 place) => float.Atan2Pi(place.X, -place.Z) * Cloth.Width / 2;

    static Vector3 Outwards(float across) => new(float.SinPi(2 * across / Cloth.Width), 0, -float.CosPi(2 * across / Cloth.Width));

    static Vector3 Place(float across, float y, float ease) => (Outwards(across) * (Girth(Outwards(across), y) + ease) + Vector3.UnitY * y) * Cm;

    /// <summary>How far the fur is from the body's axis, found by stepping in from outside.</summary>
    static float Girth(Vector3 way, float y)
    {
        float radius = 15;
        for (int step = 0; step < 3; step++) radius -= 1.1f * Body.Distance((way * radius + Vector3.UnitY * Math.Min(y, Collar)) * Cm) / Cm;
        return radius;
    }
}
