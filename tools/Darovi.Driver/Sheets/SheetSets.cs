/*
 * Maps the name of each set to a function that makes its cards; ContactSheet.Write looks the name
 * up and calls the function, so filling the table builds no room, zoz or shape. Write splits its
 * argument at a colon to find a range, so a key must not contain one. It also takes the largest
 * card size, which throws on an empty sequence, so a set has to yield at least one card. The
 * dictionary sorts its keys, so the list of names in Write's error follows that order and not the
 * order of the entries here.
 */
namespace Darovi.Driver;

/// <summary>Every set that <c>./drive sheet</c> can write.</summary>
public static partial class SheetSets
{
    /// <summary>Each set's name, with what builds its cards.</summary>
    public static IReadOnlyDictionary<string, Func<IEnumerable<Card>>> All { get; } = new SortedDictionary<string, Func<IEnumerable<Card>>>
    {
        ["effects"] = Effects,
        ["foods"] = FoodsOnPlates,
        ["bathroom-walls"] = () => Decor<BathroomSet>(room => room.Walls),
        ["bathroom-floors"] = () => Decor<BathroomSet>(room => room.Floors),
        ["bathroom-carpets"] = () => Decor<BathroomSet>(room => room.Carpets),
        ["bathroom-curtains"] = () => Decor<BathroomSet>(room => room.Curtains),
        ["bathroom-mirrors"] = () => Decor<BathroomSet>(room => room.Mirrors),
        ["bathroom-sinks"] = () => Decor<BathroomSet>(room => room.Sinks),
        ["bathroom-toilets"] = () => Decor<BathroomSet>(room => room.Toilets),
        ["bedroom-walls"] = () => Decor<BedroomSet>(room => room.Walls),
        ["bedroom-beddings"] = () => Decor<BedroomSet>(room => room.Beddings),
        ["bedroom-lamps"] = () => Decor<BedroomSet>(room => room.Lamps),
        ["bedroom-beds"] = () => Decor<BedroomSet>(room => room.Beds),
        ["bedroom-windows"] = () => Decor<BedroomSet>(room => room.Windows),
        ["bedroom-floors"] = () => Decor<BedroomSet>(room => room.Floors),
        ["bedroom-carpets"] = () => Decor<BedroomSet>(room => room.Carpets),
        ["in-bed"] = InBed,
        ["on-the-toilet"] = OnTheToilet,
        ["kit"] = Kit,
        ["clips"] = ClipStills,
        ["made-up"] = MadeUp,
        ["sizes"] = Sizes,
        ["hats"] = () => Wardrobe(zoz => zoz.Hats),
        ["glasses"] = () => Wardrobe(zoz => zoz.Glasses),
        ["outfits"] = () => Wardrobe(zoz => zoz.Outfits),
        ["outfits-moving"] = OutfitsInMotion,
        ["skins"] = () => Wardrobe(zoz => zoz.Skins),
        ["eyes"] = () => Wardrobe(zoz => zoz.Eyes),
        ["kitchen-elements"] = () => Decor<KitchenSet>(room => room.Elements),
        ["kitchen-fridges"] = () => Decor<KitchenSet>(room => room.Fridges),
        ["kitchen-tablecloths"] = () => Decor<KitchenSet>(room => room.Tablecloths),
        ["kitchen-walls"] = () => Decor<KitchenSet>(room => room.Walls),
        ["kitchen-windows"] = () => Decor<KitchenSet>(room => room.Windows),
        ["living-carpets"] = () => Decor<LivingRoomSet>(room => room.Carpets),
        ["living-floors"] = () => Decor<LivingRoomSet>(room => room.Floors),
        ["living-music"] = () => Decor<LivingRoomSet>(room => room.MusicConsoles),
        ["living-toys"] = () => Decor<LivingRoomSet>(room => room.ToyConsoles),
        ["living-walls"] = () => Decor<LivingRoomSet>(room => room.Walls),
    };

    /// <summary>Each item of a slot, in its room.</summary>
    static IEnumerable<Card> Decor<TRoom>(Func<TRoom, Slot> slotOf) where TRoom : RoomSet, new()
    {
        // This room serves only to count and name the items; no card shows it.
        var names = slotOf(new());
        // There is one card per item, in index order, so the number in a label is also the card's
        // position, which is what a range selects: "bedroom-beds:2-4" gives the cards labelled 2,
        // 3 and 4, if there are that many.
        return Enumerable.Range(0, names.Count).Select(index => new Card($"{index} {names.NameOf(index)}", RoomSet.Portrait(() =>
        {
            var room = new TRoom();
            // The selector runs again on the card's own room, so showing an item here leaves the
            // rooms of the other cards as they were. The slots that the set is not about stay as a
            // new room has them.
            slotOf(room).Show(index);
            return room.Node;
        })));
    }

    /// <summary>The shapes that models are made of.</summary>
    static IEnumerable<Card> Kit()
    {
        (string Name, Shape Shape)[] shapes =
        [
            ("Box", Shape.Box(0.3f, 0.2f, 0.2f, 0.03f).Paint(Palette.Wood)),
            ("Egg", Shape.Egg(0.1f, 0.14f, 0.1f).Paint(Palette.Cream)),
            ("Cylinder", Shape.Cylinder(0.1f, 0.2f, 0.02f).Paint(Palette.Sky).Shiny()),
            ("Cone", Shape.Cone(0.1f, 0, 0.25f).Paint(Palette.Orange)),
            ("Torus", Shape.Torus(0.1f, 0.04f).Turned(-40, 0, 0).Paint(Palette.Pink).Shiny()),
            ("Lathe", Shape.Lathe("M0 0 H6 C14 -6 12 -14 5 -18 Q3 -22 7 -25 H0").Paint(Palette.Teal).Shiny()),
            ("Extrude", Shape.Extrude(Figure.Star(0, 0, 16) - Figure.Circle(0, 0, 4), 0.06f, 0.012f).Paint(Palette.Sun).Shiny()),
            ("Tube", Shape.Tube(0.02f, new(0, 0, 0), new(0, 0.2f, 0), new(0.08f, 0.27f, 0), new(0.15f, 0.18f, 0)).Paint(Palette.Steel).Shiny()),
            ("Sheet", Shape.Sheet(36, 1, (u, v) => new(u * 0.3f, v * 0.3f, 0.015f * Maths.Wave(u, 4))).Paint(Palette.Coral)),
            ("Sculpt", new Sculpt(
                new(Clay.Ball(default, 0.1f), Palette.Fur),
                new(Clay.Limb(new(0.05f, 0.05f, 0), new(0.1f, 0.16f, 0), 0.04f, 0.025f).Mirrored(), Palette.DeepFur, 0.03f)).ToShape(0.008f)),
        ];
        // The shapes are made when Kit is called, but each becomes a mesh only inside its
        // portrait's function. Cards keep the order of the array, so "kit:3-4" gives the Cone and
        // the Torus, and a shape inserted earlier shifts those numbers.
        return shapes.Select(sample => new Card(sample.Name, Studio.Portrait(() => sample.Shape.ToMesh().ToNode(), 190)));
    }
}
