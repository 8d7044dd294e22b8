namespace Darovi.Game;

/// <summary>How the four rooms read the pointer: HUD buttons first, then the pet and the furniture, and swipes to the neighbouring rooms.</summary>
/// <param name="code">Which room it is.</param>
public abstract partial class Room(RoomCode code) : HouseBehaviour
{
    const float QuickSwipeSeconds = 0.5f, QuickSwipeReach = Screen.Width / 3, GestureReach = Screen.Width / 5;
    const int RoomsInRing = 4;

    readonly Presses presses = new();
    double? vremeSvajpa;
    bool sawPress;

    /// <summary>What the pointer has done since it went down.</summary>
    protected enum Gesture { Left, Right, Vertical, Hold, Tap }

    /// <summary>The names of what was under the pointer at the last press, on the HUD and in the room; empty for nothing.</summary>
    protected string rez2dKamera { get; private set; } = "";

    /// <inheritdoc cref="rez2dKamera"/>
    protected string rez3dKamera { get; private set; } = "";

    /// <summary>Where the pointer went down.</summary>
    protected Vector2 PozicijaMisPocetna { get; private set; }

    /// <summary>The pointer is still down since a press that missed the HUD.</summary>
    protected bool drziPristisnuto { get; private set; }

    /// <summary>Every click is blocked, but for the photo button in the living room.</summary>
    protected bool OnemoguciKlik { get; set; }

    /// <summary>Which room it is.</summary>
    protected RoomCode Code => code;

    /// <summary>Something lies over the room and takes its input.</summary>
    protected virtual bool IsCovered => App.Flow.aktivanDijalog || Flow.TitleIsUp;

    /// <summary>The back key asks whether the player wants to leave.</summary>
    protected virtual void OnBack() => Flow.UpaliExitDijalog();

    /// <summary>The pointer went down; <see cref="rez2dKamera"/> and <see cref="rez3dKamera"/> say on what.</summary>
    protected virtual void OnPress() { }

    /// <summary>The pointer came up. Ends whatever the press began, and says whether it had begun anything: then this is no tap or click.</summary>
    protected virtual bool OnRelease() => false;

    /// <summary>A tap on the pet or on a piece of furniture.</summary>
    protected virtual void KlikNa3DObjekat(string imeObjekta) { }

