namespace Darovi.Shell;

/// <summary>
/// The panels that the shell draws over any scene, on a stage of their own. While one is up the game is in the background;
/// further ones wait their turn.
/// </summary>
public sealed class Sheets
{
    const float ToastSeconds = 6;

    readonly Queue<Node> waiting = [], floating = [];
    readonly Node hud = new Node("Sheets") { Ui.Camera() }.At(House.HudX, 0);
    Mixer gameMixer = null!;
    Node? current;
    bool heldBack;

    /// <summary>The stage that the sheets stand on, beside the game's.</summary>
    public Stage Stage { get; private set; } = null!;

    /// <summary>The game that the sheets lie over.</summary>
    public App App => (App)Stage.Owner!;

    /// <summary>A sheet is up or waits its turn.</summary>
    public bool AnyUp => current is not null || waiting.Count > 0;

    /// <summary>Shows a tree, laid out like any HUD, until its root is switched off.</summary>
    public void Show(Node sheet) => waiting.Enqueue(sheet);

    /// <summary>Shows a dialog that any of its buttons closes. The answer is that button's name, or null for the back key.</summary>
    public void Ask(string name, DialogFrame frame, Action<string?> answered) => Show(frame.Build(name, new Question(answered)));

    /// <summary>Shows a few words for a while, without holding the game up, once the notices before it have gone.</summary>
    public void Toast(string text) => Float(ToastOf(text));

    /// <summary>
    /// Shows a tree over the game, without holding it up, until its root is switched off. Further ones wait their turn.
    /// It lies in the band that the game's screen leaves clear, which sets its root's height; while a screen leaves none it waits,
    /// and it starts over where there is room.
    /// </summary>
    public void Float(Node notice) => floating.Enqueue(notice);

    internal void Attach(App app)
    {
        gameMixer = app.Stage.Mixer;
        Stage = new(app.Platform.Clock, new(1), app.Platform.Log, new() { Patient = gameMixer.Patient }, owner: app);
        Stage.Scene.Add(hud);
    }

    internal void Step()
    {
        if (current is null && waiting.TryDequeue(out current)) hud.Add(current.ShownIf(true));
        StepFloating();
        Stage.Mixer.Volume = gameMixer.Volume;
        Stage.Step();
        Stage.Mixer.Advance();
        if (current is not { On: false }) return;
        current.Destroy();
        current = null;
        Stage.Input.LetGo();
    }

    static Node ToastOf(string text) =>
        Ui.PopIn(0, Ui.Lozenge(Slate, 500, 84, 24).ToNode(), Ui.Text(new(text, Ui.Letters(19, 470, 76)))).Named("Toast").With(new UgasiSe(ToastSeconds));

    // A notice that the screen beneath no longer leaves room for goes, and comes back from its start where there is room.
    void StepFloating()
    {
        if (!floating.TryPeek(out var notice)) return;
        float? band = App.Kept<NoticeBands>().Y;
        if (notice.Parent is not null && !heldBack && !notice.On)
        {
            floating.Dequeue().Destroy();
            heldBack = false;
        }
        else if (notice.Parent is null || heldBack || band != notice.Y)
        {
            notice.On = false;
            heldBack = band is null;
            if (band is not { } y) return;
            notice.Y = y;
            if (notice.Parent is null) hud.Add(notice.OnLayer(Layers.Loading));
            notice.On = true;
        }
    }

    sealed class Question(Action<string?> answered) : Sheet
    {
        protected override void OnClick(string name)
        {
            if (!name.EndsWith("Dugme")) return;
            Play(Sfx.Click);
            Close();
            answered(name);
        }

        protected override void OnBack()
        {
            Close();
            answered(null);
        }
    }
}

/// <summary>The rules of a sheet. The back key closes it.</summary>
public abstract class Sheet : TouchPanel
{
    /// <summary>The back key is always for the sheet.</summary>
    protected override bool TakesBack => true;

    /// <summary>Takes the sheet down.</summary>
    protected void Close() => Node.On = false;

    /// <summary>Takes the sheet down.</summary>
    protected override void OnBack() => Close();
}
