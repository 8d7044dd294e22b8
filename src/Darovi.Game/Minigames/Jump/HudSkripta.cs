namespace Darovi.Game.Jump;

/// <summary>The card that Jump waits behind. A tap anywhere, or the first steering, starts the run.</summary>
public sealed class HudSkripta : ArcadeScreen
{
    const float Steered = 0.3f;

    /// <inheritdoc/>
    protected override Action? ActionOf(string button) => StartGame;

    /// <inheritdoc/>
    protected override void OnStart() => Arcade.MayPause = false;

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        if (Math.Abs(Input.Tilt) > Steered || Input.WasPressed(Key.Space)) StartGame();
    }

    void StartGame()
    {
        (Node.On, Arcade.MayPause) = (false, true);
        One<Skakac>().StartGame();
    }
}
