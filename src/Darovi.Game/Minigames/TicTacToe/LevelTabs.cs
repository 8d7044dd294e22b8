using Darovi.Art.TicTacToe;

namespace Darovi.Game.TicTacToe;

/// <summary>A button for each bot, with its face and its name; the chosen one is gold and stands proud.</summary>
public sealed class LevelTabs
{
    const float Width = 116, Height = 108, Spacing = 1.34f;

    static readonly Drawing Plain = Ui.Lozenge(Fur, Width, Height, 26), Chosen = Ui.Lozenge(Sun, Width, Height, 26);

    /// <summary>The tabs, one for each level.</summary>
    public Node Node { get; } = new Node("Tabovi").With(Enum.GetValues<Tezina>().Select((level, i) => Ui.Pressable(level.ToString(), Width, Height,
        Plain.ToNode(),
        Players.Portraits[i].ToNode().At(0, 0.19f),
        Words.Label(NameOf(level), Ui.Letters(20, Width - 10)).At(0, -0.33f)).At((i - 1.5f) * Spacing, 0))).InReadingOrder();

    /// <summary>The text that names a level.</summary>
    public static ArcadeText NameOf(Tezina level) => level switch
    {
        Tezina.Easy => ArcadeText.Easy,
        Tezina.Medium => ArcadeText.Medium,
        Tezina.Hard => ArcadeText.Hard,
        _ => ArcadeText.Expert,
    };

    /// <summary>Marks the chosen level's tab.</summary>
    public void Highlight(Tezina level)
    {
        foreach (var (i, tab) in Node.Children.Index())
        {
            bool chosen = i == level - Tezina.Easy;
            tab.Scaled(chosen ? 1.06f : 0.92f).Within<Sprite>()!.Picture = chosen ? Chosen : Plain;
        }
    }
}
