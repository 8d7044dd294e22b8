namespace Darovi.Art;

/// <summary>Has items made before their slots are asked to show them.</summary>
public static class ItemsAhead
{
    /// <summary>Wishes for whatever <see cref="Slot.ArtOf"/> gives, most urgent first, instead of any earlier wish.</summary>
    public static void WantItems(this Preload preload, IEnumerable<object?> items, Skeleton wearer)
    {
        preload.Want();
        foreach (object? item in items)
        {
            preload.Also(item switch
            {
                Func<Node> build => [build()],
                Func<Skeleton, Node> sew => [sew(wearer)],
                Setting(var mural, var extras) => [mural, extras()],
                Lamp(var stand, var shade) => [stand, shade],
                Mirror(var frame, var upper, var lower) => [frame, upper, lower],
                BedroomWindow(var frame, var view) => [frame, view],
                Skin skin => [skin.HeadMarkings, skin.BodyMarkings],
                _ => [item],
            });
        }
    }
}
