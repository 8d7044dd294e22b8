namespace Darovi.Game;

/// <summary>The marker of a new item: of its three icons it shows the one that is wide enough for the word in the player's language.</summary>
public sealed class PodesiNewItem : GameBehaviour
{
    static readonly float[] Stretches = [1, 1.15f, 1.35f];

    /// <summary>The "new" burst, in a width for each length of the word.</summary>
    public static Node Build() => new("ikonice")
    {
        new PodesiNewItem(),
        Stretches.Select(stretch => EditorArt.NewBurst(stretch).ToNode().With(Words.Label(UiText.NewItem, Ui.Letters(19, 62 * stretch)))),
    };

    /// <summary>Shows the burst that fits the word in the current language.</summary>
    protected override void OnSwitchOn() => Node.ShowOnly(Texts.Language switch
    {
        "Ruski" => 2,
        "Srpski" or "Hrvatski" or "Portugalski" => 1,
        _ => 0,
    });
}
