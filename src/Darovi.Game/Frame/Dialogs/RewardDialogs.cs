namespace Darovi.Game;

/// <summary>Offers coins for watching a video. The room stands still meanwhile.</summary>
/// <param name="remindObject">The tick that, left on, stops the offer from being explained again.</param>
public sealed class WatchVideoForCoins(Node remindObject) : Notice("WatchDugme", "xDugmeWatchVideoForCoins")
{
    /// <summary>The key that is set while the player doesn't want the offer explained again.</summary>
    public const string DontRemindKey = "DontRemindVideo";

    /// <summary>Shows the offer with the reminder ticked, and stops the room.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        remindObject.On = true;
        Time.Scale = 0;
    }

    /// <inheritdoc/>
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
    /// <summary>Gives the coins of the video, unless they came with the newsletter, and jingles.</summary>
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
    /// <summary>Plays the reward's sound.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Play(Sfx.Reward);
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        if (name == "xDugmeRewardIgre") OnBack();
    }

    /// <inheritdoc/>
    protected override void OnBack() => Node.On = false;
}
