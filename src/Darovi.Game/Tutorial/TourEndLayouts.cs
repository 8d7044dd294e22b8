/*
 * Builds the naming and reward screens as node trees, each carrying the behaviour that runs it.
 * Naming takes the reward node because its behaviour opens that when the tour earned it, and the
 * loader otherwise.
 */
namespace Darovi.Game;

/// <summary>The two screens that follow the first tour.</summary>
static class TourEndLayouts
{
    public static Node Naming(Node reward, Node loader)
    {
        var name = LevelInfoLayout.NameField(NameYourPat.EditButton, out var field);
        return ScreenFrame.Build("NameEkran", new NameYourPat(field, reward, loader), UiText.NameTitle, Mint, NameYourPat.CloseButton,
            Party.Rays(6).At(0, 1.5f).Scaled(1.7f),
            Ui.PopIn(0.3f, Pet(PartyZoz.Greeting).Scaled(1.15f)).At(0, -0.4f),
            name.At(-0.1f, -2).Scaled(1.15f),
            Words.Button(NameYourPat.OkButton, Icons.Check, UiText.Ok, Leaf, 260, 76).At(0, -3.4f),
            Ui.PopIn(3, Pointing.Tap()).At(1.08f, -3.52f));
    }

    /// <summary>
    /// The tapping hand's delay is the same 4 seconds that LevelUpEkranTut waits before heeding a
    /// tap, and the coins shown are the constant it pays, so picture and behaviour stay in step.
    /// </summary>
    public static Node Reward(Node loader) => LevelUpLayout.Show(
        Party.Backdrop(0xFFF6C8, 0xFFC93C, 0xFF7A7F, raysY: 1.4f), UiText.RewardTitle, LevelUpEkranTut.ShowSeconds,
        Ui.PopIn(0.3f, Ui.Bobbing(Emblems.ChestOpen.ToNode().Scaled(1.9f)), new Node { Bursts.Fireworks(24) }).At(0, 1.85f),
        Ui.PopIn(0.9f, LevelPieces.Reward(LevelUpEkranTut.Coins).Scaled(1.3f)).At(0.15f, 0.35f),
        Ui.PopIn(0.15f, Pet(PartyZoz.Cheering).Scaled(0.85f)).At(0, -3.45f),
        Ui.PopIn(LevelUpEkranTut.ShowSeconds, Pointing.Tap()).At(1.7f, -2.6f)).Named("RewardEkran").With(new LevelUpEkranTut(loader));

    static Node Pet(Clip clip) => Growth.Podium(PartyZoz.Staged(PozicijeRuzodPoSobamaTut.Dress(PartyZoz.Playing(clip))).Scaled(1.5f));
}
