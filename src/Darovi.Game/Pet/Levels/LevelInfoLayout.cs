/*
 * Builds the pieces that LevelInfoEkran puts in its frame. The name field and the achievements
 * button are built once with the screen, while Facts is built anew at each switch-on, so it holds
 * the level, size and progress of that moment and its bar fills from empty again.
 */
namespace Darovi.Game;

/// <summary>Where things lie on the level-information screen.</summary>
public static class LevelInfoLayout
{
    const float BarWidth = 300, BarHeight = 26, BarEnd = 1.95f, SecondsToFill = 0.9f;

    static readonly Drawing Track = Ui.Lozenge(Slate, BarWidth, BarHeight), Gold = Ui.Lozenge(Sun, BarWidth, BarHeight);

    /// <summary>The field in which the pet's name is edited.</summary>
    public static Node NameField(string name, out TextField field) =>
        TextField.Build(name, 370, 62, PetName.Longest, out field).At(0, -0.28f).With(Ui.Disc(Orange, 27, Icons.Pencil).ToNode().At(1.85f, 0));

    /// <summary>The button that opens the achievements; an under-age player doesn't see it.</summary>
    public static Node Achievements(string name) => Ui.Button(name, Icons.Trophy, Orange, 28).With(new DisableIfChild()).At(-2.36f, 4.45f);

    /// <summary>All that depends on the level and on the pet.</summary>
    public static Node Facts(LevelPieces pieces, float progress) => new()
    {
        Party.Rays(6).At(0, 2.1f).Scaled(1.5f),
        Ui.PopIn(0.1f, Growth.Podium(pieces.Pet(PartyZoz.Greeting)).Scaled(0.86f)).At(0, 0.72f),
        new Node { PartyArt.Ruler.ToNode(), Growth.Marker(pieces.Stage) }.Scaled(0.85f).At(-2.25f, 2.05f),
        LevelPieces.SizePlate(pieces.Stage).Scaled(0.8f).At(0, 0.4f),
        Ui.Panel(520, 330).ToNode().At(0, -3.1f),
        Bar(pieces.Level, progress).At(0, -1.4f),
        (LevelItem.Of(pieces.Level + 1) is { } next ? Coming(pieces, next) : Finished()).At(0, -3.3f),
    };

    static Node Bar(int level, float progress)
    {
        var gold = new Sprite(Gold);
        // Turns the filled share of the bar into a share of the picture, whose width may differ,
        // measured from the centre. With a picture 320 wide, an empty bar would reveal 0.5 - 0.5 *
        // 300 / 320 = 0.03 of it and a full one 0.97.
        float Width(float seconds) => 0.5f + (Ease.Linear(progress) * Ease.Out(seconds / SecondsToFill) - 0.5f) * BarWidth / Gold.Size.X;
        return new Node
        {
            Track.ToNode(),
            new Node { gold, new Motion((_, t) => gold.Reveal = new(default, new(Width(t), 1))) }.TurnedWithReading(),
            LevelPieces.Medal(level).Scaled(0.42f).At(-BarEnd, 0),
            LevelPieces.Medal(level + 1).Scaled(0.42f).At(BarEnd, 0),
        }.InReadingOrder();
    }

    /// <summary>
    /// The cards aren't tappable, which gives them a padlock: the player is still a level short of
    /// these items.
    /// </summary>
    static Node Coming(LevelPieces pieces, LevelItem next) => new()
    {
        Words.Label(UiText.NextUnlocks, Ui.Print(25, 280), next.Level).At(0, 1.3f),
        pieces.Cards(next, delay: 0.3f, tappable: false).Scaled(0.85f).At(0, -0.08f),
    };

    /// <summary>
    /// Shown from level 101 on, as LevelItem.Of(102) is null; at level 100 the cards of 101 are
    /// still to come.
    /// </summary>
    static Node Finished() => new()
    {
        Party.Swaying(Emblems.Trophy.ToNode().Scaled(1.5f)).At(0, 0.45f),
        Words.Label(UiText.AllUnlocked, Ui.Print(28, 440, 76)).At(0, -0.9f),
    };
}
