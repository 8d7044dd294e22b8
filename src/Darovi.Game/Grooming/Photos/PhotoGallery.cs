namespace Darovi.Game;

/// <summary>Shows the album one photo at a time, starting with the one just taken: to browse, delete and share.</summary>
public abstract class PhotoGallery : TouchPanel
{
    public const string OlderButton = "StrelicaLevoDugme", NewerButton = "StrelicaDesnoDugme", DeleteButton = "DeleteDugme", ShareButton = "DefaultDugme";
    public const string CloseButton = "xDugme";

    const int Older = -1, Newer = 1;
    const float SecondsUntilShare = 0.5f;

    Routine sharing;

    /// <summary>The number of the photo on view.</summary>
    public int trenutnoPrikazan { get; private set; }

    PhotoAlbum Album => new(App.Platform.Folder, Prefs);

    /// <summary>Shows the next older photo, or after the oldest the newest.</summary>
    public void PomeriLevo() => Move(Older, PhotoPrints.ToOlder);

    /// <summary>Shows the next newer photo, or after the newest the oldest.</summary>
    public void PomeriDesno() => Move(Newer, PhotoPrints.ToNewer);

    /// <summary>Leaves the gallery.</summary>
    protected abstract override void OnBack();

    protected override void OnSwitchOn()
    {
        Hub.LogujFlurryDogadjaj("ScreenShotEkran");
        trenutnoPrikazan = Album.Newest;
        ShowArrows(Album.Beside(trenutnoPrikazan, Older) is not null);
    }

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
        Move(Older, PhotoPrints.Discard);
        ProveriKolikoSlikaIma();
    }

    void Move(int direction, string slide)
    {
        if (Album.Beside(trenutnoPrikazan, direction) is not var (number, picture))
        {
            ProveriKolikoSlikaIma();
            return;
        }
        trenutnoPrikazan = number;
        Log.LogDebug("Nasao sliku sa brojem: {Number}", number);
        Node.Within<PhotoPrints>()!.Slide(picture, slide);
    }

    /// <summary>Hides the arrows when at most one photo is left, and leaves when none is.</summary>
    void ProveriKolikoSlikaIma()
    {
        if (!Active || Album.Beside(trenutnoPrikazan, Older) is not null) return;
        ShowArrows(false);
        if (!Album.Has(trenutnoPrikazan)) OnBack();
    }

    void ShowArrows(bool shown) => Node.Find(OlderButton)!.On = Node.Find(NewerButton)!.On = shown;

    IEnumerable<Wait> ShareSlikeStaroDefault()
    {
        yield return Wait.Seconds(SecondsUntilShare);
        Hub.DefaultShareSlike(Album.PathOf(trenutnoPrikazan));
    }
}

/// <summary>The gallery of the house.</summary>
public sealed class ShareSlikeEkran : PhotoGallery
{
    protected override void OnBack() => Flow.UpaliPrethodnuSobu();
}

/// <summary>The gallery of the makeup scene, which gives way to the makeup screen again.</summary>
public sealed class ShareSlikeEkranSminkanje(Node sminkanjeEkran) : PhotoGallery
{
    protected override void OnBack() => (sminkanjeEkran.On, Node.On) = (true, false);
}
