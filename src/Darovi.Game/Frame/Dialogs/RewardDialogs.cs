namespace Darovi.Game;

/// <summary>Offers coins for watching a video. The room stands still meanwhile.</summary>
/// <param name="remindObject">The tick that, left on, stops the offer from being explained again.</param>
public sealed class WatchVideoForCoins(Node remindObject) : Notice("WatchDugme", "xDugmeWatchVideoForCoins")
{
    public const string DontRemindKey = "DontRemindVideo";

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        remindObject.On = true;
        Time.Scale = 0;
    }

    protected override void OnClick(string name)
    {
        // Closed first, so that the reward dialog stays up however soon the video ends.
        base.OnClick(name);
        if (name == "ToggleRemind") remindObject.On = !remindObject.On;
        if (name != "WatchDugme") return;
        if (remindObject.On) Prefs.SetText(DontRemindKey, "aaaa");
        App.Flow.brojOdgledanihVidea++;
        Hub.PustiVideoReklame();
    }
}

/// <summary>Pays for a watched video, each time that it is shown.</summary>
/// <param name="subscribeReward">It only celebrates coins that have been paid already.</param>
public sealed class RewardDijalog(bool subscribeReward) : Notice("xDugmeRewardDijalog", "OKDugme")
{
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        if (!subscribeReward) App.Coins.Add(Komunikacija.dobitakVideo);
        Play(Sfx.CoinsAwarded);
    }
}

/// <summary>A fanfare for a reward from the games.</summary>
public sealed class RewardGlavnaDijalog : Dialog
{
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Play(Sfx.Reward);
    }

    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        if (name == "xDugmeRewardIgre") OnBack();
    }

    protected override void OnBack() => Node.On = false;
}
