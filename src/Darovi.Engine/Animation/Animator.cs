namespace Darovi.Engine;

/// <summary>
/// Moves things by named parameters, so that the rules say what happens and the art decides how it looks.
/// Its clock starts over each time that it is switched on.
/// </summary>
public abstract class Animator : Behaviour
{
    readonly Dictionary<string, float> parameters = [];
    readonly HashSet<string> triggers = [];

    /// <summary>1 is normal; 0 pauses it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on while the time scale is 0, as menus must.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Seconds played since it was switched on.</summary>
    public float Clock { get; private set; }

    /// <summary>Sets a number that the animation reads, such as a speed or a share.</summary>
    public void Set(string parameter, float value) => parameters[parameter] = value;

    /// <summary>Sets a switch that the animation reads; it is kept as 1 or 0.</summary>
    public void Set(string parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    /// <summary>Pulls a trigger, which stays pulled until the animation takes it.</summary>
    public void Trigger(string name) => triggers.Add(name);

    /// <summary>A parameter's value; 0 until it is set.</summary>
    public float Number(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>Whether a parameter is set to anything but 0.</summary>
    public bool Flag(string parameter) => Number(parameter) != 0;

    /// <summary>Whether a trigger has been pulled since it was last taken.</summary>
    protected bool Take(string trigger) => triggers.Remove(trigger);

    /// <summary>Puts everything where it belongs now. Called with 0 when it is switched on, so that its first picture is right.</summary>
    protected abstract void Animate(float seconds);

    /// <summary>Starts the clock over and puts everything in its first place.</summary>
    protected override void OnSwitchOn()
    {
        Clock = 0;
        Animate(0);
    }

    /// <summary>Forgets the triggers that were not taken.</summary>
    protected override void OnSwitchOff() => triggers.Clear();

    /// <summary>Moves the clock on by this frame, scaled by <see cref="Speed"/>, and animates.</summary>
    protected sealed override void OnLateFrame()
    {
        float seconds = Speed * (Unscaled ? GameTime.FrameLength : Time.Delta);
        if (seconds == 0) return;
        Clock += seconds;
        Animate(seconds);
    }
}

/// <summary>The simplest animator, a function of time: <c>new Motion((node, t) => node.Roll = 5 * Maths.Wave(t))</c>.</summary>
public sealed class Motion(Action<Node, float> place) : Animator
{
    /// <summary>Places the node by the function, at the time on the clock.</summary>
    protected override void Animate(float seconds) => place(Node, Clock);
}
