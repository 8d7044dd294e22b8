/*
 * Builds cards of zozes that wear the items of one slot, through Modelled, which makes a card per
 * item and leaves the line-up to its caller. The caller gets a function from a stage to a new zoz
 * already wearing the item, and only poses and places what it returns.
 */
namespace Darovi.Driver;

public static partial class SheetSets
{
    /// <summary>Each item of a slot on the baby and on the adult.</summary>
    static IEnumerable<Card> Wardrobe(Func<Zoz, Slot> slotOf) => Modelled(slotOf, new(490, 420), wearing =>
        [wearing(0).Strike(Pose.Rest).At(-0.42f, 0), wearing(Build.Stages.Count - 1).Strike(Pose.Rest).At(0.28f, 0)]);

    /// <summary>Each outfit sitting, cheering, dancing and from behind.</summary>
    static IEnumerable<Card> OutfitsInMotion() => Modelled(zoz => zoz.Outfits, new(660, 280), wearing =>
    {
        Pose[] poses = [Clips.Of(Act.SitInBed).At(1), Pose.Rest with { Paws = Reach.Up }, Clips.Of(Act.SecondDance).At(1.3f),
            Pose.Rest with { Turn = new(0, 150, 0) }];
        // The 1.5 is the middle of the indices 0 to 3, so four poses stand at -1.05, -0.35, 0.35
        // and 1.05; another pose would need a new middle.
        return poses.Select((pose, i) => wearing(Build.Stages.Count - 1).Strike(pose).At((i - 1.5f) * 0.7f, 0));
    });

    static IEnumerable<Card> Modelled(Func<Zoz, Slot> slotOf, Vector2 size, Func<Func<int, Zoz>, IEnumerable<Node>> lineUp)
    {
        var names = slotOf(new());
        return Enumerable.Range(0, names.Count).Select(index => new Card($"{index} {names.NameOf(index)}", new Portrait(size.X, size.Y, () =>
        {
            Zoz Wearing(int stage)
            {
                var zoz = new Zoz { Stage = stage };
                // The slot is looked up again on this zoz, as each one has its own.
                slotOf(zoz).Show(index);
                return zoz;
            }
            return Studio.Framed(new Node().With([.. lineUp(Wearing)]).Turned(-8, 0, 0), new(0, 0.52f), 1.2f);
        })));
    }
}
