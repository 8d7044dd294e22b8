/*
 * Maps each scene id to the builder of its node tree. SceneSwitch.Load calls it during the scene
 * change, after the Loaded event, so handlers of that event run before any node of the new scene
 * is built.
 */
namespace Darovi.Game;

/// <summary>Which builder makes which scene.</summary>
static class SceneTable
{
    /// <summary>
    /// Each member of SceneId has an arm; a number cast from outside the enum, such as 15, throws.
    /// </summary>
    public static Node Build(SceneId scene, App app) => scene switch
    {
        SceneId.Consent => ConsentScene.Build(),
        SceneId.Start => StartScene.Build(app),
        SceneId.Main => MainScene.Build(app),
        SceneId.Makeup => MakeupScene.Build(),
        SceneId.Teeth => TeethScene.Build(),
        SceneId.Intro => IntroScene.Build(),
        SceneId.Tutorial => TutorialScene.Build(),
        SceneId.Intermediate => IntermediateScene.Build(),
        SceneId.IksOks => TicTacToe.TicTacToeLayout.Build(),
        SceneId.Snake => Snake.SnakeLayout.Build(app),
        SceneId.Flappy => Flappy.FlappyLayout.Build(),
        SceneId.Spikes => Spikes.SpikesLayout.Build(),
        SceneId.Smash => Smash.SmashLayout.Build(),
        SceneId.WatchOut => WatchOut.WatchOutLayout.Build(),
        SceneId.Jump => Jump.JumpLayout.Build(),
        SceneId.Majmuni => Monkeys.MonkeysLayout.Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(scene), scene, "There is no such scene."),
    };
}
