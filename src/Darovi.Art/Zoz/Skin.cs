namespace Darovi.Art;

/// <summary>The zoz's colouring.</summary>
/// <param name="Coat">Most of the fur.</param>
/// <param name="Deep">Ears, tuft, brows and the tip of the tail.</param>
/// <param name="Light">Face, belly, paws and feet.</param>
/// <param name="Inner">Inside the ears.</param>
public sealed record Skin(Colour Coat, Colour Deep, Colour Light, Colour Inner)
{
    /// <summary>Markings on the head, under the light of the face: 900 dots square, a dot to the millimetre, centred on the head.</summary>
    public Picture? HeadMarkings { get; init; }

    /// <summary>Markings on the body with its arms straight out: 700 dots square, a dot to the millimetre, with the floor at its lower edge.</summary>
    public Picture? BodyMarkings { get; init; }

    /// <summary>The markings lie over the light of the face, belly and paws too.</summary>
    public bool MarkedAllOver { get; init; }
}
