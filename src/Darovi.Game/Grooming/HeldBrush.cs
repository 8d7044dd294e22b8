namespace Darovi.Game;

/// <summary>A brush in the player's hand, which remembers where it belongs. Brushes lie on the HUD, over the pet's picture.</summary>
public readonly struct HeldBrush
{
    /// <summary>How far in front of the pet's camera a brush is taken to be.</summary>
    public const float Depth = 2.41f;

    readonly Vector3 pocetnaPozCetka;
    readonly float restRoll;

    /// <summary>Picks it up.</summary>
    public HeldBrush(Node brush)
    {
        (Node, pocetnaPozCetka, restRoll) = (brush, brush.Position, brush.Roll);
        brush.OnLayer(Layers.Dragged).Get<Collider>()!.Enabled = false;
    }

    /// <summary>The brush's node.</summary>
    public Node Node { get; }

    /// <summary>A brush for the HUD, with a node at its tip.</summary>
    public static Node Build(string name, Drawing art, BoxCollider grip) => new(name) { grip, new Node("Tip").At(0, BrushArt.TipHeight), art.ToNode() };

    /// <summary>Where the tip of a brush is in the world.</summary>
    public static Vector3 TipOf(Node brush) => brush.Children[0].WorldPosition;

    /// <summary>Moves it under the finger and turns it.</summary>
    public void Hold(Camera hud, Vector2 pointer, float roll) => (Node.WorldPosition, Node.Roll) = (hud.ScreenToPlane(pointer, 0), roll);

    /// <summary>Lays it back where it belongs, ready to be picked up again.</summary>
    public void PutBack()
    {
        Node.At(pocetnaPozCetka).OnLayer(0).Roll = restRoll;
        Node.Get<Collider>()!.Enabled = true;
    }
}
