namespace Darovi.Game;

/// <summary>The carousel: four plates, of which three are in view.</summary>
public sealed class Plates
{
    /// <summary>How many plates are in view.</summary>
    public const int Slots = 3;

    const float TableY = -2.98f;

    readonly Plate[] plates = [new(), new(), new(), new()];
    int stanjeTanjira;

    /// <summary>The plates on the table.</summary>
    public Plates()
    {
        Node = new Node("Tanjiri") { plates.Select(plate => new Node { plate }) }.At(0, TableY);
        Reset();
    }

    /// <summary>The plates' node.</summary>
    public Node Node { get; }

    /// <summary>The plate in a slot: 0 on the left, 1 in the middle, 2 on the right.</summary>
    public Plate this[int slot] => plates[Maths.Wrap(slot - stanjeTanjira, plates.Length)];

    /// <summary>The plate in view whose food's node has that name.</summary>
    public Plate? Holding(string name) => Array.Find(plates, plate => plate.Slot is >= 0 and < Slots && plate.Food.On && plate.Food.Name == name);

    /// <summary>Empty plates, each in its first place.</summary>
    public void Reset()
    {
        stanjeTanjira = 0;
        for (int slot = 0; slot < plates.Length; slot++)
        {
            plates[slot].JumpTo(slot);
            plates[slot].Clear();
        }
    }

    /// <summary>Slides them one slot, -1 to the left or 1 to the right, and gives the plate that comes into view.</summary>
    public Plate Turn(int side)
    {
        var incoming = this[Slots];
        incoming.JumpTo(side < 0 ? Slots : -1);
        foreach (var plate in plates) plate.Slot += side;
        stanjeTanjira = Maths.Wrap(stanjeTanjira + side, plates.Length);
        return incoming;
    }
}
