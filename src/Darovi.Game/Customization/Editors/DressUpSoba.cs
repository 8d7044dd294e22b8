namespace Darovi.Game;

/// <summary>The wardrobe. The pet tries everything on at once, and now and then admires itself.</summary>
/// <param name="imeDelaText">Names the previewed item.</param>
/// <param name="maliAvatar">This one dresses the small pet, which stands on a stool and is seen from closer up.</param>
public sealed class DressUpSoba(EditorPanel panel, LocalText imeDelaText, bool maliAvatar) : CatalogueEditor(panel)
{
    /// <summary>The name of the button to the makeup table.</summary>
    public const string MakeupButton = "SminkanjeDuggme2";

    const int HolidayOutfit = 4;
    const float SecondsBetweenReactions = 4.4f, SmallPetScale = 0.75f;

    static readonly Vector3 SmallPetCamera = new(0, -0.23f, -1.34f);

    Vector3 usualCamera;
    bool animMenjaStajling;

    /// <summary>The winter-holiday outfit is among those that the arrows reach.</summary>
    public bool XmasIma { get; set; } = true;

    /// <inheritdoc/>
    protected override Sfx ApplySound => Sfx.Applied;

    /// <summary>The number of new items in the wardrobe.</summary>
    public int VratiBrojkuNotifikacijeDressUp() => CountNew();

    /// <summary>Leaves for the makeup table, which leads back here.</summary>
    public void UpaliSmikanje()
    {
        Hub.LogujFlurryDogadjaj("Ulaz u sminkanje");
        Prefs.SetInt(KontrolaProtokaKrozEkrane.WayBackKey, KontrolaProtokaKrozEkrane.BackToWardrobe);
        Hub.Reklame("Sminkanje");
        One<LoaderKaSminkanje>().Node.On = true;
    }

    /// <summary>Offers the holiday outfit only in its season, and puts the pet on its stage.</summary>
    protected override void OnSwitchOn()
    {
        Racks[Catalogue.Outfits.Tab].Skipped = XmasIma ? null : HolidayOutfit;
        base.OnSwitchOn();
        Looks.Place(PozicijeRuzodPoSobama.PozDressUpSoba + Vector3.UnitY * House.Dressing.SetStage(forSmallPet: maliAvatar));
        usualCamera = MainCamera.Node.Position;
        if (maliAvatar) Frame(SmallPetCamera, SmallPetScale);
        Reactions.PustiAnimacijuBre(Act.Idle);
        Reactions.ZaustaviCekanje(1);
        Run(SacekajZaPonovo());
    }

    // However the wardrobe is left, the rooms get their camera and their pet back.
    /// <summary>Puts the camera back as it stood.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Frame(usualCamera, 1);
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        base.OnClick(name);
        if (name != MakeupButton) return;
        Play(Sfx.Click);
        UpaliSmikanje();
    }

    /// <inheritdoc/>
    protected override void OnBack() => Flow.UpaliPrethodnuSobu();

    /// <inheritdoc/>
    protected override void OnApplied() => App.Needs.promenioOdecu = true;

    /// <inheritdoc/>
    protected override void OnStepped()
    {
        if (animMenjaStajling) PustiAnimMenjaStajling();
    }

    /// <inheritdoc/>
    protected override bool Notice(ItemState state)
    {
        var (category, item) = (Selected.Category, Selected.Previewed);
        bool isOutfit = category == Catalogue.Outfits;
        imeDelaText.Show(NameOf(category, item));
        return base.Notice(state) || isOutfit && item == HolidayOutfit && state == ItemState.Buyable && Selected.MarkOnce("PogledaoChristmassOutfit");
    }

    /// <inheritdoc/>
    protected override IEnumerable<object> PanelArtOf(Rack rack, int item) => base.PanelArtOf(rack, item).Prepend(imeDelaText.PictureFor(NameOf(rack.Category, item)));

    TextKey NameOf(Category category, int item) => TextKey.Item(item switch
    {
        Category.NoItem => Catalogue.NoItemName,
        0 when category == Catalogue.Outfits && !maliAvatar => Catalogue.GrownUpFirstOutfitName,
        _ => category.Names[item],
    });

    void Frame(Vector3 camera, float petScale)
    {
        MainCamera.Node.Position = camera;
        House.Zoz.Node.Scaled(petScale);
    }

    void PustiAnimMenjaStajling()
    {
        Reactions.MenjaStajling();
        Run(SacekajZaPonovo());
    }

    IEnumerable<Wait> SacekajZaPonovo()
    {
        animMenjaStajling = false;
        yield return Wait.Seconds(SecondsBetweenReactions);
        Reactions.PKMIdle();
        animMenjaStajling = true;
    }
}

/// <summary>Shows the wardrobe that fits the pet's size.</summary>
public sealed class DressUpUkljucivanje(Node maliDress, Node velikiDress) : HouseBehaviour
{
    /// <summary>Shows the wardrobe for the pet's size.</summary>
    protected override void OnSwitchOn() => (Looks.malaJeAktivna ? maliDress : velikiDress).On = true;

    /// <summary>Hides both wardrobes.</summary>
    protected override void OnSwitchOff() => maliDress.On = velikiDress.On = false;
}
