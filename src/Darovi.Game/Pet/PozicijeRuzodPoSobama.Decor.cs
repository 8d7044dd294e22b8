namespace Darovi.Game;

// The rooms' decor, and the badges that count new items.
public sealed partial class PozicijeRuzodPoSobama
{
    /// <summary>A room has opened.</summary>
    public void UpalioSobu(RoomCode koja) { }

    void Decorate()
    {
        foreach (var category in Catalogue.All.Where(category => category.Editor != Editor.Wardrobe)) House.SlotOf(category).Show(category.Selected(Prefs));
    }
}
