namespace Darovi.Game;

/// <summary>Says, in the start scene, why the game wants the microphone. Whatever the player answers, it hands over to a loader.</summary>
public abstract class StartExplainer(Node loader) : TouchPanel
{
    /// <summary>The names of the two buttons.</summary>
    public const string OkButton = "OkDugme", CloseButton = "xDugme";

    /// <summary>The short and the long pause before the next scene.</summary>
    protected const float Beat = 0.1f, LongBeat = 0.5f;

    Routine leaving;

    /// <summary>What follows a click on the named thing, up to the loader; null if the click means nothing.</summary>
    protected abstract IEnumerable<Wait>? Answer(string name);

    /// <inheritdoc/>
    protected override void OnBack() => OnClick(CloseButton);

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (!leaving.IsRunning && Answer(name) is { } steps) leaving = Run(Leave(steps));
    }

    IEnumerable<Wait> Leave(IEnumerable<Wait> steps)
    {
        Play(Sfx.Click);
        yield return Wait.For(steps);
        (loader.On, Node.On) = (true, false);
    }
}

/// <summary>The first explainer: either button leads to the request.</summary>
public sealed class MikrofonEkranPrvaScenaAndroid(Node loader) : StartExplainer(loader)
{
    /// <inheritdoc/>
    protected override IEnumerable<Wait>? Answer(string name) => name is OkButton or CloseButton ? UcitajScenu() : null;

    IEnumerable<Wait> UcitajScenu()
    {
        Log.LogDebug("MikrofonEkranPrvaScenaAndroid: UcitajScenu");
        yield return Wait.Seconds(Beat);
        Log.LogDebug("MikrofonEkranPrvaScenaAndroid: RequestUserPermission");
        One<PermissionsController>().RequestUserPermission(IPermissions.Microphone);
        Log.LogDebug("MikrofonEkranPrvaScenaAndroid PALIM LOADER IZ mic1 ***************");
    }
}

/// <summary>For a player who has refused for good: OK opens the settings, where they can change their mind.</summary>
public sealed class MikrofonEkranPrvaScenaAndroid2(Node loader) : StartExplainer(loader)
{
    /// <inheritdoc/>
    protected override IEnumerable<Wait>? Answer(string name) => name is OkButton or CloseButton ? GoOn(bySettings: name == OkButton) : null;

    IEnumerable<Wait> GoOn(bool bySettings)
    {
        if (bySettings) One<MiscellaneousHelper>().OpenSettingsMicrophone();
        yield return Wait.Seconds(bySettings ? Beat + LongBeat : Beat);
        Log.LogDebug("***************** PALIM LOADER IZ mic 2***************");
    }
}

/// <summary>For a platform that needs no request: a tap anywhere goes on to the intro.</summary>
public sealed class MikrofonPrvaScena(Node loaderKaIntro) : StartExplainer(loaderKaIntro)
{
    /// <inheritdoc/>
    protected override IEnumerable<Wait> Answer(string name) => [Wait.Seconds(LongBeat)];
}