    /// <summary>A click on the HUD. This is the table of the buttons that all rooms share; a room puts its own in front.</summary>
    protected virtual void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            case "DnevnaSobaDugme": GoTo(RoomCode.Living); break;
            case "KuhinjaSobaDugme": GoTo(RoomCode.Kitchen); break;
            case "KupatiloSobaDugme": GoTo(RoomCode.Bathroom); break;
            case "SpavacaSobaDugme": GoTo(RoomCode.Bedroom); break;
            case "DressUpDugme": GoTo(RoomCode.DressUp); break;
            case "DecorDugme": Flow.Open(RoomCode.LivingDecor + (int)code); break;
            case "SlikajSeDugme": Flow.UpaliSlikanjeKameromSobu(); break;
            case RoomHud.PhotoButton: One<ScreenShotKontroler>().Slikaj(); break;
            case EveryPlayKontrola.Button: Find<EveryPlayKontrola>(EveryPlayKontrola.Name)?.SnimanjeDugme(); break;
            case "LevelDugme": Flow.UpaliLevelInfo(); break;
            case "CoinsHolderDugme" or "FreeShopDugme": Flow.UpaliShopZaCoins(); break;
            case "SettingsDugme": Flow.UpaliSettings(); break;
            case "MiniGamesDugme": Flow.UpaliMiniGames(); break;
            case "WatchVideosDugme": Reactions.UgasiSlushanje(); break;
        }
    }

    /// <summary>Whether a button clicks when it is clicked; some have a sound of their own.</summary>
    protected virtual bool ClicksAloud(string button) => button != RoomHud.PhotoButton;

    /// <summary>Leaves for another room, by a button or a swipe.</summary>
    protected virtual void GoTo(RoomCode room)
    {
        if (room != code) Flow.Open(room);
    }

    /// <summary>Goes round the ring of rooms: -1 to the left, 1 to the right.</summary>
    protected void GoToNeighbour(int side) => GoTo((RoomCode)Maths.Wrap((int)code + side, RoomsInRing));

    /// <summary>Lets this press become a swipe to a neighbouring room, if it ends soon and far enough.</summary>
    protected void BeginQuickSwipe() => vremeSvajpa = Time.Now;

    /// <summary>Waits, then tells what the pointer has done since the press.</summary>
    protected IEnumerable<Wait> CheckGesture(float seconds, Action<Gesture> outcome)
    {
        yield return Wait.Seconds(seconds);
        var travel = (Input.Held ? Input.Pointer : PozicijaMisKrajnja) - PozicijaMisPocetna;
        outcome(travel.X < -GestureReach ? Gesture.Left
            : travel.X > GestureReach ? Gesture.Right
            : Math.Abs(travel.Y) > GestureReach ? Gesture.Vertical
            : drziPristisnuto ? Gesture.Hold : Gesture.Tap);
    }

    /// <summary>The name of what the room camera sees under the pointer; empty for nothing.</summary>
    protected string RaycastFunct3DCamera() => MainCamera.Pick(Input.Pointer)?.Node.Name ?? "";

    /// <summary>Lights the room and marks its button.</summary>
    protected override void OnSwitchOn()
    {
        Stage.Ambient = Colour.White;
        OwnButton?.AktivnoDugmeZaSobu.On = true;
    }

    /// <summary>Unmarks its button and forgets the pointer.</summary>
    protected override void OnSwitchOff()
    {
        OwnButton?.AktivnoDugmeZaSobu.On = false;
        presses.Cancel();
        (sawPress, drziPristisnuto, vremeSvajpa) = (false, false, null);
    }

    /// <summary>Reads the back key and the pointer, unless something covers the room.</summary>
    protected override void OnFrame()
    {
        if (!IsCovered && Input.TakeBack()) OnBack();
        else if (Input.Pressed && !IsCovered && !OnemoguciKlik) Press();
        if (Input.Released) Release();
    }

    DugmeSoba? OwnButton => House.Hud.Meters.ElementAtOrDefault((int)code);

    /// <summary>Where the pointer came up.</summary>
    Vector2 PozicijaMisKrajnja { get; set; }

    string RaycastFunct2DCamera() => HudCamera.Pick(Input.Pointer)?.Node.Name ?? "";

    void Press()
    {
        Reactions.UgasiSlushanje();
        (sawPress, PozicijaMisPocetna) = (true, Input.Pointer);
        (rez2dKamera, rez3dKamera) = (presses.Press(Input, HudCamera)?.Name ?? "", RaycastFunct3DCamera());
        drziPristisnuto = rez2dKamera == "";
        OnPress();
    }

    void Release()
    {
        string? clicked = presses.Release(Input, HudCamera);
        bool pressWasOurs = sawPress;
        (sawPress, drziPristisnuto, PozicijaMisKrajnja) = (false, false, Input.Pointer);
        bool busy = pressWasOurs && OnRelease() | EndQuickSwipe();

        if (OnemoguciKlik) clicked = code == RoomCode.Living && RaycastFunct2DCamera() == RoomHud.PhotoButton ? RoomHud.PhotoButton : null;
        else if (pressWasOurs && !busy && rez2dKamera == "" && rez3dKamera != "" && RaycastFunct3DCamera() == rez3dKamera) KlikNa3DObjekat(rez3dKamera);
        if (clicked is null || busy) return;
        if (ClicksAloud(clicked)) Play(Sfx.Click);
        KlikNa2DObjekat(clicked);
    }

    bool EndQuickSwipe()
    {
        if (vremeSvajpa is not { } began) return false;
        vremeSvajpa = null;
        Log.LogDebug("kraj svajp");
        float travel = PozicijaMisKrajnja.X - PozicijaMisPocetna.X;
        if (Time.Since(began) < QuickSwipeSeconds && Math.Abs(travel) > QuickSwipeReach) GoToNeighbour(-Math.Sign(travel));
        return true;
    }
}
