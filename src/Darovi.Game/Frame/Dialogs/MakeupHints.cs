namespace Darovi.Game;

/// <summary>The two hints that a player gets on the first visit to the makeup scene.</summary>
public static class MakeupHints
{
    /// <summary>Both hints, for the scene's HUD. They show and hide themselves.</summary>
    public static Node Build()
    {
        var second = Frame(Vignettes.Posing(), UiText.MakeupHintPhoto).Build("MakeupDijalog2", new MakeupDijalog2());
        return new("MakeupHints")
        {
            Frame(Vignettes.Painted(), UiText.MakeupHintPaint).Build("MakeupDijalog", new MakeupDijalog(second)).ShownIf(true), second,
        };
    }

    static DialogFrame Frame(Node picture, UiText message) => new(UiText.MakeupHintTitle)
    {
        Colour = Berry,
        Close = "xDugmeRate",
        Picture = picture,
        Message = message,
        Buttons = [DialogLayouts.Ok("OKMakeupDugme")],
    };
}

/// <summary>A hint that its buttons, its veil and the back key all dismiss.</summary>
public abstract class MakeupHint : TouchPanel
{
    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        if (name is "xDugmeRate" or "OKMakeupDugme" or "IspredGlavneKamere") OnBack();
    }

    /// <inheritdoc/>
    protected override void OnBack() => Node.On = false;
}

/// <summary>The first hint: shown once for each installation, and followed by the second.</summary>
public sealed class MakeupDijalog(Node DrugiDijalog) : MakeupHint
{
    /// <summary>The key that is set once the first hint has been shown.</summary>
    public const string SeenKey = "SminkanjeDijalog";

    /// <summary>One of the two hints is up.</summary>
    public bool IsUp => Node.On || DrugiDijalog.On;

    /// <summary>Shows the hint the first time only.</summary>
    protected override void OnSwitchOn()
    {
        if (Prefs.Has(SeenKey)) Node.On = false;
        else Prefs.SetText(SeenKey, "aaa");
    }

    /// <inheritdoc/>
    protected override void OnBack()
    {
        DrugiDijalog.On = true;
        base.OnBack();
    }
}

/// <summary>The second hint.</summary>
public sealed class MakeupDijalog2 : MakeupHint;
