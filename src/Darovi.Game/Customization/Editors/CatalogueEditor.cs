namespace Darovi.Game;

/// <summary>The one editor behind the wardrobe and the rooms' decor: tabs, two arrows, and the button that fits the item being tried.</summary>
public abstract class CatalogueEditor(EditorPanel panel) : TouchPanel
{
    float wheel;

    /// <summary>The item that the player went to get coins for: the editor opens on it again.</summary>
    (Rack Rack, int Item)? wanted;

    /// <summary>The code of the selected tab.</summary>
    public int TrenutnoSelektovan => Selected.Category.Tab;

    /// <summary>The rack of the selected tab.</summary>
    public Rack Selected { get => field ?? Racks[0]; private set; }

    /// <summary>One rack for each tab.</summary>
    protected IReadOnlyList<Rack> Racks => field ??= [.. panel.Categories.Select(category => new Rack(category, Looks.SlotOf(category), App))];

    /// <summary>The sound of a change of tab.</summary>
    protected virtual Sfx TabSound => Sfx.Click;

    /// <summary>The sound of an item being chosen.</summary>
    protected abstract Sfx ApplySound { get; }

    /// <summary>Selects a tab by its code, with every category showing its chosen item.</summary>
    public void Selektuj(int deo)
    {
        Selected = Racks.First(rack => rack.Category.Tab == deo);
        panel.Highlight(Selected.Category);
        VratiNaOdabrane();
        ProveriDeo();
    }

    /// <summary>Puts the chosen items back in place of whatever is being tried.</summary>
    public void VratiNaOdabrane()
    {
        foreach (var rack in Racks) rack.PutBack();
    }

    /// <summary>Shows what can be done with the previewed item, counts the new ones, and has the art of the next steps made.</summary>
    public void ProveriDeo()
    {
        var state = Selected.State;
        panel.PromeniDugme(state, Selected.Level, Selected.Price, isNew: Notice(state));
        PodesiNotifikacijeNovihStvari();
        // What the next press can show: either arrow, or any tab. Texts and buttons come first, since they are small.
        (Rack Rack, int Item)[] steps = [(Selected, Selected.Next(1)), (Selected, Selected.Next(-1)), .. Racks.Select(rack => (rack, rack.Next(1)))];
        var upcoming = steps.SelectMany(step => PanelArtOf(step.Rack, step.Item)).Concat(steps.Select(step => step.Rack.Slot.ArtOf(step.Item)));
        panel.Ahead.WantItems(upcoming.Distinct(), House.Zoz.Rig.Skeleton);
    }

    /// <summary>The texts and buttons that previewing an item of a tab would show.</summary>
    protected virtual IEnumerable<object> PanelArtOf(Rack rack, int item)
    {
        int newOnes = rack.NewItems.Count() - 1;
        return panel.ArtFor(rack.Category, rack.LevelOf(item), rack.PriceOf(item)).Concat(newOnes > 0 ? [panel.BadgeOf(rack.Category).PictureOf(newOnes)] : []);
    }

    /// <summary>Steps to the left, or to the first new item.</summary>
    public void PromeniLevo() => Step(-1);

    /// <summary>Steps to the right, or to the first new item.</summary>
    public void PromeniDesno() => Step(1);

    /// <summary>Makes the previewed item the chosen one.</summary>
    public void IzaberiDeo()
    {
        Selected.Apply();
        OnApplied();
        panel.Celebrate();
        ProveriDeo();
    }

    /// <summary>Buys and applies the previewed item, if the coins suffice. The coins, the item and the choice reach the disk together.</summary>
    public void OtkljucanoJeKupi()
    {
        if (!One<CoinsKontroler>().ProveriDaLiImaDovoljnoKoina(Selected.Price ?? 0))
        {
            wanted = (Selected, Selected.Previewed);
            PrikaziNemaPare();
            return;
        }
        Play(Sfx.Bought);
        Selected.Own();
        IzaberiDeo();
        Prefs.SaveAtOnce();
    }

    /// <summary>The new items of all tabs. It works while the editor is closed, and marks nothing.</summary>
    protected int CountNew() => Racks.Sum(rack => rack.NewItems.Count());

    /// <summary>Tells the player that they are short of coins.</summary>
    protected virtual void PrikaziNemaPare() => Flow.UpaliNotEnoughCoinsDijalog();

    /// <summary>The previewed item is being looked at; says whether to point it out as new.</summary>
    protected virtual bool Notice(ItemState state) => state == ItemState.Available && Selected.Level > 1 && Selected.MarkSeen(Selected.Previewed);

    /// <summary>Another item is being tried.</summary>
    protected virtual void OnStepped() { }

    /// <summary>The previewed item has become the chosen one.</summary>
    protected abstract void OnApplied();

    /// <summary>Opens on the first tab, or back from the coin shop on the item that the coins were for.</summary>
    protected override void OnSwitchOn()
    {
        Selektuj(wanted?.Rack.Category.Tab ?? 0);
        if (wanted is not var (rack, item)) return;
        wanted = null;
        rack.Previewed = item;
        ProveriDeo();
    }

    /// <summary>Stores what is owned, puts back the chosen items and saves; nothing while a saved game is being restored.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        if (!App.mozeDisable) return;
        foreach (var rack in Racks) rack.StoreOwned();
        VratiNaOdabrane();
        Prefs.SaveAtOnce();
    }

    /// <summary>Sparkles where a tap hits nothing, and steps through the items with the wheel.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (App.Flow.aktivanDijalog) return;
        if (Input.Pressed && HudCamera.Pick(Input.Pointer) is null) One<TouchSparks>().Twinkle();

        // A step under a held button would buy or apply something that the player never looked at.
        wheel = Input.Held ? 0 : wheel + Input.Wheel;
        if (Math.Abs(wheel) < 1) return;
        OnClick(wheel > 0 ? EditorPanel.Left : EditorPanel.Right);
        wheel = 0;
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        wanted = null;
        switch (name)
        {
            case EditorPanel.Left: Answer(Sfx.Click, PromeniLevo); break;
            case EditorPanel.Right: Answer(Sfx.Click, PromeniDesno); break;
            case EditorPanel.Apply: Answer(ApplySound, IzaberiDeo); break;
            case EditorPanel.Buy: OtkljucanoJeKupi(); break;
            case EditorPanel.Locked: Answer(Sfx.Denied, panel.Rattle); break;
            case EditorPanel.Close: Answer(Sfx.Click, OnBack); break;
            case EditorPanel.Coins: Answer(Sfx.Click, GetCoins); break;
            case var _ when Racks.FirstOrDefault(rack => rack.Category.Button == name) is { } tab: Answer(TabSound, () => Turn(tab)); break;
        }
    }

    /// <summary>Counts the new items on each tab's badge.</summary>
    void PodesiNotifikacijeNovihStvari()
    {
        foreach (var rack in Racks) panel.BadgeOf(rack.Category).Count = rack.NewItems.Count();
    }

    void Answer(Sfx sound, Action deed)
    {
        Play(sound);
        deed();
    }

    void GetCoins()
    {
        wanted = (Selected, Selected.Previewed);
        Flow.UpaliShopZaCoins();
    }

    void Turn(Rack tab)
    {
        if (tab != Selected) Selektuj(tab.Category.Tab);
        PromeniDesno();
    }

    void Step(int side)
    {
        if (!Selected.IspitajSledeciElement()) Selected.Previewed = Selected.Next(side);
        OnStepped();
        ProveriDeo();
    }
}
