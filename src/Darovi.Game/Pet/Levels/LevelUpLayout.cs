/*
 * Builds the node trees that fit the layout delegate LevelUpEkran calls each time it switches on.
 * Every builder passes its content to Show, which adds the backdrop, title and tap prompt. The
 * seconds given to Show are the constants LevelUpEkran waits for before it accepts taps, so prompt
 * and taps must stay in step.
 */
namespace Darovi.Game;

/// <summary>The three level-up shows.</summary>
public static class LevelUpLayout
{
    /// <summary>
    /// At this moment the old size plate goes and the new one pops up in its place. It has to stay
    /// below GrowingShowSeconds, or the prompt would come first.
    /// </summary>
    const float SecondsUntilNewSize = 7.5f;

    /// <summary>The screen of an ordinary level up.</summary>
    public static Node Ordinary(LevelPieces pieces) => Show(
        Party.Backdrop(0xFFE9A8, 0xFF9DB8, 0x9A6BE8, raysY: 1.7f), UiText.LevelUpTitle, LevelUpEkran.ShowSeconds,
        Ui.PopIn(0.15f, Growth.Podium(pieces.Pet(PartyZoz.Cheering).Scaled(1.4f - 0.07f * pieces.Stage)).Scaled(0.7f)).At(-1.35f, 0.05f),
        Medal(pieces).At(1.3f, 1.75f).Scaled(0.92f),
        Ui.PopIn(1, pieces.Reward()).At(1.5f, 0.05f),
        Ui.PopIn(1.5f, Words.Label(UiText.Unlocked, Ui.Letters(34, 480))).At(0, -0.85f),
        Unlocks(pieces, delay: 1.9f).At(0, -2.6f));

    /// <summary>The screen of a level past the last one that unlocks things.</summary>
    public static Node PastHighest(LevelPieces pieces) => Show(
        Party.Backdrop(0xFFF6C8, 0xFFC93C, 0xFF7A7F, raysY: 1.6f), UiText.LevelUpTitle, LevelUpEkran.ShowSeconds,
        Medal(pieces).At(0, 1.75f),
        Ui.PopIn(0.15f, Growth.Podium(pieces.Pet(PartyZoz.Cheering).Scaled(1.1f)).Scaled(0.75f)).At(-1.3f, -2.7f),
        Ui.PopIn(1, Ui.Bobbing(Emblems.ChestOpen.ToNode().Scaled(1.7f))).At(1.45f, -1.2f),
        Ui.PopIn(1.3f, pieces.Reward()).At(1.55f, -2.7f),
        Ui.PopIn(1.8f, Words.Label(UiText.Superstar, Ui.Letters(36, 500))).At(0, -3.75f));

    /// <summary>The screen on which the pet grows.</summary>
    public static Node Growing(LevelPieces pieces)
    {
        // Past the table's last level the reward is hidden, and the growth scene moves down into
        // the free space.
        bool unlocks = pieces.Level <= LevelTable.maksimalniLevel;
        // The height of the growth scene, from which the rays and plates are placed: at -0.55 the
        // rays centre on 0.95 and the plates on -1.17.
        float drum = unlocks ? -0.55f : -1.8f;
        // Stage 0 counts as 1, since the pet before growing is drawn at grown - 1, which must not
        // be negative. Stage 3 shows 2 growing into 3.
        int grown = Math.Max(pieces.Stage, 1);
        return Show(
            Party.Backdrop(0xE6FFF4, 0x7FD8E8, 0x6F7BE8, raysY: drum + 1.5f), UiText.GrowingTitle, LevelUpEkran.GrowingShowSeconds,
            Growth.Build(pieces.Pet(PartyZoz.Marvelling, grown - 1), pieces.Pet(PartyZoz.Cheering, grown), grown).At(0, drum),
            LevelPieces.SizePlate(grown - 1).With(new UgasiSe(SecondsUntilNewSize)).At(0, drum - 0.62f),
            Ui.PopIn(SecondsUntilNewSize, LevelPieces.SizePlate(grown)).At(0, drum - 0.62f),
            Medal(pieces).At(2.05f, 2.4f).Scaled(0.52f),
            Ui.PopIn(1, pieces.Reward().Scaled(0.6f)).At(2.08f, 1.4f).ShownIf(unlocks),
            Unlocks(pieces, delay: 1.5f).At(0, -2.85f).Scaled(0.88f));
    }

    /// <summary>The frame of any celebration, which invites a tap after so many seconds.</summary>
    public static Node Show(Node backdrop, UiText title, float seconds, params Node[] content) => new("Show")
    {
        // It fills the screen, so notices wait for it to end.
        new NoticeBand(null),
        backdrop,
        Party.Balloons(),
        Party.Confetti(),
        Ui.PopIn(0, Words.Title(title, Berry, 290).Scaled(1.35f)).At(0, 3.62f),
        content,
        Ui.PopIn(seconds, Party.Swaying(Words.Label(UiText.TapToGoOn, Ui.Letters(28, 480)), 1)).At(0, -4.5f),
    };

    /// <summary>
    /// The fireworks stay outside the pop-in, so only the medal waits 0.35 seconds.
    /// </summary>
    static Node Medal(LevelPieces pieces) => new() { Bursts.Fireworks(24), Ui.PopIn(0.35f, Party.Swaying(LevelPieces.Medal(pieces.Level), 5)) };

    /// <summary>
    /// A level without a record gives an empty node, so callers can place the result unchecked.
    /// Tapped cards reach LevelUpEkran.OnClick, which looks up their editor by name.
    /// </summary>
    static Node Unlocks(LevelPieces pieces, float delay) => LevelItem.Of(pieces.Level) is { } record ? pieces.Cards(record, delay, tappable: true) : new();
}
