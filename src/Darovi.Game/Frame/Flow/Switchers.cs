namespace Darovi.Game;

/// <summary>Shows at most one of a numbered set of nodes.</summary>
public abstract class Switcher<TCode>(IReadOnlyDictionary<TCode, Node> nodes) : HouseBehaviour where TCode : struct, Enum
{
    /// <summary>The one that was last asked for, until all are switched off.</summary>
    public TCode? Current { get; private set; }

    /// <summary>The nodes by their code.</summary>
    public IReadOnlyDictionary<TCode, Node> All => nodes;

    /// <summary>The old one goes off before the new one comes on, so the new one has the last word on shared flags.</summary>
    protected void ShowOnly(TCode? code)
    {
        Current = code;
        var wanted = code is { } key ? nodes.GetValueOrDefault(key) : null;
        foreach (var node in nodes.Values)
            if (node != wanted) node.On = false;
        wanted?.On = true;
    }
}

/// <summary>Switches the 3D rooms.</summary>
public sealed class KontrolaEkrana3D(IReadOnlyDictionary<RoomCode, Node> sobe3D) : Switcher<RoomCode>(sobe3D)
{
    /// <summary>Shows a room, and leaves a breadcrumb.</summary>
    public void PromeniSobu(RoomCode soba)
    {
        Hub.Breadcrumb($"PromeniSobu_{(int)soba}");
        UkljuciSobu(soba);
    }

    /// <summary>Shows a room; with the pet, unless it is a decor editor.</summary>
    public void UkljuciSobu(RoomCode soba)
    {
        Log.LogDebug("ukljucuje 3d sobu: {Room}", (int)soba);
        House.sve3D.On = soba is < RoomCode.LivingDecor or > RoomCode.BedroomDecor;
        ShowOnly(soba);
    }

    /// <summary>Hides every room.</summary>
    public void UgasiSveSobe() => ShowOnly(null);

    /// <summary>Hides every room and the pet.</summary>
    public void UgasiSve()
    {
        UgasiSveSobe();
        House.sve3D.On = false;
    }
}

/// <summary>Switches the rooms' HUD sets.</summary>
public sealed class KontrolaEkranaHUD(IReadOnlyDictionary<RoomCode, Node> sobe2D) : Switcher<RoomCode>(sobe2D)
{
    /// <summary>Shows one room's set.</summary>
    public void PromeniSobu(RoomCode soba) => ShowOnly(soba);

    /// <summary>Hides every set.</summary>
    public void UgasiSveSobe() => ShowOnly(null);
}

/// <summary>Switches the full-screen screens.</summary>
public sealed class KontrolaFullScreenEkrana(IReadOnlyDictionary<ScreenId, Node> ekraniFullScreen) : Switcher<ScreenId>(ekraniFullScreen)
{
    /// <summary>Shows one screen.</summary>
    public void UkljuciEkran(ScreenId ekran)
    {
        Hub.Breadcrumb($"UkljuciEkran_{(int)ekran}");
        Reactions.UgasiSveBubbles();
        Log.LogDebug("Ukljuci Ekran{Screen}", (int)ekran);
        App.Flow.ukljucenFullScreenEkran = true;
        ShowOnly(ekran);
    }

    /// <summary>Hides every screen.</summary>
    public void UgasiSveEkrane()
    {
        ShowOnly(null);
        App.Flow.ukljucenFullScreenEkran = false;
    }
}

/// <summary>The dialog manager.</summary>
public sealed class KontrolaDijaloga(IReadOnlyDictionary<DialogId, Node> dijaloziSvi) : Switcher<DialogId>(dijaloziSvi)
{
    const float SecondsUntilSilence = 0.2f;

    /// <summary>Opens a dialog in place of any other, and quietens the pet.</summary>
    public void PrikaziDijalog(DialogId dijalog)
    {
        Hub.Breadcrumb($"PrikaziDijalog_{(int)dijalog}");
        Reactions.UgasiSlushanje();
        Reactions.ZaustaviCekanje(1);
        Reactions.UgasiSveBubbles();
        ShowOnly(dijalog);
        if (dijalog != DialogId.Reward) After(SecondsUntilSilence, Sounds.ZaustaviSveZvuke);
    }

    /// <summary>Closes whatever dialog is open, and lets the pet go on.</summary>
    public void UgasiDijaloge()
    {
        ShowOnly(null);
        Time.Scale = 1;
        if (House.sve3D.Shown) Reactions.PustiIdle("gasenjeDijaloga");
    }
}
