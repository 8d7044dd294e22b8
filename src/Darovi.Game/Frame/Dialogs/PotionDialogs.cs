namespace Darovi.Game;

/// <summary>Offers a potion to a pet that can't play without one; with none in stock it leads to the potion shop.</summary>
/// <param name="potion">The potion that helps.</param>
/// <param name="analyticsEvent">Logged when it is drunk.</param>
public abstract class PotionDialog(Potion potion, string analyticsEvent) : Dialog
{
    /// <summary>The names of the potion's button and of the cross.</summary>
    public const string PotionButton = "PotionDugme", CloseButton = "xDugmeToTired";

    /// <summary>The potion that the dialog offers.</summary>
    public Potion Potion => potion;

    /// <summary>Shows how many are in stock.</summary>
    public Label brojPotionaText { get; } = new("", Ui.Letters(14, 24));

    /// <summary>The words on the potion button.</summary>
    public LocalText Caption { get; } = new(UiText.DrinkPotion);

    /// <summary>The potion has done its work.</summary>
    protected virtual void OnDrunk() { }

    /// <summary>Shows how many of the potion the player has, and offers to drink one or to get more.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        brojPotionaText.Text = $"{App.Potions[potion]}";
        Caption.Show(App.Potions[potion] > 0 ? UiText.DrinkPotion : UiText.GetMore);
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name == CloseButton)
        {
            Play(Sfx.Click);
            OnBack();
        }
        else if (name == PotionButton)
        {
            Log.LogDebug("popij potion");
            if (App.Potions.Take(potion)) Drink();
            else GoShopping();
            Close();
        }
    }

    void Drink()
    {
        One<PotionEffects>().Drink(potion, analyticsEvent);
        OnDrunk();
    }

    void GoShopping()
    {
        Play(Sfx.Click);
        Flow.UpaliFrizider();
    }
}

/// <summary>The pet is too tired. Once it has drunk, the game or the music that it was too tired for starts.</summary>
public sealed class ToTiredDijalog() : PotionDialog(Potion.Sleep, "PopioPotionEnergyIzDijaloga")
{
    /// <summary>The name of the dialog's node.</summary>
    public const string NodeName = "2ToTiredDialog";

    /// <inheritdoc/>
    protected override void OnDrunk()
    {
        App.Flow.upaliMiniGames = false;
        if (App.Flow.zaMiniGames) Find<MiniGamesEkran>("4MiniGamesEkran")?.UpaliIzTooTired(App.Flow.brojIgrice);
        else if (App.Flow.muzickaKonzola) Flow.UpaliSlushanjeMuzikeSobu();
    }

    /// <inheritdoc/>
    protected override void OnBack()
    {
        // Only a visit to the potion shop from here should end in the list of games, not the next one from the kitchen.
        App.Flow.upaliMiniGames = false;
        Close();
    }

    /// <summary>Forgets what the pet was too tired for.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        App.Flow.zaMiniGames = App.Flow.muzickaKonzola = false;
    }
}

/// <summary>The pet is sick.</summary>
public sealed class BolestanDijalog() : PotionDialog(Potion.Health, "PopioPotionHealthIzDijaloga");
