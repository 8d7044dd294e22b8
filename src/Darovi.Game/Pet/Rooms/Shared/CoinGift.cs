namespace Darovi.Game;

/// <summary>The coins that an activity pays: one pops up and flies to the counter. Leaving before it arrives pays nothing.</summary>
/// <param name="interval">It pays by itself this often, in seconds, while it is shown; null for only when asked.</param>
public sealed class CoinGift(Sfx sound, float? interval) : GameBehaviour
{
    /// <summary>The name of the coin counter.</summary>
    public const string Counter = "CoinsHolderDugme";

    const int Coins = 5;
    const float FlightSeconds = 0.7f;

    static readonly Vector3 Start = new(0, 1.6f, 0), CounterPlace = new(-2.36f, 4.5f, 0);

    readonly Node novcic = Emblems.Coin.ToNode("novcic").Hidden();
    readonly Particles zvezdiceEfekat = Bursts.Sparkles();

    /// <summary>The wage for keeping the pet company at music or at the piano.</summary>
    public static CoinGift Regular() => new(Sfx.CoinsAwarded, interval: 15);

    /// <summary>The coin counter, with this to fill it.</summary>
    public Node WithCounter() => new() { this, CoinsHolderDugme.Build(Counter).At(CounterPlace), novcic, new Node { zvezdiceEfekat }.At(CounterPlace) };

    /// <summary>Pays once.</summary>
    public void DodajNovcice() => Run(DajNovcic());

    /// <summary>Starts the wage, if it pays one.</summary>
    protected override void OnSwitchOn()
    {
        if (interval is { } seconds) Run(PayEvery(seconds));
    }

    /// <summary>Hides a coin on its way; it pays nothing.</summary>
    protected override void OnSwitchOff() => novcic.On = false;

    IEnumerable<Wait> PayEvery(float seconds)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            DodajNovcice();
        }
    }

    IEnumerable<Wait> DajNovcic()
    {
        novcic.On = true;
        Play(sound);
        yield return Wait.For(this.Over(FlightSeconds, share =>
        {
            float way = Ease.In(Maths.Progress(share, 0.35f, 1));
            novcic.At(Vector3.Lerp(Start, CounterPlace, way)).Scaled(Ease.Pop(0.01f + share / 0.35f) * float.Lerp(1.2f, 0.55f, way)).Roll = 360 * way;
        }));
        novcic.On = false;
        zvezdiceEfekat.Emit(16);
        App.Coins.Add(Coins);
    }
}
