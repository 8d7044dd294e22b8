/*
 * Holds the platform layouts as arrays of spots, each with a kind, a place across, a rise above
 * the band's base and a code. PatternFamily picks from most of them by height, while
 * KontrolaPlatformi takes the opening, filler and letter patterns itself. Its Lay adds the base
 * height and draws each column afresh, so one pattern can come out differently each time. The
 * arrays are built once, in written order, so a pattern must stand below those it copies: Square5
 * below Square4, Lift5 below Heart, Vanishing6 below Spike. They are shared between layings, so
 * callers must only read them.
 */
using static Darovi.Game.Jump.PickupCode;
using static Darovi.Game.Jump.PlatformKind;

namespace Darovi.Game.Jump;

/// <summary>Every arrangement of platforms that can fill a band of the level, five units high.</summary>
public static class JumpPatterns
{
    /// <summary>
    /// These stand above the patterns because static fields are set in written order; a pattern
    /// built earlier would take in an empty Across. C0 is the leftmost column, at x -2.34, whereas
    /// a bare 0 in O(0, 4) turns into x 0, midway between C2 and C3.
    /// </summary>
    static readonly Across
        C0 = Across.Column(0), C1 = Across.Column(1), C2 = Across.Column(2), C3 = Across.Column(3), C4 = Across.Column(4), C5 = Across.Column(5),
        Anywhere = Across.Between(0, 5), LeftHalf = Across.Between(0, 2), RightHalf = Across.Between(3, 5), Inner = Across.Between(1, 4);

    /// <summary>The patterns by name; a family draws among them.</summary>
    public static readonly Spot[]
        Opening = Rows(24, i => [O(LeftHalf, 0.8f * (i + 1), 1), O(RightHalf, 0.8f * (i + 1), 1)]),
        FlightFiller = Rows(3, i => [O(Anywhere, 1.5f * i, 1)]),
        Foothold = [O(C2, 0)],
        SpringScaffold = [O(C5, 0, None), O(C5, 2, None), O(0, 4, None)],
        LetterL = [O(0, 0, 1), O(-2, 0, 1), O(2, 0), O(-2, 1.5f, 1), O(-2, 3)],
        LetterO = [O(0, 0, 1), O(-2, 0.2f, 1), O(2, 0.2f, 1), O(-2, 1.5f), O(2, 1.5f), O(0, 3, 1), O(-2, 2.8f, 1), O(2, 2.8f, 1)],

        Dense = Rows(5, i => [O(Across.Between(0, 1), i, AnyOrNone), O(Across.Between(2, 3), i, None), O(Across.Between(4, 5), i, AnyOrNone)]),
        Normal = Rows(5, i => [O(LeftHalf, i, i + 1), O(RightHalf, i, i + 1)]),
        Hard = Rows(3, i => [O(Anywhere, 1.5f * i, 7)]),
        Ultra = [O(Anywhere, 0, 1), O(Anywhere, 2, 5), O(Anywhere, 4, 8)],

        Square = [O(0, 0), O(0, 4), O(C0, 1.33f), O(C5, 2.66f)],
        Heart = [O(0, 0, Shield), O(-1, 1), O(1, 1), O(-1.6f, 2), O(1.6f, 2), O(-1, 2.8f, Monster), O(1, 2.8f), O(0, 2.2f)],
        Cross = [O(2, 0, Shield), O(-1, 1), O(1, 1), O(0, 2), O(-1, 3), O(1, 3), O(-2, 4, Shield)],
        Spike = [O(C0, 0, Shield), F(C1, 0.5f), O(C2, 1, 1), F(C3, 1.5f), O(C4, 2, 1), F(C5, 2.5f), O(C4, 3, 1), F(C3, 3.5f), O(C2, 4, 1), F(C1, 4.5f)],
        Square2 = [O(0, 0), O(0, 4), O(C5, 1.33f), O(C0, 2.66f), F(C0, 1.33f), F(C5, 2.66f)],
        Square3 = [O(C0, 0), O(C5, 4), S(0, 2)],
        Square4 = [O(C0, 0), O(C5, 4), O(0, 2), F(C0, 2), F(C5, 2)],
        Square5 = [.. Square4, O(C0, 4), F(C5, 0)],
        Square6 = [W(0, 0), O(0, 2), O(0, 4)],

        Fake1 = Rows(5, i => [i % 2 == 0 ? O(Anywhere, i) : F(Anywhere, i)]),
        Fake3 = [O(0, 0), F(-1, 1), F(1, 1), O(-1.6f, 2, Monster), O(1.6f, 2, Monster), F(-1, 2.8f), O(1, 2.8f, 1), F(0, 2.2f)],
        Fake4 = [O(-2, 0, Monster), O(2, 0, BoneSlot), F(-1, 1), F(1, 1), O(0, 2, BoneSlot), F(-1, 3), F(1, 3), O(-2, 4, BoneSlot), O(2, 4, Monster)],

