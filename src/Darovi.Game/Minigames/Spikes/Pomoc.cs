namespace Darovi.Game.Spikes;

/// <summary>The one coin, which turns up on the side that the fish is heading for.</summary>
public sealed class Pomoc(Node coin, Node plusOne, Particles sparkles) : GameBehaviour
{
    const float Nearest = 1.5f, Furthest = 1.9f, Lowest = -2.5f, Highest = 3.5f, FadeSeconds = 0.2f, TextSeconds = 1;

    Routine collecting;

    /// <summary>The coin is there to be taken.</summary>
    bool uzmiNovcic => coin.On && !collecting.IsRunning;

    /// <summary>Places the coin, unless it is lying somewhere already.</summary>
    public void Offer(bool onTheRight)
    {
        if (coin.On || One<Arcade>().IsOver) return;
        Node.At(Chance.Between(Nearest, Furthest) * (onTheRight ? 1 : -1), Chance.Between(Lowest, Highest));
        coin.Tinted(Colour.White).On = true;
    }

    /// <summary>Takes the coin away.</summary>
    public void Withdraw() => coin.On = false;

    /// <summary>The fish touched it; false if there was nothing to take.</summary>
    public bool Collect()
    {
        if (!uzmiNovcic) return false;
        One<Arcade>().Coins++;
        Mixer.Play(UiSounds.Coin);
        sparkles.Emit(12, Node.WorldPosition);
        collecting = Run(Vanish(Node.Position));
        return true;
    }

    IEnumerable<Wait> Vanish(Vector3 zadnjaPozNovcica)
    {
        yield return Wait.For(this.Over(FadeSeconds, share => coin.Tint = Colour.White.Alpha(1 - share)));
        (coin.On, plusOne.On) = (false, true);
        yield return Wait.For(this.Over(TextSeconds, share =>
        {
            plusOne.Position = zadnjaPozNovcica + Vector3.UnitY * 0.6f * Ease.Out(share);
            plusOne.Tint = Colour.White.Alpha(1 - Ease.In(share));
        }));
        plusOne.On = false;
    }
}
