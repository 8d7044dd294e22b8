namespace Darovi.Game;

/// <summary>A carousel of brushes, three of which can be seen.</summary>
public sealed class PodesiCetke(IReadOnlyList<CetkaSenka> cetke) : Behaviour
{
    /// <summary>How many steps it has been scrolled to the right.</summary>
    public int stanje { get; private set; }

    /// <summary>Scrolls to a state, and gives every brush its slot.</summary>
    public void PodesiStanja(int novoStanje)
    {
        stanje = Maths.Wrap(novoStanje, cetke.Count);
        foreach (var (i, brush) in cetke.Index()) brush.PromeniStanje((i + stanje) % cetke.Count);
    }

    /// <summary>Moves every brush one slot to the right.</summary>
    public void PomeriSveDesno() => Step(1);

    /// <summary>Moves every brush one slot to the left.</summary>
    public void PomeriSveLevo() => Step(-1);

    /// <inheritdoc/>
    protected override void OnStart() => PodesiStanja(0);

    void Step(int direction)
    {
        Mixer.Play(UiSounds.Whoosh);
        PodesiStanja(stanje + direction);
    }
}

/// <summary>Carries one brush of a carousel from slot to slot. Three are in view; the last is parked on the left, the rest on the right.</summary>
public sealed class CetkaSenka(BrushKind kind, int firstSlot) : Behaviour
{
    const float Height = 0.0199f, ParkedRight = 0.1578f, ParkedLeft = -0.208f, Speed = 0.4f;

    /// <summary>The slot that it is in, or on its way to.</summary>
    public int stanjeCetke { get; private set; } = firstSlot;

    int LastSlot => kind.Shades.Count - 1;

    Vector3 Place => new(stanjeCetke < kind.Places.Length ? kind.Places[stanjeCetke] : stanjeCetke == LastSlot ? ParkedLeft : ParkedRight, Height, 0);

    /// <summary>Sends it to another slot. From one parking place to the other it jumps, so that it never crosses the view.</summary>
    public void PromeniStanje(int novo)
    {
        bool wraps = Math.Min(stanjeCetke, novo) == LastSlot - 1 && Math.Max(stanjeCetke, novo) == LastSlot;
        stanjeCetke = novo;
        if (wraps) Node.Position = Place;
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Position = Place;

    /// <summary>Slides the brush towards its slot.</summary>
    protected override void OnFrame() => Node.Position = Maths.MoveTowards(Node.Position, Place, Speed * Time.Delta);
}
