using System.Collections.Concurrent;
using Moment = Darovi.Engine.Behaviour.Moment;

namespace Darovi.Engine;

/// <summary>Holds a scene and what outlives it, and plays them one frame at a time.</summary>
public sealed class Stage
{
    readonly List<Behaviour> living = [];
    readonly Queue<Node> doomed = [];
    readonly ConcurrentQueue<Action> posted = [];
    readonly Dictionary<Type, object> singles = [];
    Func<Node>? nextScene;
    int awake;

    /// <param name="owner">Whatever the behaviours on this stage belong to; see <see cref="Owner"/>.</param>
    public Stage(TimeProvider clock, Chance chance, ILogger log, Mixer mixer, object? owner = null)
    {
        (Time, Chance, Log, Mixer, Owner) = (new(clock), chance, log, mixer, owner);
        Routines = new(this);
        Root.BecomeRootOf(this);
        Root.With(Lasting, Scene);
    }

    /// <summary>Lets a game's own base behaviour reach the game without a global.</summary>
    public object? Owner { get; }

    /// <summary>The game's clock, moved on a frame at a time.</summary>
    public GameTime Time { get; }

    /// <summary>The dice that every behaviour on the stage throws.</summary>
    public Chance Chance { get; }

    /// <summary>Where the behaviours write what happens.</summary>
    public ILogger Log { get; }

    /// <summary>Plays the stage's sounds.</summary>
    public Mixer Mixer { get; }

    /// <summary>Presses, touches and keys, as the frame sees them.</summary>
    public Input Input { get; } = new();

    /// <summary>Bodies, colliders and overlaps.</summary>
    public Physics Physics { get; } = new();

    /// <summary>The parent of <see cref="Lasting"/> and <see cref="Scene"/>.</summary>
    public Node Root { get; } = new("Root");

    /// <summary>Children of this node outlive every scene.</summary>
    public Node Lasting { get; } = new("Lasting");

    /// <summary>The root of the scene that is playing; every scene change puts a new one in its place.</summary>
    public Node Scene { get; private set; } = new("Scene");

    /// <summary>Rises with every scene change.</summary>
    public int ScenesLoaded { get; private set; }

    /// <summary>Multiplies everything that a perspective camera sees.</summary>
    public Colour Ambient { get; set; } = Colour.White;

    internal Routines Routines { get; }

    /// <summary>The first shown node of that name.</summary>
    public Node? Find(string name) => Root.Find(name, shownOnly: true);

    /// <summary>The scene's one component of a type, shown or not: how its fixed parts refer to each other.</summary>
    public T One<T>() where T : class => Any<T>() ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    /// <summary>Like <see cref="One"/>, for a part that not every scene has.</summary>
    public T? Any<T>() where T : class
    {
        if (singles.TryGetValue(typeof(T), out var known)) return (T)known;
        var found = Root.Within<T>();
        if (found is not null) singles[typeof(T)] = found;
        return found;
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void ChangeScene(Func<Node> build) => nextScene = build;

    /// <summary>Has something done at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Plays one sixtieth of a second.</summary>
    public void Step()
    {
        Time.Advance();
        Input.Advance();
        RunPosted();
        for (int i = 0; i < living.Count; i++) living[i].StartOnce();
        awake = living.Count;
        Physics.Advance(this);
        TellAll(Moment.Frame);
        Routines.Advance();
        TellAll(Moment.LateFrame);
        FinishFrame();
    }

    /// <summary>Tells everybody that the game goes to the background.</summary>
    public void Pause() => Announce(Moment.Pause);

    /// <summary>Tells everybody that the game comes back from the background.</summary>
    public void Resume() => Announce(Moment.Resume);

    /// <summary>Tells everybody that the game ends, then takes the stage down.</summary>
    public void Quit()
    {
        Announce(Moment.Quit);
        Scene.DestroyNow();
        Lasting.DestroyNow();
    }

    internal void Enlist(Behaviour behaviour)
    {
        if (behaviour.Listed) return;
        behaviour.Listed = true;
        living.Add(behaviour);
    }

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    internal void Report(object culprit, Exception fault) => Log.LogError(fault, "{Culprit} failed", culprit.GetType().Name);

    internal void TellAll(Moment moment)
    {
        for (int i = 0; i < awake; i++)
            if (living[i].Active) living[i].Tell(moment);
    }

    void Announce(Moment moment)
    {
        awake = living.Count;
        TellAll(moment);
    }

    void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try { work(); }
            catch (Exception fault) { Report(work.Target ?? work, fault); }
        }
    }

    void FinishFrame()
    {
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
        if (nextScene is { } build) SwapScene(build);
        living.RemoveAll(static behaviour => !(behaviour.Listed = behaviour.Active));
        awake = 0;
    }

    void SwapScene(Func<Node> build)
    {
        nextScene = null;
        Scene.DestroyNow();
        singles.Clear();
        Ambient = Colour.White;
        // All that the scene left behind is garbage now, most of it large: layers, stencils, photos and pictures that were
        // rasterised for it. Left to itself the collector would keep it until its budget for large objects ran out, which on
        // a machine with a large cache comes well after the next scene has made its own, and the game went past its memory.
        // A collection in the background frees it while the next scene is built and costs the frame nothing.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Scene = build();
        ScenesLoaded++;
        Root.Add(Scene);
        // The new scene will live as long as it is shown, but it was born in the youngest generation, and each of the next two
        // collections would copy all of it once more, for several milliseconds in the middle of its first second. Two full
        // collections now move it to the oldest, and free what was left of the scene before; they cost 6 to 12 ms in the frame
        // that builds the scene, which the window never shows on its own.
        for (int time = 0; time < 2; time++) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
