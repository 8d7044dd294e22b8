namespace Darovi.Game;

/// <summary>The piano's keyboard, for up to ten fingers, with the pet playing along.</summary>
/// <param name="sparks">The notes that fly up on either side.</param>
public sealed class SviranjeSoba(IReadOnlyList<PianoKey> keys, IReadOnlyList<Particles> sparks) : HouseBehaviour
{
    /// <summary>The name of the close button.</summary>
    public const string CloseButton = "CloseSviranjeDuggme";

    const float SecondsToSettle = 0.1f, SecondsOfMoving = 0.461f;

    /// <summary>The key that each finger holds. The mouse is finger 0, and those on a touch screen count from 1.</summary>
    readonly PianoKey?[] pomNote = new PianoKey?[1 + Input.MostTouches];

    Animator? pressedButton;
    Routine moving;

    ZozAnimator AvatarAnim => House.Zoz.Animator;

    /// <summary>Stops the pet's other reactions and sets it playing.</summary>
    protected override void OnSwitchOn()
    {
        Reactions.ZaustaviCekanje(1);
        Reactions.UgasiSlushanje();
        Reactions.ShowClip(Act.PlayPiano);
        Restart(ref moving, UgasiAnimator());
    }

    /// <summary>Lets go of the keys and puts the pet back to idling.</summary>
    protected override void OnSwitchOff()
    {
        Array.Clear(pomNote);
        AvatarAnim.ClipSpeed = 1;
        Reactions.PustiIdle("klavirSoba");
    }

    /// <summary>Plays the keys under each finger; the back key leads to the living room.</summary>
    protected override void OnFrame()
    {
        if (Input.TakeBack()) Flow.UpaliSobuDnevnu();
        foreach (var touch in Input.Touches)
            if (Active && touch.Finger < pomNote.Length) Follow(touch);
        for (int i = 0; i < keys.Count; i++) keys[i].Down = Array.IndexOf(pomNote, keys[i]) >= 0;
    }

    void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Resting) return;
        pressedButton?.Set(ButtonAnimator.Pressed, false);
        if (touch.Phase == TouchPhase.Lifted) pomNote[touch.Finger] = null;
        else if (HudCamera.Pick(touch.Position)?.Node is not { } touched) return;
        else if (touched.Get<PianoKey>() is { } key && key != pomNote[touch.Finger]) PustiNotu(pomNote[touch.Finger] = key);
        else if (touch.Phase == TouchPhase.Began) Press(touched);
    }

    /// <summary>Like the keys, the buttons here act as the finger goes down.</summary>
    void Press(Node button)
    {
        (pressedButton = button.Get<Animator>())?.Set(ButtonAnimator.Pressed, true);
        if (button.Name is CloseButton or CoinGift.Counter) Play(Sfx.Click);
        switch (button.Name)
        {
            case CloseButton: Flow.UpaliSobuDnevnu(); break;
            case CoinGift.Counter: Flow.UpaliShopZaCoins(); break;
            case RoomHud.PhotoButton: One<ScreenShotKontroler>().Slikaj(); break;
        }
    }

    void PustiNotu(PianoKey key)
    {
        key.Strike();
        Restart(ref moving, CekajAnim(SecondsOfMoving));
        foreach (var side in sparks) side.Emit(1);
    }

    /// <summary>The pet takes up its pose at the keys.</summary>
    IEnumerable<Wait> UgasiAnimator() => CekajAnim(SecondsToSettle);

    /// <summary>The pet plays for a moment, and then holds its pose.</summary>
    IEnumerable<Wait> CekajAnim(float seconds)
    {
        AvatarAnim.ClipSpeed = 1;
        yield return Wait.Seconds(seconds);
        AvatarAnim.ClipSpeed = 0;
    }
}
