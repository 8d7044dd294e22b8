namespace Darovi.Game;

/// <summary>Shows a food. One that has several looks takes any of them, anew each time that it appears.</summary>
public sealed class HranaRandom(Sprite picture) : Behaviour
{
    IReadOnlyList<Drawing> looks = [];

    /// <summary>Shows a food, one of its looks at random.</summary>
    public void Show(Drawing food)
    {
        (picture.Picture, looks) = (food, Foods.LooksOf(food));
        if (Active) OnSwitchOn();
    }

    /// <summary>Picks another look each time that it shows.</summary>
    protected override void OnSwitchOn()
    {
        if (looks.Count > 1) picture.Picture = Chance.Pick(looks);
    }
}
