namespace Darovi.Game;

/// <summary>Shows the album one photo at a time, starting with the one just taken: to browse, delete and share.</summary>
public abstract class PhotoGallery : TouchPanel
{
    /// <summary>The names of the gallery's arrows and its delete and share buttons.</summary>
    public const string OlderButton = "StrelicaLevoDugme", NewerButton = "StrelicaDesnoDugme", DeleteButton = "DeleteDugme", ShareButton = "DefaultDugme";
    /// <summary>The names of the cross, and of the two prints that take turns.</summary>
    public const string CloseButton = "xDugme", FrontPrint = "slika", BackPrint = "slika2";

    const int Older = -1, Newer = 1;
    const float SecondsUntilShare = 0.5f;

    Routine sharing;
    bool prikazanPrimarni = true;
    Task<bool>? othersReadable;

    /// <summary>The number of the photo on view.</summary>
    public int trenutnoPrikazan { get; private set; }

    /// <summary>The print on view. It takes turns with a second one, which slides in with the next photo.</summary>
    public PhotoPrint Print => Node.Find(prikazanPrimarni ? FrontPrint : BackPrint)!.Get<PhotoPrint>()!;

    MenjanjeSlika Slide => Print.Node.Get<MenjanjeSlika>()!;

    PhotoAlbum Album => new(App.Platform.Folder, Prefs);

    /// <summary>Shows the next older photo, or after the oldest the newest.</summary>
    public void PomeriLevo() => Move(Older, Slide.ODSredineNaDesno);

    /// <summary>Shows the next newer photo, or after the newest the oldest.</summary>
    public void PomeriDesno() => Move(Newer, Slide.ODSredineNaLevo);

    /// <summary>Leaves the gallery.</summary>
    protected abstract override void OnBack();

    /// <summary>Opens on the newest photo.</summary>
    protected override void OnSwitchOn()
    {
        Hub.LogujFlurryDogadjaj("ScreenShotEkran");
        trenutnoPrikazan = Album.Newest;
        ShowArrows(false);
        othersReadable = Album.AnyReadableBut(trenutnoPrikazan);
    }

    /// <summary>Shows the arrows once it is known whether the other photos can be read.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (othersReadable is { } reading && (reading.IsCompleted || App.Platform.SimulatedTime)) ShowArrows(reading.Result);
    }

    /// <summary>Starts the next visit on the first print.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        prikazanPrimarni = true;
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (!name.EndsWith("Dugme")) return;
        Play(Sfx.Click);
        switch (name)
        {
            case OlderButton: PomeriLevo(); break;
            case NewerButton: PomeriDesno(); break;
            case DeleteButton: Delete(); break;
            case ShareButton: Restart(ref sharing, ShareSlikeStaroDefault()); break;
            case CloseButton: OnBack(); break;
        }
    }

    void Delete()
    {
        Album.Delete(trenutnoPrikazan);
        Move(Older, () => Print.Discard(Node.Find(DeleteButton)!));
        ProveriKolikoSlikaIma();
    }

    /// <param name="direction">Towards older or newer photos.</param>
    /// <param name="leave">Takes the print on view away.</param>
    void Move(int direction, Action leave)
    {
        if (Album.Beside(trenutnoPrikazan, direction) is not var (number, picture))
        {
            ProveriKolikoSlikaIma();
            return;
        }
        trenutnoPrikazan = number;
        Log.LogDebug("Nasao sliku sa brojem: {Number}", number);
        leave();
        prikazanPrimarni = !prikazanPrimarni;
        Print.Photo = picture;
        if (direction == Older) Slide.ODLevoNaSredinu();
        else Slide.ODDesnoNaSredinu();
    }

    /// <summary>Hides the arrows when at most one photo is left, and leaves when none is.</summary>
    void ProveriKolikoSlikaIma()
    {
        if (!Active || Album.Beside(trenutnoPrikazan, Older) is not null) return;
        ShowArrows(false);
        if (!Album.Has(trenutnoPrikazan)) OnBack();
    }

    void ShowArrows(bool shown)
    {
        othersReadable = null;
        Node.Find(OlderButton)!.On = Node.Find(NewerButton)!.On = shown;
    }

    IEnumerable<Wait> ShareSlikeStaroDefault()
    {
        yield return Wait.Seconds(SecondsUntilShare);
        Hub.DefaultShareSlike(Album.PathOf(trenutnoPrikazan));
    }
}

/// <summary>The gallery of the house.</summary>
public sealed class ShareSlikeEkran : PhotoGallery
{
    /// <inheritdoc/>
    protected override void OnBack() => Flow.UpaliPrethodnuSobu();
}

/// <summary>The gallery of the makeup scene, which gives way to the makeup screen and the pet's camera again.</summary>
public sealed class ShareSlikeEkranSminkanje(Node[] covered) : PhotoGallery
{
    /// <inheritdoc/>
    protected override void OnBack()
    {
        foreach (var node in covered) node.On = true;
        Node.On = false;
    }
}