        SwitchRandom = [W(0, 0), W(0, 1.5f), W(0, 3)],
        Switch1 = [W(-2, 0), W(2, 1), W(0, 2), W(-2, 3), W(2, 4)],
        Switch2 = [W(-2, 0), U(0, 2), W(2, 4)],

        LiftRandom = [U(Anywhere, 0.5f), U(Anywhere, 2.5f)],
        Lift1 = [U(0, 0), U(-2, 0), U(2, 0), U(0, 2), U(-2, 2), U(2, 2)],
        Lift2 = [S(0, 0), U(C0, 2.5f), U(C5, 2.5f)],
        Lift3 = [U(0, 0), U(-2, 0.5f), U(2, 1), U(-1, 1.5f), U(1, 2), U(0, 2.5f), U(-2, 3), U(2, 3.5f)],
        Lift4 = [U(-2, 0), U(2, 0), U(-1, 0.75f), U(1, 0.75f), U(0, 1.5f), U(-1, 2.25f), U(1, 2.25f), U(-2, 3), U(2, 3)],
        Lift5 = [.. Heart.Select(spot => U(spot.X, spot.Rise))],
        Lift6 = [.. Lift1, U(-2, 1)],
        Lift7 = [.. Lift6, U(2, 1)],
        Lift8 = [U(0, 0), U(-2, 0), U(2, 0), U(-2, 1), U(-2, 2)],

        SidewaysPlain = [S(Inner, 0), S(Inner, 2.5f)],
        Diamond = [S(C2, 0), S(C3, 0), S(C1, 1), S(C4, 1), S(C0, 2), S(C5, 2), S(C1, 3), S(C4, 3), S(C2, 4), S(C3, 4)],
        OpenDiamond = [.. Diamond.Where(spot => spot.Rise != 2)],
        SidewaysStack = [S(0, 0), S(0, 2), S(0, 4)],
        Racers = Rows(3, i => [new(LevoDesno2, 0, 2 * i)]),
        RacersWithFakes = [.. Racers, new(Lazne2, 0, 1), new(Lazne2, 0, 3)],

        Vanishing1 = Rows(9, i => [V(Anywhere, 0.5f * i, i % 3 == 1)]),
        Vanishing2 = Rows(5, i => [V(Anywhere, i, i == 2)]),
        Vanishing3 =
        [
            .. Rows(6, i => [V(Across.Column(i), 0, i is 2 or 3), V(Across.Column(i), 4, i is not (2 or 3))]),
            V(C0, 1.33f), V(C5, 1.33f, true), V(C0, 2.66f, true), V(C5, 2.66f),
        ],
        Vanishing4 = [V(0, 0), V(-1, 1, true), V(1, 1), V(-1.6f, 2), V(1.6f, 2, true), V(-1, 2.8f), V(1, 2.8f, true), V(0, 2.2f, true)],
        Vanishing5 = [V(-2, 0), V(2, 0, true), V(-1, 1, true), V(1, 1), V(0, 2), V(-1, 3, true), V(1, 3), V(-2, 4), V(2, 4, true)],
        Vanishing6 = [.. Spike.Select(spot => spot.Kind == Lazne ? spot : V(spot.X, spot.Rise, spot.Rise == 3))];

    /// <summary>
    /// Calls row with 0 up to count - 1 and joins the results from the bottom up. Normal's five
    /// calls give ten spots; its row 3 lies at rise 3 with code 4, so higher rows draw among more
    /// gifts.
    /// </summary>
    static Spot[] Rows(int count, Func<int, Spot[]> row) => [.. Enumerable.Range(0, count).SelectMany(row)];

    /// <summary>
    /// Takes a gift code, as the other helpers don't: 1 leaves only the bone to draw, 7 the first
    /// seven gifts.
    /// </summary>
    static Spot O(Across x, float rise, int code = Any) => new(Obicne, x, rise, code);

    /// <summary>
    /// Vanishing6 tells these by their kind and keeps them as they are.
    /// </summary>
    static Spot F(Across x, float rise) => new(Lazne, x, rise);

    /// <summary>
    /// Racing platforms have no helper like this, so Racers builds its spots directly.
    /// </summary>
    static Spot S(Across x, float rise) => new(LevoDesno, x, rise);

    /// <summary>
    /// Takes no code, so Lift5 keeps Heart's places but loses its shield and monster.
    /// </summary>
    static Spot U(Across x, float rise) => new(GoreDole, x, rise);

    static Spot W(Across x, float rise) => new(Prekidaci, x, rise);

    /// <summary>
    /// Fleeting is 1, which on an ordinary platform means a bone, so a code must be read together
    /// with its kind. In Vanishing6 only the spot at rise 3 is fleeting.
    /// </summary>
    static Spot V(Across x, float rise, bool fleeting = false) => new(Nestajajuce, x, rise, fleeting ? Fleeting : Any);
}
