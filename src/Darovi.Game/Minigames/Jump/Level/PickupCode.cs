namespace Darovi.Game.Jump;

/// <summary>Everything in Jump that can be touched but isn't a platform.</summary>
public enum PickupKind { Spring, Trampoline, Propeller, Rocket, Monster, Coin, Bone, Shield, Magnet, DoublePoints, Grow }

/// <summary>
/// What a pattern asks to have put on an ordinary platform. A code from 1 to 20 draws among that many of the gifts, in
/// the order bone, spring, trampoline, propeller, magnet, rocket, grow, double points, shield, monster; from 21 on it names one.
/// Gifts grow rarer with height, and some of them are only ever laid out by hand.
/// </summary>
public static class PickupCode
{
    public const int Any = 0, None = -1, Spring = -2, AnyOrNone = -3, BoneSlot = 21, Shield = 29, Monster = 30;

    /// <summary>On a vanishing platform: it goes by itself soon after it comes into view.</summary>
    public const int Fleeting = 1;

    const float TrampolineForBone = 0.2f;

    static readonly Ladder<int>
        AnyRoll = new([(100, 200), (200, 250), (400, 300), (600, 450), (800, 600), (1000, 750), (1100, 850), (1300, 900), (1500, 1000)], 1300),
        GiftRoll = new([(100, 10), (200, 15), (400, 20), (600, 30), (800, 40), (1000, 50), (1100, 60)], 80);

    /// <summary>What a platform at this height gets, if anything.</summary>
    public static PickupKind? Draw(int code, float height, Chance chance) => code switch
    {
        None => null,
        Spring => PickupKind.Spring,
        AnyOrNone => chance.Odds(0.5f) ? null : PostaviNesto(height, chance),
        Any => PostaviNesto(height, chance),
        _ => PostaviTacnoProcenat(code >= BoneSlot ? code - BoneSlot : chance.Between(0, code), height, chance),
    };

    static PickupKind? PostaviNesto(float height, Chance chance) => chance.Between(0, AnyRoll.At(height)) switch
    {
        < 30 => PostaviKosku(chance),
        < 40 => PickupKind.Spring,
        < 48 => PickupKind.Propeller,
        < 52 or (>= 68 and < 100) => PickupKind.Trampoline,
        < 58 => PickupKind.Rocket,
        _ => null,
    };

    static PickupKind? PostaviTacnoProcenat(int gift, float height, Chance chance) => (gift, chance.Between(0, GiftRoll.At(height))) switch
    {
        (0, < 60) => PostaviKosku(chance),
        (1, < 25) => PickupKind.Spring,
        (2, < 5) => PickupKind.Trampoline,
        (3, < 3) => PickupKind.Propeller,
        (5, < 5) => PickupKind.Rocket,
        (9, < 25) => PickupKind.Monster,
        _ => null,
    };

    static PickupKind? PostaviKosku(Chance chance) => chance.Odds(TrampolineForBone) ? PickupKind.Trampoline : null;
}
