namespace Darovi.Engine;

/// <summary>
/// A component that lives: created → switched on → started → every frame → switched off → destroyed.
/// One that is switched on during a frame gets its first <see cref="OnFrame"/> in the next, so no press is read twice.
/// </summary>
public abstract class Behaviour : Component
{
    bool created, started;

    internal enum Moment { Create, SwitchOn, Start, Frame, LateFrame, PhysicsStep, SwitchOff, Destroy, Pause, Resume, Quit, Overlap, ParticleHit }

    /// <summary>It is enabled and its node is shown.</summary>
    public bool Active { get; private set; }

    /// <summary>The stage that its node stands on; asking before the node joins a scene is a fault.</summary>
    public Stage Stage => Node.Stage ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene yet.");

    /// <summary>The stage's clock.</summary>
    protected GameTime Time => Stage.Time;

    /// <summary>The stage's presses, touches and keys.</summary>
    protected Input Input => Stage.Input;

    /// <summary>The stage's dice.</summary>
    protected Chance Chance => Stage.Chance;

    /// <summary>The stage's sound.</summary>
    protected Mixer Mixer => Stage.Mixer;

    /// <summary>The stage's log.</summary>
    protected ILogger Log => Stage.Log;

    /// <summary>Whether the stage has it on its list; a behaviour stays there until the frame ends.</summary>
    internal bool Listed { get; set; }

    /// <summary>The first time that it is shown.</summary>
    protected virtual void OnCreate() { }

    /// <summary>It has just become active: enabled, and its node shown.</summary>
    protected virtual void OnSwitchOn() { }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Once a frame while it is active, after it has started.</summary>
    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/> and routine: for animation and for following things.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Fifty times a second of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>It has just stopped being active; its routines have ended.</summary>
    protected virtual void OnSwitchOff() { }

    /// <summary>Its node has been destroyed. Only a behaviour that was ever created hears this.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game goes to the background.</summary>
    protected virtual void OnPause() { }

    /// <summary>The game comes back from the background.</summary>
    protected virtual void OnResume() { }

    /// <summary>The game ends, after a pause and before everything is switched off.</summary>
    protected virtual void OnQuit() { }

    /// <summary>A collider of this node, or of its body, has begun to overlap <paramref name="other"/>.</summary>
    protected virtual void OnOverlap(Collider other) { }

    /// <summary>A particle has hit a collider. The emitter hears of the node that was hit, and that node of the emitter's.</summary>
    protected virtual void OnParticleHit(Node other) { }

    /// <summary>A call by name: the component on the shown node of that name, or null.</summary>
    protected T? Find<T>(string name) where T : class => Stage.Find(name)?.Get<T>();

    /// <summary>Runs a routine up to its first wait, and on from there in later frames. It ends when this behaviour is switched off.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Active ? Stage.Routines.Start(this, steps, endsWhenOff: true) : default;

    /// <summary>Stops the routine in <paramref name="handle"/> and runs these steps in its place.</summary>
    public void Restart(ref Routine handle, IEnumerable<Wait> steps)
    {
        handle.Stop();
        handle = Run(steps);
    }

    /// <summary>A timed call. It comes even if this behaviour has been switched off meanwhile.</summary>
    public Routine After(float seconds, Action call) => Stage.Routines.Start(this, Calls(seconds, null, call), endsWhenOff: false);

    /// <summary>A repeated timed call.</summary>
    public Routine Every(float interval, Action call, float? first = null) =>
        Stage.Routines.Start(this, Calls(first ?? interval, interval, call), endsWhenOff: false);

    /// <summary>Ends every routine of this behaviour, but not its timed calls.</summary>
    public void StopRoutines() => Node.Stage?.Routines.StopAll(this, timedCallsToo: false);

    internal void FollowNode()
    {
        bool wanted = Enabled && Node.Shown;
        if (wanted && !created)
        {
            created = true;
            Tell(Moment.Create);
            wanted = Enabled && Node.Shown;
        }
        if (wanted == Active) return;
        Active = wanted;
        if (wanted) Stage.Enlist(this);
        else StopRoutines();
        Tell(wanted ? Moment.SwitchOn : Moment.SwitchOff);
    }

    internal void StartOnce()
    {
        if (started || !Active) return;
        started = true;
        Tell(Moment.Start);
    }

    internal void End()
    {
        if (created) Tell(Moment.Destroy);
        Node.Stage?.Routines.StopAll(this, timedCallsToo: true);
    }

    /// <summary>Every callback goes through here, so that a fault in one behaviour doesn't stop the frame.</summary>
    internal void Tell(Moment moment, object? subject = null)
    {
        try
        {
            switch (moment)
            {
                case Moment.Frame when started: OnFrame(); break;
                case Moment.LateFrame when started: OnLateFrame(); break;
                case Moment.PhysicsStep when started: OnPhysicsStep(); break;
                case Moment.Create: OnCreate(); break;
                case Moment.SwitchOn: OnSwitchOn(); break;
                case Moment.Start: OnStart(); break;
                case Moment.SwitchOff: OnSwitchOff(); break;
                case Moment.Destroy: OnDestroy(); break;
                case Moment.Pause: OnPause(); break;
                case Moment.Resume: OnResume(); break;
                case Moment.Quit: OnQuit(); break;
                case Moment.Overlap: OnOverlap((Collider)subject!); break;
                case Moment.ParticleHit: OnParticleHit((Node)subject!); break;
            }
        }
        catch (Exception fault)
        {
            Stage.Report(this, fault);
        }
    }

    static IEnumerable<Wait> Calls(float first, float? interval, Action call)
    {
        yield return Wait.Seconds(first);
        call();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }
}
