namespace Darovi.Game;

/// <summary>Turns the pet's head after the pointer. It shows in the clips that follow, which the caller plays.</summary>
public sealed class HeadFollow(Zoz zoz) : GameBehaviour
{
    const float FullTurn = 1.5f;

    /// <summary>The head is following.</summary>
    public bool pratiGlavom { get; private set; }

    /// <summary>Where the pet's mouth is on the screen.</summary>
    public MouthAnchor Mouth => field ??= new(zoz, MainCamera, HudCamera);

    /// <summary>The pet begins to follow the pointer with its head.</summary>
    public void Begin() => pratiGlavom = true;

    /// <summary>Ends it, and says whether the head was following.</summary>
    public bool End()
    {
        bool was = pratiGlavom;
        pratiGlavom = false;
        Look(default);
        return was;
    }

    /// <summary>Turns the head towards the pointer.</summary>
    protected override void OnFrame()
    {
        if (pratiGlavom) Look(Mouth.To(Input.Pointer) / FullTurn);
    }

    /// <summary>Stops following.</summary>
    protected override void OnSwitchOff() => End();

    void Look(Vector2 direction)
    {
        zoz.Animator.Set(ZozAnimator.HeadAcross, direction.X);
        zoz.Animator.Set(ZozAnimator.HeadUp, direction.Y);
    }
}
