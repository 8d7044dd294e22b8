namespace Darovi.Game;

/// <summary>The three hands. Each beats the next, and the last the first.</summary>
public enum HandSign { Paper, Rock, Scissors }

/// <summary>The rock-paper-scissors room: the pet picks by chance, and beating it pays. Every visit is fun.</summary>
public sealed class PapirKamenMakazeSoba(HandGameLayout layout) : TouchPanel
{
    const int Signs = 3, Fun = 10;
    const float SecondsToDecide = 3, SecondsToRejoice = 3;

    /// <summary>Stops the pet's other reactions, quiets the house and sets the table.</summary>
    protected override void OnSwitchOn()
    {
        Reactions.ZaustaviCekanje(0);
        Reactions.UgasiSlushanje();
        Sounds.ZaustaviSveZvuke();
        Stage.Ambient = Colour.White;
        Looks.Place(Vector3.Zero);
        Reactions.PKMIdle();
    }

    /// <summary>Offers the hands again for next time, and counts the fun that the pet had.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        layout.ShowChoices();
        One<KontrolaEnergija>().DodajEnergijuDnevna(Fun);
    }

    /// <inheritdoc/>
    protected override void OnBack()
    {
        if (layout.pkmTutorijal.On) layout.pkmTutorijal.On = false;
        else Flow.UpaliMiniGames();
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        switch (name)
        {
            case "PapirDugme": Odabir(HandSign.Paper); break;
            case "KamenDugme": Odabir(HandSign.Rock); break;
            case "MakazeDugme": Odabir(HandSign.Scissors); break;
            case "TutorialPKMDugme": layout.pkmTutorijal.On = false; break;
            case "ClosePKMDugme": Flow.UpaliMiniGames(); break;
            case CoinGift.Counter:
                App.Flow.shopIzPKM = true;
                Flow.UpaliShopZaCoins();
                break;
        }
    }

    static bool Beats(HandSign one, HandSign other) => ((int)one + 1) % Signs == (int)other;

    void Odabir(HandSign izbor) => Run(Igra(izbor));

    IEnumerable<Wait> Igra(HandSign odabir)
    {
        var pets = (HandSign)Chance.Between(0, Signs);
        layout.ShowPicks(odabir, pets);
        if (pets == HandSign.Paper) Reactions.PKMIzabraoPapir();
        else if (pets == HandSign.Rock) Reactions.PKMIzabraoKamen();
        else Reactions.PKMIzabraoMakaze();
        yield return Wait.Seconds(SecondsToDecide);

        layout.Crown(player: Beats(odabir, pets), pet: Beats(pets, odabir));
        if (odabir == pets) Reactions.PKMNereseno();
        else if (Beats(pets, odabir)) Reactions.PKMPobedio();
        else
        {
            Reactions.PKMIzgubio();
            layout.Prize.DodajNovcice();
        }
        yield return Wait.Seconds(SecondsToRejoice);

        Reactions.PKMIdle();
        layout.ShowChoices();
    }
}
