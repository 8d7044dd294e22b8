using System.Globalization;

namespace Darovi.Game;

/// <summary>The way to spend coins, and the count that runs after the balance. The count is only for show: the <see cref="Purse"/> is always right.</summary>
public sealed class CoinsKontroler : GameBehaviour
{
    /// <summary>The name of the controller's node.</summary>
    public const string NodeName = "CoinsKontroler";

    const int DebugCoins = 1000;

    /// <summary>The number that the coin pills show.</summary>
    public int trenutnoPrikazanBroj { get; private set; }

    /// <summary>The controller's node.</summary>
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

    /// <inheritdoc/>
    protected override void OnCreate() => trenutnoPrikazanBroj = App.Coins.brojKoina;

    /// <summary>Shows the balance afresh as the game comes back.</summary>
    protected override void OnResume() => OnCreate();

    /// <summary>Counts the shown balance towards the real one, faster the further it is.</summary>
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

    /// <summary>Makes a coin pill show the balance.</summary>
    public static Node On(CoinPill pill) => pill.Node.With(new CoinsHolderDugme(pill));

    /// <summary>Shows the balance at once.</summary>
    protected override void OnSwitchOn() => OnLateFrame();

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        int count = One<CoinsKontroler>().trenutnoPrikazanBroj;
        if (count == shown) return;
        pill.Number.Text = (shown = count).ToString(CultureInfo.InvariantCulture);
        pill.Size = Math.Max(count, App.Coins.brojKoina) switch { < 100 => 0, < 1000 => 1, < 10_000 => 2, < 1_000_000 => 3, _ => 4 };
    }
}
