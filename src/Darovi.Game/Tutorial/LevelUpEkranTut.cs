namespace Darovi.Game;

/// <summary>The reward for the first tour. The coins are paid as it opens, and a tap closes it once the show is over.</summary>
public sealed class LevelUpEkranTut(Node loader) : GameBehaviour
{
    public const int Coins = 100;
    public const float ShowSeconds = 4;

    const float SecondsUntilFanfare = 0.2f;

    protected override void OnSwitchOn()
    {
        App.Coins.Add(Coins);
        After(SecondsUntilFanfare, () => Play(Sfx.Fanfare));
        Run(Show());
    }

    IEnumerable<Wait> Show()
    {
        yield return Wait.Seconds(ShowSeconds);
        Log.LogDebug("sad moze");
        yield return Wait.Until(() => Input.Released);
        Play(Sfx.Click);
        Hub.LogujFlurryDogadjaj("Tutorijal: ZavrsioTutorijal");
        (loader.On, Node.On) = (true, false);
    }
}
