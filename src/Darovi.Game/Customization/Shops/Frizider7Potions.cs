namespace Darovi.Game;

/// <summary>The fridge, where potions are bought: each one flies from its shelf into the basket.</summary>
/// <param name="hraneZaPozicije">The bottles on the shelves, by potion.</param>
public sealed class Frizider7Potions(IReadOnlyList<Node> hraneZaPozicije, HolderKorpa basket) : TouchPanel
{
    /// <summary>With a potion's number after it, the name of its shelf button.</summary>
    public const string ButtonStem = "Hrana";

    static readonly string[] PurchaseEvents = ["Kupio EnergyPotion", "Kupio HungryPotion", "Kupio HealthPotion", "Kupio SizePotion"];

    /// <summary>The prices, by potion.</summary>
    public static IReadOnlyList<int> ceneHranePotions { get; } = [100, 200, 100, 3000];

    /// <summary>Buys a potion, if the coins suffice. The coins and the count reach the disk together.</summary>
    public void KupiHranu(Potion potion)
    {
        if (!One<CoinsKontroler>().ProveriDaLiImaDovoljnoKoina(ceneHranePotions[(int)potion]))
        {
            Play(Sfx.Denied);
            App.Flow.shopIzFrizidera = true;
            Flow.UpaliNotEnoughCoinsDijalog();
            return;
        }
        Sounds.ZaustaviZvuk();
        Play(Sfx.Applied);
        InstancirajHranu(potion);
        KupioHranu(potion);
    }

    /// <summary>The fridge's door opens.</summary>
    protected override void OnSwitchOn() => Play(Sfx.FridgeDoor);

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name.StartsWith(ButtonStem)) KupiHranu((Potion)int.Parse(name.AsSpan(ButtonStem.Length)));
        if (name == "xDugme") OnBack();
        if (name != "CoinsHolderDugme") return;
        Play(Sfx.Click);
        App.Flow.shopIzFrizidera = true;
        Flow.UpaliShopZaCoins();
    }

    /// <inheritdoc/>
    protected override void OnBack()
    {
        if (App.Flow.upaliMiniGames) Flow.UpaliMiniGames();
        else Flow.UpaliPrethodnuSobu();
        App.Flow.upaliMiniGames = false;
    }

    void InstancirajHranu(Potion potion) =>
        basket.DodataHrana(FridgeArt.Bottle((int)potion).With(new PadajPotion(potion)), hraneZaPozicije[(int)potion].WorldPosition);

    void KupioHranu(Potion potion)
    {
        App.Potions[potion]++;
        Prefs.SaveAtOnce();
        Hub.LogujFlurryDogadjaj(PurchaseEvents[(int)potion]);
    }
}
