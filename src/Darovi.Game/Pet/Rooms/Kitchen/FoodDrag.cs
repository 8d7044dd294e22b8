namespace Darovi.Game;

/// <summary>Carries a food from its plate to the pet, whose head follows it and whose mouth opens as it comes near.</summary>
public sealed class FoodDrag(Zoz zoz, HeadFollow follow) : GameBehaviour
{
    /// <summary>A food let go nearer to the mouth than this, in the HUD's units, is in it.</summary>
    public const float Reach = 0.85f;

    const float MouthOpensAt = 2.2f;
    const int Munches = 4;

    readonly Particles crumbs = Bursts.Crumbs(), splashes = Bursts.Droplets(Sky, White), puff = Bursts.Puffs(White);

    /// <summary>Raised in every frame in which a food is carried.</summary>
    public event Action<Plate>? Carried;

    /// <summary>A food was let go: from which plate, and whether at the mouth. Unless it is swallowed, it hops back.</summary>
    public event Action<Plate, bool>? Dropped;

    /// <summary>The plate whose food is being carried.</summary>
    public Plate? Held { get; private set; }

    /// <summary>The mouth stays shut for the rest of this drag.</summary>
    public bool neceDaJede { get; set; }

    float razdaljinaOdUsta => follow.Mouth.To(Input.Pointer).Length();

    /// <summary>The player picks up a plate's food; the pet starts to follow it with its head.</summary>
    public void PickUp(Plate plate)
    {
        (Held, plate.Lifted, neceDaJede) = (plate, true, false);
        follow.Begin();
        Play(Sfx.FoodPickUp);
    }

    /// <summary>Lets go, and says whether anything was being carried.</summary>
    public bool Drop()
    {
        if (Held is not { } plate) return false;
        float distance = razdaljinaOdUsta;
        Log.LogDebug("razdaljina je: {Distance}", distance);
        Cancel();
        Dropped?.Invoke(plate, distance < Reach);
        if (plate.Food.On && distance >= Reach) Play(Sfx.FoodDrop);
        return true;
    }

    /// <summary>Empties a plate into the pet's mouth, with crumbs or splashes.</summary>
    public void Swallow(Plate plate)
    {
        plate.Clear();
        puff.Emit(8, plate.Food.Parent!.ToWorld(new(0, 0.4f, 0)));
        if (plate.Served.Potion is not null) return;
        Play(Sfx.FoodEaten);
        Run(Munch(plate.Served.tipHrane == FoodGroup.Drinks ? splashes : crumbs));
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Add(new Node("efekatHrana") { crumbs, splashes, puff }.OnLayer(1));

    /// <summary>Carries the food under the pointer.</summary>
    protected override void OnFrame()
    {
        if (Held is not { } plate) return;
        plate.Food.WorldPosition = HudCamera.ScreenToPlane(Input.Pointer, 0);
        Carried?.Invoke(plate);
        zoz.Animator.Set(ZozAnimator.MouthOpening, neceDaJede ? 0 : Maths.Progress(razdaljinaOdUsta, MouthOpensAt, Reach));
    }

    /// <summary>Puts the food back as the room goes.</summary>
    protected override void OnSwitchOff() => Cancel();

    void Cancel()
    {
        Held?.Lifted = false;
        Held = null;
        follow.End();
        zoz.Animator.Set(ZozAnimator.MouthOpening, 0);
    }

    IEnumerable<Wait> Munch(Particles bits)
    {
        for (int left = Munches; left > 0; left--)
        {
            bits.Emit(3 * left, follow.Mouth.pozicijaUsta);
            yield return Wait.Seconds(0.25f);
        }
    }
}
