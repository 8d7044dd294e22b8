namespace Darovi.Game;

/// <summary>Borrows the pet for a selfie: it dances on a stand that the player can move, and goes back where it was afterwards.</summary>
/// <param name="Avatar">The stand, which is moved and turned about the pet's middle.</param>
/// <param name="AvatarDete">Its child, which is scaled, and holds the pet and its touch shape.</param>
public sealed class KontrolaModelaSlikanje(Node Avatar, Node AvatarDete, BoxCollider modelCollider) : HouseBehaviour
{
    (Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Shadow) before;
    Vector3 pocetnaPozAvatara;

    Zoz Zoz => House.Zoz;

    /// <summary>Freezes the pet's pose.</summary>
    public void ZakociModel()
    {
        Zoz.Animator.Speed = 0;
        Log.LogDebug("zakoci animaciju");
    }

    /// <summary>Lets the pet dance.</summary>
    public void OtkociModel()
    {
        Zoz.Animator.Speed = 1;
        Reactions.ShowClip(Act.SecondDance);
        Log.LogDebug("otkoci animaciju");
    }

    /// <summary>Undoes every drag, pinch and turn.</summary>
    public void ResetujModel()
    {
        Log.LogDebug("vrati pocetnu poziciju i scale modela");
        AvatarDete.Scaled(1);
        Avatar.At(pocetnaPozAvatara).Turned(0, 0, 0);
    }

    /// <summary>Takes the pet out of the house to pose, and remembers how it stood.</summary>
    protected override void OnSwitchOn()
    {
        var (pet, build) = (Zoz.Node, Zoz.Rig.Build);
        float height = 0.42f * build.Body + 0.62f * build.Head;
        before = (pet.Position, pet.Rotation, pet.Scale, Zoz.Shadow.On);
        pocetnaPozAvatara = PozicijeRuzodPoSobama.PozDnevnaSoba + Vector3.UnitY * (RoomSet.FloorY + height / 2);
        // Deep enough to lie in front of the pet's own touch shapes.
        modelCollider.Size = new(0.66f * build.Head, height, 0.7f);
        AvatarDete.Add(pet.At(0, -height / 2).Turned(0, 0, 0).Scaled(1));
        ResetujModel();

        Reactions.ZaustaviCekanje(1);
        Reactions.UgasiSlushanje();
        OtkociModel();
    }

    /// <summary>Shows the pet's shadow only while it stands where it began.</summary>
    protected override void OnFrame() => Zoz.Shadow.On = Avatar.Position == pocetnaPozAvatara && Avatar.Roll == 0;

    /// <summary>Puts the pet back in the house as it stood.</summary>
    protected override void OnSwitchOff()
    {
        Zoz.Animator.Speed = 1;
        (Zoz.Node.Position, Zoz.Node.Rotation, Zoz.Node.Scale, Zoz.Shadow.On) = before;
        House.sve3D.Add(Zoz.Node);
    }
}
