namespace Darovi.Game;

/// <summary>A button with a potion on it, and the count of those in stock.</summary>
public sealed class PotionButton(Potion potion, Label count) : GameBehaviour
{
    long? countedAt;

    /// <summary>A round potion button with its count.</summary>
    public static Node Build(string name, Potion potion)
    {
        var count = new Label("", Ui.Letters(14, 26));
        return EmblemButtons.Round(name, Emblems.Potions[(int)potion], Cream, Ui.Badge(count).At(0.25f, 0.24f)).With(new PotionButton(potion, count));
    }

    /// <summary>Two buttons in one place: the health potion while the pet is sick, and otherwise the sleep potion.</summary>
    public static Node Pair(string sleepButton, string healthButton) =>
        new("Potions") { new Remedy(), Build(sleepButton, Potion.Sleep), Build(healthButton, Potion.Health).Hidden() };

    /// <summary>Shows the count.</summary>
    protected override void OnSwitchOn() => PodesiPotions();

    /// <inheritdoc/>
    protected override void OnLateFrame() => PodesiPotions();

    void PodesiPotions()
    {
        if (countedAt != Prefs.Version) (countedAt, count.Text) = (Prefs.Version, $"{App.Potions[potion]}");
    }

    sealed class Remedy : GameBehaviour
    {
        protected override void OnLateFrame()
        {
            bool sick = App.Needs.bolestanJe;
            Node.ShowOnly(sick ? 1 : 0);
            Node.Children[1].Get<Animator>()!.Set(ButtonAnimator.Blinking, sick);
        }
    }
}
