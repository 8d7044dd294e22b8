namespace Darovi.Game;

/// <summary>The need meter on a room's button.</summary>
public sealed class DugmeSoba(NeedMeter meter) : Component
{
    const float AlarmBelow = 3;

    static readonly Colour[] gradColor = [0xFF4560, 0xFF5468, 0xFF6062, 0xFFA132, 0xFFB836, 0xFFE047, 0x84E65C, 0x68E064, 0x5CDC68];
    static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    /// <summary>Shown while its room is the one that is open.</summary>
    public Node AktivnoDugmeZaSobu => meter.Highlight;

    /// <summary>A room button with its need meter and rules.</summary>
    public static DugmeSoba Build(string name, Figure icon)
    {
        var meter = new NeedMeter(name, icon);
        var rules = new DugmeSoba(meter);
        meter.Node.Add(rules);
        meter.Alarm.Add(new CrvenoZaDugme());
        rules.PodesiProgress(100);
        return rules;
    }

    /// <summary>Shows a need in percent, and raises the alarm when it has all but run out.</summary>
    public void PodesiProgress(float prog)
    {
        var alarm = meter.Alarm.Get<CrvenoZaDugme>()!;
        meter.Bubbles.On = prog >= AlarmBelow;
        if (prog < AlarmBelow) alarm.Raise();
        else alarm.UgasiSe();
        meter.Percentage.Text = Percentages[Math.Clamp((int)MathF.Round(prog), 0, 100)];
        meter.Show(prog / 100, Colour.Along(gradColor, prog / 100));
    }
}

/// <summary>The red alarm of a need meter.</summary>
public sealed class CrvenoZaDugme : Behaviour
{
    const float SecondsToFade = 3.2f;

    Routine fading;

    /// <summary>Shows the alarm at full strength, cutting short a fade.</summary>
    public void Raise()
    {
        if (fading.IsRunning) Node.On = false;
        fading.Stop();
        Node.On = true;
    }

    /// <summary>Fades the alarm out.</summary>
    public void UgasiSe()
    {
        if (!Active) Node.On = false;
        if (!Active || fading.IsRunning) return;
        Node.Get<Animator>()?.Trigger(NeedMeter.FadeOut);
        fading = After(SecondsToFade, () => Node.On = false);
    }
}
