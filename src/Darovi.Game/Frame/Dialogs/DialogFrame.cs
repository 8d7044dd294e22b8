namespace Darovi.Game;

/// <summary>The one dialog frame: a veil that masks all behind it, and a panel that pops in with a title, a picture, a message and buttons.</summary>
public sealed record DialogFrame(TextKey Title)
{
    const float Width = 460, ButtonGap = 0.2f;

    /// <summary>The colour of the panel.</summary>
    public Colour Colour { get; init; } = DeepFur;

    /// <summary>The name of the cross in the corner; null for none.</summary>
    public string? Close { get; init; }

    /// <summary>About two units high, around its origin.</summary>
    public Node? Picture { get; init; }

    /// <summary>The words under the title and the picture; null for none.</summary>
    public TextKey? Message { get; init; }

    /// <summary>Anything else, between the message and the buttons, around its origin and <see cref="ExtraHeight"/> units high.</summary>
    public Node? Extra { get; init; }

    /// <summary>The height that <see cref="Extra"/> takes.</summary>
    public float ExtraHeight { get; init; }

    /// <summary>Side by side, or one under the other if <see cref="Stacked"/>.</summary>
    public Node[] Buttons { get; init; } = [];

    /// <summary>Whether the buttons stand one under the other.</summary>
    public bool Stacked { get; init; }

    /// <summary>Plays between the veil and the panel, so that it never hides the words.</summary>
    public Node? Behind { get; init; }

    /// <summary>The dialog, hidden and on the dialog layer.</summary>
    public Node Build(string name, params ReadOnlySpan<Component> rules)
    {
        (Node? Node, float Height)[] rows =
        [
            (Picture is null ? null : Ui.Bobbing(Picture), 2.1f),
            (Message is { } message ? Words.Label(message, Ui.Print(25, Width - 70, 128)) : null, 1.4f),
            (Extra, ExtraHeight),
            .. Stacked ? Buttons.Select(button => ((Node?)button, 0.84f)) : [(Buttons.Length > 0 ? SideBySide() : null, 0.95f)],
        ];
        float height = 0.85f + rows.Where(row => row.Node is not null).Sum(row => row.Height), top = height / 2 - 0.55f;

        var panel = Ui.PopIn(0, Ui.Panel(Width, height * 100, Colour).ToNode("Panel").With(new BoxCollider(Width / 100, height)));
        foreach (var (node, rowHeight) in rows.Where(row => row.Node is not null))
        {
            panel.Add(new Node { node! }.At(0, top - rowHeight / 2));
            top -= rowHeight;
        }
        panel.Add(Words.Title(Title, Colour, 310).At(0, height / 2));
        if (Close is not null) panel.Add(Ui.CloseButton(Close).At(Width / 200 - 0.04f, height / 2 - 0.04f));
        var dialog = new Node(name) { Ui.Veil() };
        if (Behind is not null) dialog.Add(Behind);
        dialog.Add(panel);
        return dialog.OnLayer(Layers.Dialog).Hidden().With(rules);
    }

    Node SideBySide()
    {
        static float WidthOf(Node button) => button.Get<Collider>()?.Bounds.Size.X ?? 1;
        float x = -(Buttons.Sum(WidthOf) + ButtonGap * (Buttons.Length - 1)) / 2;
        foreach (var button in Buttons)
        {
            button.X = x + WidthOf(button) / 2;
            x += WidthOf(button) + ButtonGap;
        }
        return new Node().With(Buttons).InReadingOrder();
    }
}
