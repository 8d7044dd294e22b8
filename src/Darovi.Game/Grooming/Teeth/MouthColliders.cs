namespace Darovi.Game;

/// <summary>Keeps the colliders of the two rows of teeth on the moving mouth, ten times a second.</summary>
public sealed class PozicijaUsne(BigMouth mouth, Node kockaGornjiZubi, Node kockaDonjiZubi) : Behaviour
{
    /// <summary>The names of the colliders of the upper and the lower teeth.</summary>
    public const string UpperTeeth = "UstaKolGoreSredina", LowerTeeth = "UstaKolDoleSredina";

    const float brzinaPromene = 0.1f;

    /// <summary>Moves the colliders onto the jaws.</summary>
    public void UpdateCollider() =>
        (kockaGornjiZubi.WorldPosition, kockaDonjiZubi.WorldPosition) = (mouth.UpperJaw.WorldPosition, mouth.LowerJaw.WorldPosition);

    /// <inheritdoc/>
    protected override void OnStart() => Every(brzinaPromene, UpdateCollider, first: 0);
}

/// <summary>Goes with the bristles, and washes away the bits of food that it touches.</summary>
public sealed class KolizijaSaStrokomNaZubima : Behaviour
{
    /// <inheritdoc/>
    protected override void OnOverlap(Collider other)
    {
        Log.LogDebug("Kolizijapena {Other}", other.Node.Name);
        if (other.Node.Name == BigMouth.ScrapName) other.Node.On = false;
    }
}
