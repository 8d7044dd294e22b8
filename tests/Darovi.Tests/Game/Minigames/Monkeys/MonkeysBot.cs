using Darovi.Game.Monkeys;

namespace Darovi.Tests;

/// <summary>Plays Monkeys with the pointer, leading its shots.</summary>
sealed class MonkeysBot(GameDriver game)
{
    readonly kontrolaMajmuni control = game.One<kontrolaMajmuni>();
    readonly kretanjeMajmuna[] monkeys = [game.One<kretanjeMajmunaGore>(), game.One<kretanjeMajmunaDole>()];

    public int SmallMonkeys => monkeys.Count(monkey => monkey.smanjen);

    /// <summary>Takes one shot, a good one or a fatal one, and waits for it to land.</summary>
    public void Shoot(bool well = true)
    {
        bool atMonkey = well != (control.Loaded == Projectile.Bomb);
        game.Until(() => atMonkey ? monkeys.Any(WouldHit) : Math.Abs(Aim.Y) < 0.2f, 60).Click(Screen.Size / 2).Until(() => !control.blokirajPucanje);
    }

    /// <summary>Where the barrel will point in the next frame.</summary>
    Vector2 Aim
    {
        get
        {
            var (sin, cos) = float.SinCosPi((game.One<LauncherLook>().Sfera.Roll - control.brzinaOkretanja * GameTime.FrameLength) / 180);
            return new(cos, sin);
        }
    }

    bool WouldHit(kretanjeMajmuna monkey)
    {
        float distance = (monkey.Basket.Centre.Y - MathF.CopySign(0.3f, Aim.Y)) / Aim.Y;
        float basketX = monkey.Basket.Centre.X + monkey.Velocity * (distance - kontrolaMajmuni.pozNisana) / KretanjeBanana.Speed;
        return distance > 0 && Math.Abs(basketX) < 1.5f && Math.Abs(Aim.X * distance - basketX) < 0.25f;
    }
}
