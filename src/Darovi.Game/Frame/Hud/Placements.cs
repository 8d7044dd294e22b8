namespace Darovi.Game;

/// <summary>Spreads its node's children evenly from one edge of the HUD to the other.</summary>
public abstract class EvenRow(float leftMargin, float rightMargin) : GameBehaviour
{
    /// <inheritdoc/>
    protected override void OnCreate()
    {
        float left = HudCamera.View.Min.X + leftMargin, right = HudCamera.View.Max.X - rightMargin;
        foreach (var (i, child) in Node.Children.Index())
            child.WorldPosition = child.WorldPosition with { X = float.Lerp(left, right, (float)i / (Node.Children.Count - 1)) };
    }
}

/// <summary>Four columns across the screen.</summary>
public sealed class SrediKolone() : EvenRow(0.7f, 0.7f);

/// <summary>Four buttons in a row, leaving room on the right except in the makeup scene.</summary>
public sealed class DugmiciSredina(SceneId scene) : EvenRow(0.57f, scene == SceneId.Makeup ? 0.7f : 1.85f);

/// <summary>The buttons under a photo: those that are shown share the screen's width equally.</summary>
/// <param name="shareButton">Not for children.</param>
public sealed class SrediDugmice(Node shareButton) : GameBehaviour
{
    /// <summary>Spreads the buttons that are shown.</summary>
    public void PodesiDugmice()
    {
        Node[] nizDugmica = [.. Node.Children.Where(button => button.On)];
        foreach (var (i, button) in nizDugmica.Index()) button.X = float.Lerp(-Ui.Edge, Ui.Edge, (i + 0.5f) / nizDugmica.Length);
    }

    /// <summary>Hides sharing from an under-age player, and spreads the rest.</summary>
    protected override void OnSwitchOn()
    {
        shareButton.On = !Prefs.IsUserUnderAge();
        PodesiDugmice();
    }
}

/// <summary>Moves its node sideways onto an edge of what a camera sees.</summary>
public abstract class EdgeAnchor(bool right, float depth = 0) : GameBehaviour
{
    /// <summary>The camera whose edge it keeps to.</summary>
    protected virtual Camera Camera => HudCamera;

    /// <inheritdoc/>
    protected override void OnCreate() => Node.WorldPosition = Node.WorldPosition with { X = Camera.ScreenToWorld(new(right ? Screen.Width : 0, 0), depth).X };
}

/// <summary>Sticks to the left edge of the HUD.</summary>
public sealed class zalepiLevo() : EdgeAnchor(right: false);

/// <summary>Sticks to the right edge of the HUD.</summary>
public sealed class zalepiDesno() : EdgeAnchor(right: true);

/// <summary>Sticks to an edge of the room camera's view, at a distance from it.</summary>
public sealed class ZalepiNaGlavnuKameru(float daljinaOdKamere, bool desnaStrana = true) : EdgeAnchor(desnaStrana, daljinaOdKamere)
{
    /// <inheritdoc/>
    protected override Camera Camera => MainCamera;
}
