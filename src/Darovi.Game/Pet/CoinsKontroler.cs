using System.Globalization;

namespace Darovi.Game;

/// <summary>The way to spend coins, and the count that runs after the balance. The count is only for show: the <see cref="Purse"/> is always right.</summary>
public sealed class CoinsKontroler : GameBehaviour
{
    public const string NodeName = "CoinsKontroler";

    const int DebugCoins = 1000;

    /// <summary>The number that the coin pills show.</summary>
    public int trenutnoPrikazanBroj { get; private set; }

    public static Node Build() => new(NodeName) { new CoinsKontroler() };

    /// <summary>Spends so many coins if there are enough, and says whether there were.</summary>
    public bool ProveriDaLiImaDovoljnoKoina(int broj)
    {
        bool enough = App.Coins.brojKoina >= broj;
        if (enough) SmanjiBrojKoina(broj);
        return enough;
    }

    /// <summary>Adds coins.</summary>
    public void PovecajBrojKoina(int broj)
    {
        Log.LogDebug("Povecavam broj koina");
        App.Coins.Add(broj);
    }

    /// <summary>Takes coins away, with no check.</summary>
    public void SmanjiBrojKoina(int broj) => App.Coins.Add(-broj);

    protected override void OnCreate() => trenutnoPrikazanBroj = App.Coins.brojKoina;

    protected override void OnResume() => OnCreate();

    protected override void OnFrame()
    {
        if (Input.DebugKey(Key.N)) PovecajBrojKoina(DebugCoins);
        trenutnoPrikazanBroj += (App.Coins.brojKoina - trenutnoPrikazanBroj) switch
        {
            > 500 => 400,
            > 100 => 10,
            > 10 => 5,
            > 0 => 1,
            < -500 => -51,
            < -100 => -11,
            < -10 => -6,
            < -1 => -2,
            var rest => rest,
        };
    }
}

/// <summary>Keeps a coin pill showing the count, and wide enough for it. Its scene needs a <see cref="CoinsKontroler"/>.</summary>
public sealed class CoinsHolderDugme(CoinPill pill) : GameBehaviour
{
    int shown = -1;

    /// <summary>A coin pill that looks after itself.</summary>
    public static Node Build(string name = "CoinsHolderDugme") => On(new(name));

    public static Node On(CoinPill pill) => pill.Node.With(new CoinsHolderDugme(pill));

    protected override void OnSwitchOn() => OnLateFrame();

    protected override void OnLateFrame()
    {
        int count = One<CoinsKontroler>().trenutnoPrikazanBroj;
        if (count == shown) return;
        pill.Number.Text = (shown = count).ToString(CultureInfo.InvariantCulture);
        pill.Size = Math.Max(count, App.Coins.brojKoina) switch { < 100 => 0, < 1000 => 1, < 10_000 => 2, < 1_000_000 => 3, _ => 4 };
    }
}
