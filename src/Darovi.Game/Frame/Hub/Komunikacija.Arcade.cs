/*
 * Lets each mini-game report its score through a method of its own; the bodies are empty, so the
 * number is dropped and no state changes.
 */
namespace Darovi.Game;

// What the mini-games ask of the hub.
public sealed partial class Komunikacija
{
    public void ScoreZaSmash(int score) { }
    public void ScoreZaFlappy(int score) { }
    public void ScoreZaSpikes(int score) { }
    public void ScoreZaSnakes(int score) { }
    public void ScoreZaWatchOut(int score) { }
    public void ScoreZaJump(int score) { }
    public void ScoreZaMajmune(int score) { }
    public void LoadInterstitialMiniGames() { }
}
