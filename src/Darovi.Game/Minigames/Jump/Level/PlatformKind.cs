namespace Darovi.Game.Jump;

/// <summary>The kinds of platform; each has a pool of its own.</summary>
public enum PlatformKind
{
    /// <summary>Ordinary: a lawn.</summary>
    Obicne,

    /// <summary>Glides left and right.</summary>
    LevoDesno,

    /// <summary>Races left and right.</summary>
    LevoDesno2,

    /// <summary>Goes up and down.</summary>
    GoreDole,

    /// <summary>Fake: the zoz falls through.</summary>
    Lazne,

    /// <summary>Fake, and moving.</summary>
    Lazne2,

    /// <summary>Vanishes.</summary>
    Nestajajuce,

    /// <summary>Breaks when it is jumped on.</summary>
    KadSkocis,

    /// <summary>A switch, which moves all its kind.</summary>
    Prekidaci,

    /// <summary>Can be dragged.</summary>
    Pomeranje,

    /// <summary>Appears when the one before is landed on.</summary>
    Pojavljivanje,
}
