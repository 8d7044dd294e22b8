namespace Darovi.Game;

/// <summary>A level-up screen. Once its show is over a tap closes it, and a tap on an unlocked item leads to that item's editor.</summary>
/// <param name="layout">Builds the show for the level just reached.</param>
/// <param name="rasteEkran">This is the screen on which the pet grows.</param>
public sealed class LevelUpEkran(Func<LevelPieces, Node> layout, bool rasteEkran) : TouchPanel
{
    /// <summary>How long the screens ignore taps.</summary>
    public const float ShowSeconds = 4, GrowingShowSeconds = 9;

    const float SecondsUntilFanfare = 0.2f;

    bool mozeKlik;

    /// <summary>Builds a level-up screen laid out as given; one on which the pet grows says so.</summary>
    public static Node Build(string name, Func<LevelPieces, Node> layout, bool rasteEkran = false) => new(name) { new LevelUpEkran(layout, rasteEkran) };

    /// <summary>Quiets the room and lays the screen out for the new level.</summary>
    protected override void OnSwitchOn()
    {
        Sounds.ZaustaviZvuk();
        (App.Needs.dostigaoNoviNivo, mozeKlik) = (true, false);
        Slot.Fill(Node, layout(new(App)));
        Run(Celebrate());
        Run(OmoguciKlik());
    }

    // However the screen was left, the pet must not be stuck on its level.
    /// <summary>Clears the screen and lets the next level come.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Slot.Fill(Node, null);
        One<LevelKontroler>().OmoguciPovecanjeLevela();
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (!mozeKlik) return;
        mozeKlik = false;
        Hub.Reklame("LevelUp");
        Play(Sfx.Click);
        if (LevelPieces.EditorOfCard(name) is { } editor) Visit(editor);
        else Flow.UpaliPrethodnuSobu();
    }

    void Visit(Editor editor)
    {
        if (editor != Editor.Bedroom) ProbudiRuzod();
        Flow.Open(editor == Editor.Wardrobe ? RoomCode.DressUp : RoomCode.LivingDecor + (editor - Editor.LivingRoom));
        One<KontrolaFullScreenEkrana>().UgasiSveEkrane();
    }

    void ProbudiRuzod()
    {
        App.Needs.spavaAvatar = false;
        Prefs.SetLeftAsleep(false);
    }

    IEnumerable<Wait> Celebrate()
    {
        yield return Wait.Seconds(SecondsUntilFanfare);
        Play(Sfx.Fanfare);
        if (!rasteEkran) yield break;
        yield return Wait.Seconds(Growth.Moment - SecondsUntilFanfare);
        Play(Sfx.Grow);
    }

    IEnumerable<Wait> OmoguciKlik()
    {
        yield return Wait.Seconds(rasteEkran ? GrowingShowSeconds : ShowSeconds);
        Log.LogDebug("sad moze");
        mozeKlik = true;
    }
}
