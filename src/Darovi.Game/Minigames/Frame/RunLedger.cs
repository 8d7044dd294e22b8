namespace Darovi.Game;

/// <summary>How a run came out.</summary>
readonly record struct RunResult(int Score, int Best, int Coins, bool IsNewBest);

/// <summary>What a finished game leaves behind in the pet's life.</summary>
public static class RunLedger
{
    /// <summary>Tells the needs model and the analytics that a game has been played.</summary>
    public static void MarkPlayed(this App app, string gameName)
    {
        app.Needs.odigraoMiniIgricu = true;
        app.Needs.brojacPartijaMiniGames++;
        app.Hub.LogujFlurryDogadjaj($"MiniIgrice: Kraj igre : {gameName}");
    }

    /// <summary>Pays the coins, keeps and reports the best score, and marks the game as played.</summary>
    internal static RunResult Settle(this App app, GameTerms terms, int score, int coins, bool declined)
    {
        int earlier = app.Prefs.GetInt(terms.BestKey);
        var result = new RunResult(score, Math.Max(score, earlier), coins, IsNewBest: score > earlier);
        app.Coins.Add(coins);
        app.Prefs.SetInt(terms.BestKey, result.Best);
        if (result.IsNewBest || declined || terms.AlwaysReports) terms.Report(app.Hub, result.Best);
        app.MarkPlayed(terms.Name);
        return result;
    }
}
