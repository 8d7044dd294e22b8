namespace Darovi.Game.Smash;

/// <summary>How a jelly falls, and what a tap does to it. The values are the letters of <see cref="JellyPool"/>.</summary>
public enum JellyKind
{
    /// <summary>Falls straight down.</summary>
    Plain = 'P',

    /// <summary>Plain, but fast.</summary>
    ObicniBrzi = 'F',

    /// <summary>Zig-zags from wall to wall, to the left first.</summary>
    cikCakLeviodZida = 'L',

    /// <summary>Zig-zags from wall to wall, to the right first.</summary>
    cikCakDesniodZida = 'R',

    /// <summary>Swerves at three heights.</summary>
    MenjajuPravac = 'T',

    /// <summary>Dives from halfway down.</summary>
    UbrazavaOdPola = 'U',

    /// <summary>Takes two taps.</summary>
    DuploJaci = 'D',

    /// <summary>The thorn, which must not be tapped.</summary>
    Propusti = 'X',
}

/// <summary>The jellies of Smash in the order in which the spawn windows come to them.</summary>
public static class JellyPool
{
    // A group for each window. The crowded ones are thinned with thorns and golden jellies, which needn't be tapped, so that one pointer can keep up.
    const string Members = "PPPPPPPPPPPPPPP" + "LRPLPRPLPR" + "PPDPXPPPDPXPPFP" + "UTPULPXTUP" + "PPXPPUPPXPPDPXPPPPXP" + "PPPXPFPXPPPXLP";

    /// <summary>Every jelly of the pool, with its kind.</summary>
    public static IEnumerable<(int Index, JellyKind Kind)> All => Members.Select(letter => (JellyKind)letter).Index();

    /// <summary>The coins that a member carries.</summary>
    public static int Coins(int index) => index switch { 5 or 16 or 36 or 59 or 70 => 1, 31 or 44 or 65 => 2, 72 or 80 => 3, _ => 0 };

    /// <summary>The name of a jelly's node, by its kind.</summary>
    public static string Name(int index, JellyKind kind) => kind switch
    {
        JellyKind.Plain or JellyKind.ObicniBrzi => "ZombiObican",
        JellyKind.UbrazavaOdPola => "ZombiUbrzav",
        JellyKind.DuploJaci => "ZombiDuploJ",
        JellyKind.Propusti => "ZombiPropus",
        _ => "ZombiCikCak",
    } + index;
}
