namespace Darovi.Game;

/// <summary>Picks up the brushes of one kind, carries them under the finger with the pet's face following, and works their holder's arrows.</summary>
public abstract class BrushHandle(BrushKind kind, PodesiCetke? podesiCetke = null) : GameBehaviour
{
    const float TiltPerUnit = 400, MostTilt = 90;

    readonly Presses presses = new();
    HeldBrush? cetkaJedna;
    int index;

    /// <summary>Whether a brush may be picked up now.</summary>
    protected virtual bool MayPickUp => true;

    /// <summary>The painter, which puts the makeup on.</summary>
    protected SlikarSminke Painter => One<SlikarSminke>();

    Animator Face => One<GroomedZoz>().Zoz.Animator;

    /// <summary>Picks up a pressed brush, carries it under the finger, and lays it back on release.</summary>
    protected override void OnFrame()
    {
        if (Input.Pressed && presses.Press(Input, HudCamera) is { } pressed && cetkaJedna is null) PickUp(pressed);
        if (cetkaJedna is { } brush)
        {
            Carry(brush);
            if (!Input.Held) PutDown(brush);
        }
        if (Input.Released && presses.Release(Input, HudCamera) is { } clicked && podesiCetke is not null) Scroll(podesiCetke, clicked);
    }

    /// <summary>Forgets a press that was under way.</summary>
    protected override void OnSwitchOff() => presses.Cancel();

    void PickUp(Node pressed)
    {
        if (BrushKind.Of(pressed.Name) is not var (its, number) || its != kind || !MayPickUp) return;
        Painter.UzetaCetka(pressed.Name);
        Log.LogDebug("{Taken}", kind.Logs.Taken);
        (cetkaJedna, index) = (new(pressed), number);
        Mixer.Play(HouseSounds.PickUp);
    }

    void Carry(HeldBrush brush)
    {
        var place = MainCamera.ScreenToWorld(Input.Pointer, HeldBrush.Depth);
        brush.Hold(HudCamera, Input.Pointer, Math.Clamp(TiltPerUnit * place.X, -MostTilt, MostTilt));
        foreach (var steer in kind.Steers) Face.Set(steer.Parameter, steer.At(place));
    }

    void PutDown(HeldBrush brush)
    {
        if (kind.Achievement(index) is { } achievement) Find<AchCounter>(AchCounter.NodeName)?.SminkanjeAch(achievement);
        if (kind.Logs.PutBack is { } line) Log.LogDebug("{PutBack}", line);
        Painter.PustioCetku();
        brush.PutBack();
        cetkaJedna = null;
        foreach (var steer in kind.Steers) Face.Set(steer.Parameter, steer.AtRest);
    }

    void Scroll(PodesiCetke holder, string clicked)
    {
        if (clicked == kind.Arrows + "Desno") holder.PomeriSveDesno();
        else if (clicked == kind.Arrows + "Levo") holder.PomeriSveLevo();
    }
}

/// <summary>The handle of the eye shadows and the decals.</summary>
public sealed class PomeranjeCetke(PodesiCetke holder) : BrushHandle(BrushKind.EyeShadow, holder);

/// <summary>The handle of the blushes.</summary>
public sealed class PomeranjeRumenilo(PodesiCetke holder) : BrushHandle(BrushKind.Blush, holder);

/// <summary>The handle of the lipsticks.</summary>
public sealed class PomeranjeRuz(PodesiCetke holder) : BrushHandle(BrushKind.Lipstick, holder);

/// <summary>The handle of the powder puff.</summary>
public sealed class PomeranjePuder() : BrushHandle(BrushKind.Powder);

/// <summary>The handle of the remover, which waits until the last stroke has set.</summary>
public sealed class PomeranjeSkidanje() : BrushHandle(BrushKind.Remover)
{
    /// <inheritdoc/>
    protected override bool MayPickUp => Painter.DaLiMozeKlik();
}
