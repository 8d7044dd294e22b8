namespace Darovi.Game;

// What follows from the needs: the flags, the meters and the dirt.
public sealed partial class KontrolaEnergija
{
    const string FirstSicknessKey = "prviputbolestan";
    const float DirtWashedPerFrame = 0.02f;
    const int SpotlessFrom = 20;

    NeedMeters? meters;

    protected override void OnFrame()
    {
        if (pranjeAktivno) House.Zoz.Coat.Dirt *= 1 - DirtWashedPerFrame;
        (meters ??= new(House.Hud.Meters)).EaseTowards(needs);
    }

    void JudgeAll()
    {
        foreach (var need in Vitals.All) Judge(need);
    }

    void Judge(Need need)
    {
        var feelings = App.Needs;
        feelings.Judge(need, needs[need]);
        switch (need)
        {
            case Need.Cleanliness:
                Log.LogDebug("cistoca je: {Cleanliness}", needs[need]);
                if (!pranjeAktivno) House.Zoz.Coat.Dirt = Maths.Progress(needs[need], from: SpotlessFrom, to: 0);
                House.Zoz.Props.Flies.On = feelings.prljavJe;
                break;
            case Need.Sleep when feelings.spavaAvatar && needs.Lack(need) == 0:
                Find<SpavacaSoba>("3SobaSpavaca2d")?.ProbudiAvataraKadaSeNaspava();
                break;
            case Need.Health when feelings.bolestanJe && !Prefs.Has(FirstSicknessKey):
                Prefs.SetText(FirstSicknessKey, "sss");
                App.Potions[Potion.Health]++;
                break;
        }
    }
}
