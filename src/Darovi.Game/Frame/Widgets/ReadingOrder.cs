namespace Darovi.Game;

/// <summary>Turns a row round for a language that is read from the right: its children change sides, each keeping its own look.</summary>
public sealed class ReadingOrder : GameBehaviour
{
    bool mirrored;

    /// <summary>Puts the row in the current language's order.</summary>
    protected override void OnSwitchOn() => Follow();

    /// <inheritdoc/>
    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        if (mirrored == Texts.RightToLeft) return;
        mirrored = !mirrored;
        foreach (var child in Node.Children) child.XY = child.XY with { X = -child.XY.X };
    }
}

/// <summary>Turns a picture that points along the reading, such as a bar that fills, to face the other way for a language read from the right.</summary>
public sealed class TurnsWithReading : GameBehaviour
{
    /// <summary>Turns to the current language's direction.</summary>
    protected override void OnSwitchOn() => Follow();

    /// <inheritdoc/>
    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        float side = Texts.RightToLeft ? -1 : 1;
        if (float.Sign(Node.Scale.X) != side) Node.Scale = Node.Scale with { X = -Node.Scale.X };
    }
}

/// <summary>Gives rows the order of the player's reading.</summary>
public static class ReadingOrders
{
    /// <summary>The row follows the reading: for a button, the things on its face.</summary>
    public static Node InReadingOrder(this Node row)
    {
        (row.Children.FirstOrDefault(child => child.Name == Ui.FaceName) ?? row).Add(new ReadingOrder());
        return row;
    }

    /// <summary>The picture faces the way that the player reads.</summary>
    public static Node TurnedWithReading(this Node picture) => picture.With(new TurnsWithReading());
}
