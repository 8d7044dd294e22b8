namespace Darovi.Game.Snake;

/// <summary>The ways to steer by hand, as they are numbered in the store.</summary>
public enum ControlScheme { Buttons, Swipes, Taps }

/// <summary>Snake's controls: the first tap, the arrow keys, and whichever of the three schemes is chosen.</summary>
/// <param name="tipoviKontrola">Has one child for each scheme.</param>
/// <param name="objasnjenjePocetak">The instructions, shown until the first tap.</param>
public sealed class Upravljanjekontrola(KontrolaMatriceExpert game, Node tipoviKontrola, Node objasnjenjePocetak) : GameBehaviour
{
    /// <summary>The key of the chosen scheme, and the name of the button that changes it.</summary>
    public const string SchemeKey = "tipKontrola", SchemeButton = "KontroleDugme";

    static readonly (Key Key, SmerKretanja Direction)[] Arrows =
        [(Key.Right, SmerKretanja.Desno), (Key.Down, SmerKretanja.Dole), (Key.Left, SmerKretanja.Levo), (Key.Up, SmerKretanja.Gore)];

    readonly Presses presses = new();
    readonly bool[] arrowSpent = new bool[Arrows.Length];
    Vector2? pocetnaPozicijaMis;

    ControlScheme Scheme => (ControlScheme)Maths.Wrap(Prefs.GetInt(SchemeKey), tipoviKontrola.Children.Count);

    /// <summary>Shows the chosen scheme's controls.</summary>
    protected override void OnSwitchOn() => tipoviKontrola.ShowOnly((int)Scheme);

    /// <summary>Reads the arrow keys and the chosen scheme, and changes the scheme at its button.</summary>
    protected override void OnFrame()
    {
        ReadArrows();
        presses.Scope = Node;
        if (presses.Click(Input, HudCamera) == SchemeButton) NextScheme();
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began && One<Arcade>().InPlay) Touch(touch.Position);
        if (Input.Released) Lift();
    }

    // A held key waits until the snake can turn its way, but turns it only once: two held keys would zigzag a cell every frame.
    void ReadArrows()
    {
        bool turned = false;
        for (int i = 0; i < Arrows.Length; i++)
        {
            if (!Input.IsHeld(Arrows[i].Key)) arrowSpent[i] = false;
            else if (!arrowSpent[i] && !turned) arrowSpent[i] = turned = game.Turn(Arrows[i].Direction);
        }
    }

    void Touch(Vector2 point)
    {
        string? name = HudCamera.Pick(point)?.Node.Name;
        if (Enum.TryParse(name, out SmerKretanja direction)) KlikNa2DObjekat(direction);
        else if (name is not null) return;
        else if (Scheme == ControlScheme.Taps) OdigrajRandom(point);
        pocetnaPozicijaMis = point;
    }

    void Lift()
    {
        if (pocetnaPozicijaMis is not { } from) return;
        pocetnaPozicijaMis = null;
        if (!One<Arcade>().InPlay) return;
        if (!game.PoceoJeIgru)
        {
            objasnjenjePocetak.On = false;
            game.Odbrojavanje();
        }
        else if (Scheme == ControlScheme.Swipes && game.PoceoIgru) game.Aim(Steering.ProveriSvajp(Input.Pointer - from, game.SnakeRun.PrethodniSmerKretanja));
    }

    /// <summary>A direction button has been pressed.</summary>
    void KlikNa2DObjekat(SmerKretanja button)
    {
        if (game.PoceoIgru) game.Turn(button);
        else Log.LogDebug("nije poceo igru");
    }

    /// <summary>Turns towards a tap beside the head.</summary>
    void OdigrajRandom(Vector2 point)
    {
        var head = game.SnakeRun.Board.Head;
        game.Turn(Steering.ByTap(HudCamera.ScreenToWorld(point).AsVector2() - Lawn.PlaceOf(head.Cell), head.Entered));
    }

    void NextScheme()
    {
        Mixer.Play(UiSounds.Click);
        Prefs.SetInt(SchemeKey, ((int)Scheme + 1) % tipoviKontrola.Children.Count);
        tipoviKontrola.ShowOnly((int)Scheme);
    }
}
