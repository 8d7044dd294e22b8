namespace Darovi.Game;

/// <summary>A visit to the toilet: the pet sits down, the curtain falls, and a while later the pet is back where it stood.</summary>
public sealed class Toilet(Zoz zoz, ShowerCurtain curtain) : GameBehaviour
{
    const float SecondsInView = 1.5f, SecondsHidden = 5.04f, FlushSeconds = 1;

    Vector3 standing;

    /// <summary>The pet is on the toilet.</summary>
    public bool pisaTrenutno { get; private set; }

    /// <summary>Starts a visit, unless one is going on. The caller plays the pet's clips.</summary>
    /// <param name="satDown">Called once the pet is on the seat.</param>
    /// <param name="gotUp">Called once it is back; not if the visit is cut short.</param>
    public void Visit(Action satDown, Action gotUp) => Run(Visiting(satDown, gotUp));

    /// <summary>Gets the pet up if it is on the toilet.</summary>
    protected override void OnSwitchOff()
    {
        if (pisaTrenutno) GetUp();
    }

    IEnumerable<Wait> Visiting(Action satDown, Action gotUp)
    {
        if (pisaTrenutno) yield break;
        (pisaTrenutno, standing, zoz.Shadow.On) = (true, zoz.Node.Position, false);
        zoz.Node.At(BathroomSet.Perch(zoz.Rig.Build.Body)).Turned(0, BathroomSet.ToiletTurn, 0);
        satDown();
        yield return Wait.Seconds(SecondsInView);
        curtain.Draw(down: true);
        yield return Wait.Seconds(SecondsHidden - FlushSeconds);
        Play(Sfx.Flush);
        yield return Wait.Seconds(FlushSeconds);
        curtain.Draw(down: false);
        GetUp();
        gotUp();
    }

    void GetUp()
    {
        zoz.Node.At(standing).Turned(0, 0, 0);
        (pisaTrenutno, zoz.Shadow.On) = (false, true);
    }
}
