namespace Darovi.Driver;

public static partial class SheetSets
{
    /// <summary>How long the effects of a clip have been flying when a still is taken.</summary>
    const float WarmSeconds = 1.2f;

    /// <summary>Three stills of every clip.</summary>
    static IEnumerable<Card> ClipStills() =>
        from act in Enum.GetValues<Act>()
        from share in (float[])[0.2f, 0.45f, 0.72f]
        let clip = Clips.Of(act)
        select new Card($"{(int)act} {act}", OfZoz(zoz =>
        {
            var props = zoz.Props;
            (props.Thermometer.On, props.Cake.On, props.Plate.On, props.Carrot.On) =
                (act == Act.Sick, act == Act.EatCake, act == Act.MagicCarrot, act == Act.MagicCarrot);
            props.Show(clip.AuraAt(clip.Length * share));
            zoz.Strike(clip.At(clip.Length * share));
        }, 160));

    static IEnumerable<Card> Sizes() => Enumerable.Range(0, Build.Stages.Count).Select(stage => new Card($"{stage}", OfZoz(zoz => zoz.Stage = stage, 320)));

    /// <summary>A picture of an adult zoz after something has been done to it.</summary>
    static Portrait OfZoz(Action<Zoz> prepare, float width) => new(width, width * 1.2f, () =>
    {
        var zoz = new Zoz();
        prepare(zoz);
        var framed = Studio.Framed(new Node { zoz.Node }.Turned(-8, 0, 0), new(0, 0.48f), 1.1f);
        zoz.Props.Warm(WarmSeconds);
        return framed;
    });
}
