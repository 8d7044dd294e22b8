namespace Darovi.Game;

/// <summary>Spreads its node's children evenly from one edge of the HUD to the other.</summary>
public abstract class EvenRow(float leftMargin, float rightMargin) : GameBehaviour
{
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

/// <summary>Moves its node sideways onto an edge of what a camera sees.</summary>
public abstract class EdgeAnchor(Camera camera, bool right, float depth = 0) : Behaviour
{
    protected override void OnCreate() => Node.WorldPosition = Node.WorldPosition with { X = camera.ScreenToWorld(new(right ? Screen.Width : 0, 0), depth).X };
}

/// <summary>Sticks to the left edge.</summary>
public sealed class zalepiLevo(Camera GlavnaKamera) : EdgeAnchor(GlavnaKamera, right: false);

/// <summary>Sticks to the right edge.</summary>
public sealed class zalepiDesno(Camera GlavnaKameran) : EdgeAnchor(GlavnaKameran, right: true);

/// <summary>Sticks to an edge of the room camera's view, at a distance from it.</summary>
public sealed class ZalepiNaGlavnuKameru(Camera camera, float daljinaOdKamere, bool desnaStrana = true) : EdgeAnchor(camera, desnaStrana, daljinaOdKamere);
