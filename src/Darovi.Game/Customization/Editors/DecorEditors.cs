namespace Darovi.Game;

/// <summary>Redecorates a room while the pet is out of it. The camera turns to whatever the selected tab changes.</summary>
public abstract class DecorEditor(EditorPanel panel, RoomCode room) : CatalogueEditor(panel)
{
    /// <summary>How eagerly things follow a change of tab.</summary>
    protected const float Eagerness = 7;

    (Quaternion Rotation, float? FieldOfView) usualCamera;

    /// <inheritdoc/>
    protected override Sfx ApplySound => Sfx.Bought;

    /// <summary>Remembers how the camera stood.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        usualCamera = (MainCamera.Node.Rotation, MainCamera.FieldOfView);
    }

    /// <summary>Puts the camera back as it stood.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        (MainCamera.Node.Rotation, MainCamera.FieldOfView) = usualCamera;
    }

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        var (gaze, share) = (TabLooks.Of(Selected.Category).Gaze, Maths.Approach(0, 1, Eagerness, GameTime.FrameLength));
        var goal = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(gaze.Right), float.DegreesToRadians(gaze.Down), 0);
        MainCamera.Node.Rotation = Quaternion.Lerp(MainCamera.Node.Rotation, goal, share);
        MainCamera.FieldOfView += (gaze.FieldOfView - MainCamera.FieldOfView) * share;
    }

    /// <inheritdoc/>
    protected override void OnBack() => Flow.Open(room);

    /// <inheritdoc/>
    protected override void OnApplied() => App.Needs.promenioNestoUSobi = true;
}

/// <summary>The living room's decor editor. Two of its walls are achievements.</summary>
public sealed class DecorDnevnaSoba(EditorPanel panel) : DecorEditor(panel, RoomCode.Living)
{
    const string FirstVisitKey = "PodesiPrviPutDecorDnevna";
    const int Backyard = 4, Courtroom = 7;

    /// <summary>The number of new items for the living room.</summary>
    public int PrebrojNotifDnevna() => CountNew();

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        if (Prefs.Has(FirstVisitKey)) return;
        foreach (var rack in Racks) rack.MarkSeen(0);
        Prefs.SetText(FirstVisitKey, "sss");
    }

    /// <inheritdoc/>
    protected override bool Notice(ItemState state)
    {
        if (state == ItemState.Applied && TrenutnoSelektovan >= Catalogue.LivingCarpets.Tab) Selected.MarkSeen(Selected.Previewed);
        return base.Notice(state);
    }

    /// <inheritdoc/>
    protected override void OnApplied()
    {
        base.OnApplied();
        if (Selected.Category != Catalogue.LivingWalls || Find<AchCounter>(AchCounter.NodeName) is not { } counter) return;
        if (Selected.Previewed == Backyard) counter.UnlockRusticBackyardAch();
        if (Selected.Previewed == Courtroom) counter.UnlockFlonkCourtroomAch();
    }
}

/// <summary>The kitchen's decor editor.</summary>
public sealed class DecorKuhinjaSoba(EditorPanel panel) : DecorEditor(panel, RoomCode.Kitchen)
{
    /// <summary>The number of new items for the kitchen.</summary>
    public int PrebrojNotifKuhinja() => CountNew();
}

/// <summary>The bathroom's decor editor. It lets the curtain down while curtains are being chosen.</summary>
public sealed class DecorKupatiloSoba(EditorPanel panel) : DecorEditor(panel, RoomCode.Bathroom)
{
    const float CurtainDown = -0.5f;

    /// <inheritdoc/>
    protected override Sfx TabSound => Sfx.Bought;

    Node Curtain => House.Bathroom.Curtain;

    /// <summary>The number of new items for the bathroom.</summary>
    public int PrebrojNotifKupatilo() => CountNew();

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Curtain.Y = Maths.Approach(Curtain.Y, TrenutnoSelektovan == Catalogue.Curtains.Tab ? CurtainDown : 0, Eagerness, GameTime.FrameLength);
    }

    /// <summary>Raises the curtain again.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Curtain.Y = 0;
    }
}

/// <summary>The bedroom's decor editor. A player who is short of coins goes straight to the shop.</summary>
public sealed class DecorSpavacaSoba(EditorPanel panel) : DecorEditor(panel, RoomCode.Bedroom)
{
    /// <summary>The number of new items for the bedroom.</summary>
    public int PrebrojNotifSpavaca() => CountNew();

    /// <inheritdoc/>
    protected override void PrikaziNemaPare() => Flow.UpaliShopZaCoins();
}
