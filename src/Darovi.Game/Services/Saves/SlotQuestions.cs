namespace Darovi.Game;

/// <summary>Asks before a slot screen uses a filled slot.</summary>
public abstract class SlotQuestion(Action confirmed) : Dialog
{
    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        if (name is "xDugme" or "NoDugme" or "YesDugme") Node.On = false;
        if (name == "YesDugme") confirmed();
    }
}

/// <summary>Asks before a slot is overwritten.</summary>
public sealed class OverWriteDijalog(SaveGameEkran screen) : SlotQuestion(screen.OverWrajtuj)
{
    /// <inheritdoc/>
    protected override void OnBack() => Node.On = false;
}

/// <summary>Asks before a slot is loaded. Only its buttons close it.</summary>
public sealed class AreYouSureToLoad(LoadGameEkran screen) : SlotQuestion(screen.UcitajProgress)
{
    /// <inheritdoc/>
    protected override void OnBack() { }
}
