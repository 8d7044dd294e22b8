namespace Darovi.Game;

// Achievements and leaderboards. What is reported while signed out is dropped.
public sealed partial class GPlaySkripta
{
    IReadOnlyList<string> AchIDs => Service.AchievementIds;

    IReadOnlyList<string> LeaderBoardIds => Service.BoardIds;

    /// <summary>Unlocks an achievement.</summary>
    public void OtkljucajAch(int ach)
    {
        Log.LogDebug("PozivaFunkciju Otkljucavam ACH {Achievement}", ach);
        if (!Logovan || AchIDs.ElementAtOrDefault(ach) is not { } id) return;
        Log.LogDebug("Ako je logovan Otkljucavam ACH {Achievement}", ach);
        Service.Unlock(id);
    }

    /// <summary>Adds steps to an achievement.</summary>
    public void PodesiProgress(int steps, int ach)
    {
        Log.LogDebug("PozivaFunkciju PodesiProgress ACH {Achievement} za koraka: {Steps}", ach, steps);
        if (!Logovan || AchIDs.ElementAtOrDefault(ach) is not { } id) return;
        Log.LogDebug("achGGG: {Achievement} prog: {Steps}", ach, steps);
        Service.Advance(id, steps);
    }

    /// <summary>Shows the achievements.</summary>
    public void PrikaziAchivmente()
    {
        WhenSignedIn(Service.ShowAchievements);
        Log.LogDebug(" Prikazuje se Achivmente ");
    }

    /// <summary>Reports a score to the board of a mini-game, by its number.</summary>
    public void PublishScore(int leaderBoardID, int score)
    {
        Log.LogDebug("GP Publish Score id:{Board} Score:{Score}", leaderBoardID, score);
        if (!Logovan) return;
        Service.ReportScore(LeaderBoardIds[leaderBoardID], score, taken => Log.LogDebug("-------Logovan Sam i saljem skor success: {Taken}", taken));
    }

    /// <summary>Shows the board of a mini-game, by its number.</summary>
    public void ShowLeaderBoard(int leaderBoardID)
    {
        Log.LogDebug("PrikaziLeaderBoard za igricu {Board} Logovan je: {SignedIn}", leaderBoardID, Logovan);
        WhenSignedIn(() => Service.ShowBoard(LeaderBoardIds[leaderBoardID]));
    }

    void WhenSignedIn(Action show)
    {
        if (Prefs.IsUserUnderAge()) return;
        Hub.OnemoguciResume();
        if (Logovan) show();
        else Service.SignIn(signedIn =>
        {
            Logovan = signedIn;
            if (signedIn) show();
        });
    }
}
