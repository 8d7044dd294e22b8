namespace Darovi.Game.WatchOut;

/// <summary>The how-to of WatchOut: a page for each tap. One who has seen them all gets only the last, which starts the game.</summary>
public sealed class ObjasnjenjeWatch(Node kontrola) : GameBehaviour
{
    const string Seen = "tutWatch";

    int stanje;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        One<Arcade>().MayPause = false;
        Node.ShowOnly(stanje = Prefs.Has(Seen) ? Node.Children.Count - 1 : 0);
    }

    /// <summary>A tap shows the next page of the instructions.</summary>
    protected override void OnFrame()
    {
        if (!Input.Released && !Input.WasReleased(Key.Space)) return;
        Mixer.Play(UiSounds.Click);
        Node.ShowOnly(++stanje);
        if (stanje < Node.Children.Count) return;
        Prefs.SetText(Seen, "aa");
        (Node.On, kontrola.On, One<Arcade>().MayPause) = (false, true, true);
    }
}
