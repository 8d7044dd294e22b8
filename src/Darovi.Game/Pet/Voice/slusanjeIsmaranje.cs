namespace Darovi.Game;

/// <summary>The pet's side of listening: it cups an ear, then says it all back in a high voice.</summary>
public sealed class slusanjeIsmaranje(MicControlC MikrofonSkripta, Speaker voice, ListeningSign sign) : HouseBehaviour
{
    const float Pitch = 1.4f;
    const string Finished = "izslushanje";

    readonly LipSync lips = new();
    bool idleStopped;

    /// <summary>It is talking back.</summary>
    public bool Prica { get; private set; }

    bool InBed => Reactions.Needs.trenutnoJeUSpavacoj;

    /// <summary>The node that listens while it is switched on.</summary>
    public static Node Build()
    {
        var (microphone, voice, sign) = (new MicControlC(), new Speaker { Pitch = Pitch }, new ListeningSign());
        return new("objekatZaSlushanje")
        {
            microphone,
            voice,
            new slusanjeIsmaranje(microphone, voice, sign),
            sign.Node.At(House.HudX, 3.42f).OnLayer(Layers.SharedHud).Hidden(),
        };
    }

    /// <summary>The microphone's verdict: a loud sound has come, or none will.</summary>
    public void ProverioSlushanje(bool cuo)
    {
        if (!cuo)
        {
            PrekiniSlushanje();
            return;
        }
        idleStopped = true;
        Reactions.ZaustaviCekanje(1);
        Reactions.CancelSound();
        Sounds.ZaustaviSveZvuke();
        MikrofonSkripta.Snimaj();
        Reactions.ShowClip(InBed ? Act.ListenInBed : Act.Listen);
        Play(Sfx.Listening);
    }

    /// <summary>Talks back for so many seconds.</summary>
    public void Pushtam(Sound words, float time) => Run(CekajGovor(words, time));

    /// <summary>Shows the listening sign, and moves the mouth with the voice while the pet talks.</summary>
    protected override void OnFrame()
    {
        (sign.Node.On, sign.Excitement) = (MikrofonSkripta.slusha || MikrofonSkripta.snima, MikrofonSkripta.Excitement);
        if (Prica) OpenMouth(lips.Follow(Mixer.Spectrum()));
    }

    // Listening that ends with the idles stopped has to start them again, or the pet would keep its paw at its ear. Whatever
    // switched it off may give the pet something else to do instead, in the same frame.
    /// <summary>Stops the talking and closes the mouth, and lets the pet go back to its idles.</summary>
    protected override void OnSwitchOff()
    {
        if (idleStopped) Reactions.ResumeIdles(Finished);
        (Prica, idleStopped, sign.Node.On, voice.Sound) = (false, false, false, null);
        OpenMouth(0);
    }

    /// <inheritdoc/>
    protected override void OnPause() => PrekiniSlushanje();

    /// <summary>Stops listening as the game comes back.</summary>
    protected override void OnResume() => PrekiniSlushanje();

    IEnumerable<Wait> CekajGovor(Sound words, float time)
    {
        Sounds.ZaustaviSveZvuke();
        (voice.Sound, Prica) = (words, true);
        voice.Play();
        Reactions.ShowClip(InBed ? Act.TalkInBed : Act.Talk);
        yield return Wait.Seconds(Math.Max(time, words.Seconds / Pitch));
        PrekiniSlushanje();
    }

    void PrekiniSlushanje()
    {
        bool resume = idleStopped;
        idleStopped = false;
        if (resume) Reactions.PustiIdle(Finished);
        Node.On = false;
    }

    void OpenMouth(float opening) => House.Zoz.Animator.Set(ZozAnimator.MouthOpening, opening);
}
