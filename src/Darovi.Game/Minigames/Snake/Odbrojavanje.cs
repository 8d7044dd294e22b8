/*
 * Shows the numbers one at a time by the animator's clock, spread evenly over the same seconds
 * that KontrolaMatriceExpert waits before the snake's next step, then switches its own node off.
 */
using Darovi.Art.Snake;

namespace Darovi.Game.Snake;

/// <summary>The countdown: three, two, one.</summary>
public sealed class Odbrojavanje : Animator
{
    const int Counts = 3;

    /// <summary>The display, hidden.</summary>
    public static Node Build()
    {
        var lettering = Ui.Letters(130, 140) with { Fill = Sun };
        var numbers = Enumerable.Range(0, Counts).Select(i => Ui.PopIn(0, Ui.Text(new($"{Counts - i}", lettering)))
            .With(new Speaker(ZvuciSveZmija.Tick) { PlaysAtOnce = true, Pitch = 1 + i / 4f }).Hidden());
        return new Node(nameof(Odbrojavanje)) { new Odbrojavanje(), numbers }.At(0, -0.4f).Hidden();
    }

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        // At 0.5 of the 1.3 seconds this is 1.15, cut to index 1, the "2"; from 1.3 on it is 3,
        // past the last number.
        int count = (int)(Counts * Clock / KontrolaMatriceExpert.CountdownSeconds);
        Node.ShowOnly(count);
        if (count >= Counts) UgasiSe();
    }

    /// <summary>Hides itself.</summary>
    void UgasiSe() => Node.On = false;
}
