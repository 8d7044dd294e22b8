using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>A microphone between sound waves, which says "talk to me" and swells with the player's voice.</summary>
public sealed class ListeningSign
{
    const int Waves = 3;

    float swell;

    /// <summary>The sign, popping in, with its waves and its microphone.</summary>
    public ListeningSign()
    {
        var disc = Ui.Disc(Cherry, 30, Icons.Microphone).ToNode().Moving((node, _) =>
        {
            swell = Maths.Approach(swell, Maths.Progress(Excitement, 0.5f, 4), 18, GameTime.FrameLength);
            node.Scaled(1 + 0.3f * swell);
        });
        Node = new("ListeningSign") { Ui.PopIn(0, [.. Enumerable.Range(0, Waves).Select(Wave), disc]) };
    }

    /// <summary>Holds the whole sign; hang it where it is to be seen.</summary>
    public Node Node { get; }

    /// <summary>How loud it is just now; 1 is loud enough to be heard.</summary>
    public float Excitement { get; set; }

    /// <summary>The waves light up in turn from the outside in.</summary>
    Node Wave(int index) =>
        new Drawing(190, 110, p => p.Mirrored(() => p.Rimmed(Arc(0, 0, 47 + 15 * index, -28, 56).Thick(5), Cherry, White, 2.5f))).ToNode()
            .Moving((node, t) => node.Scaled(1 + 0.2f * swell).Tinted(White.Alpha(Ease.Linear(0.6f + 0.4f * Maths.Wave(t, 1.2f, index * 0.2f) + swell))));
}
