namespace Darovi.Game;

/// <summary>Makes the sprite on its node a picture of the console that the player has chosen, each time that it is shown.</summary>
public abstract class ConsoleIcon(Category consoles) : HouseBehaviour
{
    int? shown;

    /// <summary>An icon, so many units across.</summary>
    public static Node Of(ConsoleIcon icon, float side) => new() { new Sprite { Size = new(side) }, icon };

    /// <summary>A room's button with a plain sign of what the console does, and a keepsake of the console on its shoulder.</summary>
    public static Node Button(string name, ConsoleIcon icon, Figure sign, Colour colour) => Ui.Pressable(name, new BallCollider(0.33f),
        Ui.Disc(colour, RoomHud.SmallButton, sign).ToNode(), Ui.Disc(Cream, 11).ToNode().With(Of(icon, 0.27f)).At(0.26f, 0.26f));

    /// <summary>Shows the chosen console.</summary>
    public void PodesiIkoniceZaMiniGamesDugme()
    {
        int chosen = consoles.Selected(Prefs);
        if (chosen != shown) (shown, Node.Get<Sprite>()!.Picture) = (chosen, ItemPictures.Of(Looks.SlotOf(consoles).ArtOf(chosen)));
    }

    /// <summary>Shows the chosen console.</summary>
    protected override void OnSwitchOn() => PodesiIkoniceZaMiniGamesDugme();
}

/// <summary>The toy console's icon.</summary>
public sealed class PodesiIkonicuZaKonzolu() : ConsoleIcon(Catalogue.ToyConsoles);

/// <summary>The music console's icon.</summary>
public sealed class podesiMuzicku() : ConsoleIcon(Catalogue.MusicConsoles);
