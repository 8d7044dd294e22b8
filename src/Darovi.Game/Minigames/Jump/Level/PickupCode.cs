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
    /// <summary>Any gift; none; a spring; any gift or none; and the bone, the shield and the monster by name.</summary>
    public const int Any = 0, None = -1, Spring = -2, AnyOrNone = -3, BoneSlot = 21, Shield = 29, Monster = 30;

    /// <summary>On a vanishing platform: it goes by itself soon after it comes into view.</summary>
    public const int Fleeting = 1;

    /// <summary>On an appearing platform: it is the first of its stair.</summary>
    public const int ShownAtOnce = 5;
}
