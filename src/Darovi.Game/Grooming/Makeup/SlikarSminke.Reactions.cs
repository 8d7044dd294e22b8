namespace Darovi.Game;

// How the pet takes a finished stroke, and a poke.
public sealed partial class SlikarSminke
{
    /// <summary>The parts of the face that can be tapped.</summary>
    public const string RightEye = "DesnoOkoColl", LeftEye = "LevoOkoColl", Head = "GlavaCelaColl", Mouth = "ZubiCeliColl";

    const float PokeLag = 0.1f;

    static readonly Reaction
        Admiring = new(GroomingAct.Admire, GroomingSounds.Delight, 0.8f, 2),
        Kissing = new(GroomingAct.Kiss, GroomingSounds.Kiss, 0, 1.33f);

    readonly Presses taps = new();
    Routine reaction;

    /// <summary>Something was tapped; the pet reacts if it was a part of its face.</summary>
    public void KlikNa3DObjekat(string imeObjekta)
    {
        Reaction? poked = imeObjekta switch
        {
            RightEye => new(GroomingAct.RightEyePoked, GroomingSounds.Oops, 0.4f, 0.66f),
            LeftEye => new(GroomingAct.LeftEyePoked, GroomingSounds.Oops, 0.4f, 0.66f),
            Head => new(GroomingAct.HeadPoked, ZozVoice.Giggle, 0, 1.75f),
            Mouth => new(GroomingAct.MouthPoked, GroomingSounds.Raspberry, 0.6f, 1),
            _ => null,
        };
        if (poked is not null) Restart(ref reaction, PreIdle(poked, PokeLag));
    }

    void ReadTaps()
    {
        if (Input.Pressed && mozeKlik && held is null && HudCamera.Pick(Input.Pointer) is null)
        {
            taps.Press(Input, MainCamera);
            One<TouchSparks>().Twinkle();
        }
        if (Input.Released && taps.Release(Input, MainCamera) is { } name) KlikNa3DObjekat(name);
    }

    Reaction ReactionTo(BrushKind kind) =>
        kind == BrushKind.EyeShadow || kind == BrushKind.Remover || kind == BrushKind.Blush && Chance.Odds(0.5f) ? Admiring : Kissing;

    IEnumerable<Wait> PreIdle(Reaction what, float lag = 0)
    {
        if (lag > 0)
        {
            pet.Play(GroomingAct.Rest);
            yield return Wait.Seconds(lag);
        }
        pet.Play(what.Act);
        pustiSakasnjenje(what.Sound, what.SoundDelay);
        yield return Wait.Seconds(what.Hold);
        pet.Play(GroomingAct.Rest);
    }

    /// <summary>The sound comes even if its reaction is cut short.</summary>
    void pustiSakasnjenje(Sound sound, float delay) => After(delay, () => Mixer.Play(sound));

    sealed record Reaction(GroomingAct Act, Sound Sound, float SoundDelay, float Hold);
}
