namespace Darovi.Driver;

// The zoz in the furniture that it uses.
public static partial class SheetSets
{
    static IEnumerable<Card> InBed() => Occupied<BedroomSet>(room => room.Beds, Act.Sleep, (room, zoz) =>
    {
        room.DrawQuilt(1);
        zoz.Node.At(BedroomSet.SleeperFeet(zoz.Rig.Build.Body));
    });

    static IEnumerable<Card> OnTheToilet() => Occupied<BathroomSet>(room => room.Toilets, Act.Peeing, (_, zoz) =>
        zoz.Node.At(BathroomSet.Perch(zoz.Rig.Build.Body)).Turned(0, BathroomSet.ToiletTurn, 0));

    /// <summary>Each item of a slot twice, with a small zoz and a big one; the sizes take turns.</summary>
    static IEnumerable<Card> Occupied<TRoom>(Func<TRoom, Slot> slotOf, Act act, Action<TRoom, Zoz> seat) where TRoom : RoomSet, new() =>
        from index in Enumerable.Range(0, slotOf(new()).Count)
        from stage in (int[])[index % Build.SmallStages, Build.Stages.Count - 1 - index % Build.SmallStages]
        select new Card($"{index}, size {stage}", RoomSet.Portrait(() =>
        {
            var (room, zoz) = (new TRoom(), new Zoz { Stage = stage, Shadow = { On = false } });
            slotOf(room).Show(index);
            seat(room, zoz);
            return room.Node.With(zoz.Strike(Clips.Of(act).At(0)));
        }));
}
