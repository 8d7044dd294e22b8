namespace Darovi.Game;

/// <summary>Photographs the scene without its HUD, files the photo in the album, and opens the gallery on it.</summary>
public abstract class PhotoTaker : GameBehaviour
{
    const float FlashSeconds = 0.3f, LongestWriteSeconds = 5;

    Task<bool> writing = Task.FromResult(true);

    /// <summary>No photo is being taken.</summary>
    public bool mozeSlika { get; private set; } = true;

    PhotoAlbum Album => new(App.Platform.Folder, Prefs);

    /// <summary>Flashes, takes every touch while the buttons can't be seen, and meanwhile has the gallery's art made.</summary>
    Node Shutter => Node.Children[0];

    /// <summary>Takes a photo, unless one is being taken.</summary>
    public void Slikaj()
    {
        if (!mozeSlika || !Active) return;
        Play(Sfx.Shutter);
        mozeSlika = false;
        Run(ScreenShot());
    }

    /// <summary>Opens the gallery on the new photo.</summary>
    protected abstract void OpenGallery();

    /// <summary>What opening the gallery shows, which is made while the flash lasts.</summary>
    protected virtual Node GalleryScreen => One<PhotoGallery>().Node;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Album.CreateFolder();
        Shutter.Get<Preload>()!.Want(GalleryScreen).Also(PhotoPrint.Landing);
    }

    /// <summary>Swallows the back key while a photo is being taken.</summary>
    protected override void OnFrame()
    {
        if (!mozeSlika) Input.TakeBack();
    }

    /// <summary>Waits for the photo to reach the disk.</summary>
    protected override void OnDestroy() => AwaitDisk();

    IEnumerable<Wait> ScreenShot()
    {
        HudCamera.Node.On = false;
        int number = Album.TakeNumber();
        Log.LogDebug("{Path}", Album.PathOf(number));
        var taking = App.Platform.Capture.Capture();
        while (!taking.IsCompleted) yield return Wait.NextFrame;

        var photo = taking.Result;
        writing = Album.Save(number, photo);
        Shutter.On = true;
        yield return Wait.Seconds(FlashSeconds);
        if (App.Platform.SimulatedTime) Task.WaitAny(writing);
        for (double began = Time.Now; !writing.IsCompleted && Time.Since(began) < LongestWriteSeconds;) yield return Wait.NextFrame;

        (Shutter.On, HudCamera.Node.On, mozeSlika) = (false, true, true);
        if (writing is { IsCompletedSuccessfully: true, Result: true }) Present(number, photo);
        else Fail(number);
    }

    void Present(int number, Bitmap photo)
    {
        Hub.OsveziGaleriju(Album.PathOf(number));
        Log.LogDebug("odnos : {Aspect}", photo.Size.X / photo.Size.Y);
        One<PhotoGallery>().Print.Photo = photo;
        OpenGallery();
    }

    void Fail(int number)
    {
        Log.LogWarning("{Path} could not be written", Album.PathOf(number));
        App.Platform.Device.Toast(Texts[UiText.PhotoNotSaved]);
    }

    void AwaitDisk() => Task.WaitAny([writing], TimeSpan.FromSeconds(LongestWriteSeconds));
}

/// <summary>Takes the photos in the house.</summary>
public sealed class ScreenShotKontroler : PhotoTaker
{
    /// <inheritdoc/>
    protected override void OpenGallery() => One<KontrolaProtokaKrozEkrane>().UpaliShare();
}

/// <summary>Takes the photos in the makeup scene, where the gallery takes the place of the makeup screen and of the pet's camera.</summary>
public sealed class ScreenShotKontrolerSminkanje(Node shareEkran, Node[] covered) : PhotoTaker
{
    /// <inheritdoc/>
    protected override Node GalleryScreen => shareEkran;

    /// <inheritdoc/>
    protected override void OpenGallery()
    {
        Log.LogDebug("ugasiSminku, upali share");
        shareEkran.On = true;
        foreach (var node in covered) node.On = false;
    }
}
