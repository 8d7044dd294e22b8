namespace Darovi.Game;

/// <summary>Plays reactions from the table: the clip, its sound after a delay, and the wait that ends in an idle.</summary>
public abstract class ReactionPlayer(Zoz zoz) : GameBehaviour
{
    const float ReplaySeconds = 0.001f, BumpSeconds = 0.1f;

    Routine waiting, sounding;
    long lastOrder = -1, idlesWanted = -1;
    string idleOrigin = "";

    /// <summary>The pet that reacts.</summary>
    public Zoz Zoz => zoz;

    /// <summary>The reaction that was last started.</summary>
    public Act trenutnaAnimacija { get; private set; }

    /// <summary>Taps on the pet are ignored.</summary>
    public bool zabranaKlika { get; private set; }

    /// <summary>Told of each reaction as it starts.</summary>
    public event Action<Act>? Started;

    /// <summary>The clip that a reaction passes through to start over.</summary>
    protected virtual Act Neutral => Act.Idle;

    /// <summary>Chooses and plays an idle; <paramref name="odakle"/> names the caller.</summary>
    public abstract void PustiIdle(string odakle);

    /// <summary>Shows a clip at once, bypassing the table.</summary>
    public void ShowClip(Act clip)
    {
        lastOrder = Time.Frame;
        zoz.Animator.Set(ZozAnimator.ClipNumber, (int)clip);
    }

    /// <summary>Goes back to the idles at the end of this frame, unless the pet is given a clip or told to hold still in it.</summary>
    public void ResumeIdles(string odakle) => (idlesWanted, idleOrigin) = (Time.Frame, odakle);

    /// <summary>Asks for a reaction. Every reaction and every idle goes through here.</summary>
    public void PustiAnimacijuBre(Act anim)
    {
        var props = zoz.Props;
        if (anim != Act.MagicCarrot) props.Plate.On = props.Carrot.On = false;
        if (anim != Act.EatCake) props.Cake.On = false;
        props.Thermometer.On = anim == Act.Sick;
        lastOrder = Time.Frame;
        Run(PustiAnimaciju(anim));
    }

    /// <summary>Drops the reaction's sound, if that has yet to begin.</summary>
    public void CancelSound() => sounding.Stop();

    /// <summary>Keeps the pet from returning to an idle.</summary>
    protected void StopWaiting()
    {
        lastOrder = Time.Frame;
        waiting.Stop();
    }

    /// <summary>Plays the idle that was asked for this frame, if nothing else was.</summary>
    protected override void OnLateFrame()
    {
        if (idlesWanted == Time.Frame && lastOrder != Time.Frame) PustiIdle(idleOrigin);
    }

    /// <summary>A reaction's record, for the pet's present size.</summary>
    protected Animacija RecordOf(Act anim) => ReactionTable.Of(anim, smallRig: zoz.Stage < Build.SmallStages);

    IEnumerable<Wait> PustiAnimaciju(Act anim)
    {
        var record = RecordOf(anim);
        if (anim == trenutnaAnimacija && record.istaAnimacijaVisePuta)
        {
            ShowClip(Neutral);
            yield return Wait.Seconds(ReplaySeconds);
        }
        else if (anim is Act.Bored or Act.Tired or Act.Sick && trenutnaAnimacija is Act.BellyPoked or Act.RightLegPoked or Act.LeftLegPoked or Act.EarTouched)
        {
            ShowClip(Act.Idle);
            yield return Wait.Seconds(BumpSeconds);
        }
        trenutnaAnimacija = anim;
        PustiPravuAnimaciju(record);
        Started?.Invoke(anim);
    }

    void PustiPravuAnimaciju(Animacija record)
    {
        zabranaKlika = record.blokirajKlik;
        ShowClip(record.brojka_animacije);
        if (record.vraca_se_u_idle) Restart(ref waiting, Cekaj(record.duzina_animacije));
        sounding.Stop();
        if (record.broj_zvuka is { } sound) sounding = Run(PustiZvukSaKashnjenjem(sound, record.kashnjenje_zvuka));
    }

    IEnumerable<Wait> Cekaj(float seconds)
    {
        yield return Wait.Seconds(seconds);
        zabranaKlika = false;
        PustiIdle("cekaj");
    }

    IEnumerable<Wait> PustiZvukSaKashnjenjem(Sfx sound, float kashnjenje)
    {
        yield return Wait.Seconds(kashnjenje);
        if (zoz.Node.Shown) Play(sound);
    }
}
