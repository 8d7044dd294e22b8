/*
 * Steps a Stage frame by frame and compares what came of it with an expected result, often a list
 * of words. Probe writes its callbacks to the list it is given and Faults writes log messages to
 * the shared one, so a single comparison can fix the order of both. The test framework makes a new
 * instance for each test, which therefore starts with an empty list and a stage of its own. What
 * is added to a scene or sent as input shows its effect when Step runs.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Darovi.Tests;

public sealed class StageTests
{
    readonly List<string> heard = [];
    readonly Stage stage;

    public StageTests() => stage = new(new FakeTimeProvider(), new(1), new Faults(heard), new());

    [Fact]
    public void A_behaviour_lives_from_its_first_showing_to_the_end_of_the_frame_that_destroys_it()
    {
        var node = new Node("Thing") { new Probe(heard) }.Hidden();
        stage.Scene.Add(node);
        Step(1);
        Assert.Empty(heard);
        Assert.Null(stage.Find("Thing"));

        node.On = true;
        Step(1);
        // Replay accounts for the second "off" and "on", with no second "start". Destroy leaves
        // the node findable and gives it one more "frame" before the last "off" and "destroy"; the
        // second of the two steps adds nothing.
        node.Replay();
        node.Destroy();
        Assert.Same(node, stage.Find("Thing"));
        Step(2);
        Assert.Equal(["create", "on", "start", "frame", "off", "on", "frame", "off", "destroy"], heard);
    }

    [Fact]
    public void Switching_off_ends_routines_but_not_timed_calls_and_time_scale_0_holds_both()
    {
        // Both probes write to lists of their own, so that just the words of the routines and the
        // timed call reach the shared list.
        Probe stays = new([]), goes = new([]);
        stage.Scene.With(new Node { stays }, new Node { goes });
        IEnumerable<Wait> Say(string word)
        {
            yield return Wait.Seconds(0.2f);
            heard.Add(word);
        }
        stays.Run(Say("routine"));
        goes.Run(Say("ended routine"));
        goes.After(0.2f, () => heard.Add("call"));
        goes.Node.On = false;

        stage.Time.Scale = 0;
        Step(100);
        stage.Time.Scale = 1;
        // The 0.2 seconds run out on the twelfth frame at scale 1, so eleven must leave the list
        // empty. Had the hundred frames at scale 0 counted, the words would be there already.
        Step(11);
        Assert.Empty(heard);
        Step(1);
        Assert.Equal(["routine", "call"], heard);
    }

    [Fact]
    public void A_fault_is_logged_and_the_frame_goes_on()
    {
        // The failing probe has a list of its own, so the words before the fault come from the
        // second probe, and that one's "frame" after the fault shows that the frame went on.
        stage.Scene.With(new Node { new Probe([]) { Fails = true } }, new Node { new Probe(heard) });
        Step(1);
        Assert.Equal(["create", "on", "start", "Probe failed", "frame"], heard);
    }

    [Fact]
    public void A_scene_change_spares_what_is_lasting()
    {
        Node kept = new("Kept"), lost = new("Lost");
        stage.Lasting.Add(kept);
        stage.Scene.Add(lost);
        stage.ChangeScene(() => new("Next"));
        // The change waits for the next step, so the old scene is still whole here.
        Assert.True(lost.Shown);
        Step(1);
        Assert.Equal((true, false, "Next"), (kept.Shown, lost.Shown, stage.Scene.Name));
    }

    [Fact]
    public void Clicks_faster_than_a_frame_are_all_seen()
    {
        for (int click = 0; click < 2; click++)
        {
            stage.Input.SendDown(0, new(10, 10));
            stage.Input.SendUp(0, new(20, 10));
        }
        // The query is lazy: each frame is stepped and its input read before the next step changes
        // it. Four events sent at once thus come out over four frames, and the fifth has none.
        var frames = Enumerable.Range(0, 5).Select(_ => Step(1).Input)
            .Select(input => input.Pressed ? $"down {input.Pointer.X}" : input.Released ? $"up {input.Pointer.X}" : "-");
        Assert.Equal(["down 10", "up 20", "down 10", "up 20", "-"], frames);
    }

    [Fact]
    public void A_body_falls_through_a_trigger_once_and_stops_on_a_wall()
    {
        var ball = new Node("Ball") { new Body(), new BallCollider(0.5f), new Probe(heard) { Quiet = true } }.At(0, 5);
        // The hoop is not solid, so the ball passes it and names it once. The floor is 2 high
        // around y = -1, so its top is at 0 and a ball of radius 0.5 comes to rest at y = 0.5.
        stage.Scene.With(ball, new Node("Hoop") { new BoxCollider(2, 0.5f) }.At(0, 3), new Node("Floor") { new BoxCollider(9, 2) { Solid = true } }.At(0, -1));
        Step(180);
        Assert.Equal(["Hoop", "Floor"], heard);
        Assert.Equal(0.5f, ball.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_camera_picks_what_it_draws_on_top_and_nothing_outside_a_window()
    {
        var camera = new Camera();
        stage.Scene.With(
            new Node { camera }.At(0, 0, -10),
            new Node("Raised") { new BoxCollider(1, 1) }.OnLayer(1),
            new Node("Page") { new BoxCollider(9, 9) },
            new Node { new Window(9, 2), new Node("Row") { new BoxCollider(9, 9) } });
        string? At(float x, float y) => camera.Pick(camera.WorldToScreen(new(x, y, 0)))?.Node.Name;
        // At (0, 0) the raised box wins by its layer. At (2, 0) that box is too narrow and the row
        // is hit. At (2, 3) the row's own box would still reach, but its window is 2 high and ends
        // at y = 1, which leaves the page.
        Assert.Equal(("Raised", "Row", "Page"), (At(0, 0), At(2, 0), At(2, 3)));
    }

    [Fact]
    public void A_ray_finds_the_texture_coordinate_of_the_posed_face()
    {
        var zoz = new Zoz();
        var camera = RoomSet.Camera();
        stage.Scene.With(camera, zoz.Strike(Pose.Rest with { HeadTurn = new(0, 10, 20) }).At(0, RoomSet.FloorY));
        var lens = camera.Get<Camera>()!;
        // The point is given in the face's own space and taken to the screen and back as a ray, so
        // the turned head must still give the coordinate that the point has on an unturned face.
        var hit = zoz.HeadSurface.Cast(lens.RayThrough(lens.WorldToScreen(zoz.Face.ToWorld(new(0.1f, 0.02f, -0.19f)))));
        Assert.InRange(Vector2.Distance(hit!.Value.Uv, new Vector2(0.5f) + new Vector2(0.1f, 0.02f) / Anatomy.FaceSide), 0, 0.01f);
    }

    Stage Step(int frames)
    {
        for (int i = 0; i < frames; i++) stage.Step();
        return stage;
    }

    sealed class Probe(List<string> heard) : Behaviour
    {
        public bool Fails, Quiet;

        protected override void OnCreate() => Say("create");

        protected override void OnSwitchOn() => Say("on");

        protected override void OnStart() => Say("start");

        /// <summary>
        /// The throw happens while the argument is worked out, so a failing probe adds no word for
        /// its frame.
        /// </summary>
        protected override void OnFrame() => Say(Fails ? throw new InvalidOperationException() : "frame");

        protected override void OnSwitchOff() => Say("off");

        protected override void OnDestroy() => Say("destroy");

        protected override void OnOverlap(Collider other) => heard.Add(other.Node.Name);

        void Say(string word)
        {
            if (!Quiet) heard.Add(word);
        }
    }

    sealed class Faults(List<string> heard) : ILogger
    {
        public void Log<T>(LogLevel level, EventId id, T state, Exception? fault, Func<T, Exception?, string> format) => heard.Add(format(state, fault));

        public bool IsEnabled(LogLevel level) => true;

        public IDisposable? BeginScope<T>(T state) where T : notnull => null;
    }
}
