namespace Darovi.Game;

// The rooms' decor, and the badges that count new items.
public sealed partial class PozicijeRuzodPoSobama
{
    /// <summary>A room has opened: the badges count what is new in the wardrobe and in that room's decor.</summary>
    public void UpalioSobu(RoomCode koja)
    {
        if (!App.Needs.promenioNestoUSobi || !App.Needs.promenioOdecu) Sounds.ZaustaviLoop(Sfx.Giggle);
        House.Hud.WardrobeBadge.Count = One<DressUpSoba>().VratiBrojkuNotifikacijeDressUp();
        House.Hud.DecorBadge.Count = koja switch
        {
            RoomCode.Living => One<DecorDnevnaSoba>().PrebrojNotifDnevna(),
            RoomCode.Kitchen => One<DecorKuhinjaSoba>().PrebrojNotifKuhinja(),
            RoomCode.Bathroom => One<DecorKupatiloSoba>().PrebrojNotifKupatilo(),
            _ => One<DecorSpavacaSoba>().PrebrojNotifSpavaca(),
        };
    }

    // Each furnishes one room as the player has chosen.
    /// <summary>Furnishes the living room as the player chose.</summary>
    public void PodesiDnevnuSobu() => Furnish(Editor.LivingRoom);
    /// <summary>Furnishes the bathroom as the player chose.</summary>
    public void PodesiKupatilo() => Furnish(Editor.Bathroom);
    /// <summary>Furnishes the kitchen as the player chose.</summary>
    public void PodesiKuhinju() => Furnish(Editor.Kitchen);
    /// <summary>Furnishes the bedroom as the player chose.</summary>
    public void PodesiSpavacuSobu() => Furnish(Editor.Bedroom);

    /// <summary>The slot, on the pet or in a room, that shows a category's items.</summary>
    public Slot SlotOf(Category category) => category.Editor == Editor.Wardrobe ? Zoz.SlotOf(category) : DecorSlots[category];

    Dictionary<Category, Slot> DecorSlots => field ??= new()
    {
        [Catalogue.LivingWalls] = House.Living.Walls,
        [Catalogue.LivingFloors] = House.Living.Floors,
        [Catalogue.LivingCarpets] = House.Living.Carpets,
        [Catalogue.ToyConsoles] = House.Living.ToyConsoles,
        [Catalogue.MusicConsoles] = House.Living.MusicConsoles,
        [Catalogue.KitchenWalls] = House.Kitchen.Walls,
        [Catalogue.Tablecloths] = House.Kitchen.Tablecloths,
        [Catalogue.Fridges] = House.Kitchen.Fridges,
        [Catalogue.KitchenWindows] = House.Kitchen.Windows,
        [Catalogue.KitchenUnits] = House.Kitchen.Elements,
        [Catalogue.BathroomWalls] = House.Bathroom.Walls,
        [Catalogue.BathroomFloors] = House.Bathroom.Floors,
        [Catalogue.BathroomCarpets] = House.Bathroom.Carpets,
        [Catalogue.Curtains] = House.Bathroom.Curtains,
        [Catalogue.Mirrors] = House.Bathroom.Mirrors,
        [Catalogue.Sinks] = House.Bathroom.Sinks,
        [Catalogue.Toilets] = House.Bathroom.Toilets,
        [Catalogue.BedroomWalls] = House.Bedroom.Walls,
        [Catalogue.Bedding] = House.Bedroom.Beddings,
        [Catalogue.Lamps] = House.Bedroom.Lamps,
        [Catalogue.Beds] = House.Bedroom.Beds,
        [Catalogue.BedroomWindows] = House.Bedroom.Windows,
        [Catalogue.BedroomFloors] = House.Bedroom.Floors,
        [Catalogue.BedroomCarpets] = House.Bedroom.Carpets,
    };

    void Decorate()
    {
        PodesiDnevnuSobu();
        PodesiKupatilo();
        PodesiKuhinju();
        PodesiSpavacuSobu();
    }

    void Furnish(Editor room)
    {
        foreach (var category in Catalogue.Of(room)) SlotOf(category).Show(category.Selected(Prefs));
    }
}
