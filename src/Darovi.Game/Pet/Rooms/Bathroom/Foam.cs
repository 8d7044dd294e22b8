namespace Darovi.Game;

/// <summary>The foam on the pet, and the soap bubbles that rise from it.</summary>
public sealed class Foam : Behaviour
{
    const float SmallestPiece = 1.5f, LargestPiece = 2, BubblesInFront = 0.15f;

    // A new piece keeps this much of a piece's width from the others. A heap on a heap shows nothing new, and costs a software renderer dearly.
    const float Spacing = 0.4f;

    /// <summary>One long rub covers the pet. Rubbing on only makes bubbles, or every drop of the shower would have ever more foam to try.</summary>
    public const int MostPieces = 200;

    readonly Particles BalonciciPene = BathArt.Bubbles();

    /// <param name="room">Where the foam is drawn.</param>
    public Foam(Node room) => room.With(drzacPene, new Node("BalonciciPene") { BalonciciPene });

    /// <summary>Every piece is a child of this.</summary>
    public Node drzacPene { get; } = new("drzacPene");

    /// <summary>How many pieces are left.</summary>
    public int Count => drzacPene.Children.Count;

    /// <summary>Leaves a piece at a point of the world, from where it moves with a part of the body.</summary>
    /// <param name="petScale">A smaller pet gets smaller pieces.</param>
    public void Stick(Node bodyPart, Vector3 point, float petScale)
    {
        BalonciciPene.Emit(Chance.Between(2, 6), point - Vector3.UnitZ * BubblesInFront);
        if (Count >= MostPieces || Crowded(point, Spacing * BathArt.FoamSide * petScale * SmallestPiece)) return;
        int shape = Chance.Between(0, 100) switch { < 35 => 0, < 70 => 1, < 85 => 2, _ => 3 };
        var piece = new proveraKolizijePena(bodyPart, bodyPart.ToLocal(point), petScale * Chance.Between(SmallestPiece, LargestPiece));
        drzacPene.Add(BathArt.FoamPiece(shape).At(point).With(piece));
    }

    bool Crowded(Vector3 point, float apart)
    {
        foreach (var other in drzacPene.Children)
            if (Vector2.DistanceSquared(other.WorldPosition.AsVector2(), point.AsVector2()) < apart * apart) return true;
        return false;
    }

    /// <summary>Ends the bubbles in the air.</summary>
    public void BurstBubbles() => BalonciciPene.Node.Replay();

    /// <summary>Clears the foam.</summary>
    protected override void OnSwitchOff() => Slot.Fill(drzacPene, null);
}

/// <summary>A piece of foam. It clings to its place on the body, dwindles under the water, and is gone at the seventh drop.</summary>
sealed class proveraKolizijePena(Node bodyPart, Vector3 place, float size) : Behaviour
{
    const int DropsSurvived = 6;
    const float LossPerDrop = 0.07f, SwellRate = 14, OffTheSkin = 0.04f;

    int kocnica;

    protected override void OnSwitchOn() => Node.Scaled(size / 3);

    protected override void OnLateFrame()
    {
        Node.WorldPosition = bodyPart.ToWorld(place) - Vector3.UnitZ * OffTheSkin;
        Node.Scaled(Maths.Approach(Node.Scale.X, size * (1 - LossPerDrop * kocnica), SwellRate, Time.Delta));
    }

    protected override void OnParticleHit(Node other)
    {
        if (kocnica < DropsSurvived) kocnica++;
        else Node.Hidden().Destroy();
    }
}
