namespace Darovi.Game;

/// <summary>Shows a webcam's picture behind the pet. The camera runs only while this is on and the game is in front.</summary>
/// <param name="SlikaPrava">Carries the picture's sprite, in a space where the screen is as large as the HUD.</param>
/// <param name="backdrop">Shown whenever there is no picture.</param>
public sealed class CameraPicture(Node SlikaPrava, Node backdrop, Node switchCameraDugme) : GameBehaviour
{
    const float SecondsUntilStart = 0.2f, LongestWaitSeconds = 8;
    const int LeastHeight = 50;

    IWebcamStream? TeksturaKamera;
    Routine starting;
    int red_brojKamere;
    bool asked, interrupted;

    /// <summary>A camera is running.</summary>
    public bool KameraAktivna => TeksturaKamera is not null;

    IWebcams Webcams => App.Platform.Webcams;

    IPermissions Permissions => App.Platform.Permissions;

    /// <summary>Starts the chosen camera afresh.</summary>
    public void Start()
    {
        Stop();
        starting = Run(Starting());
    }

    /// <summary>Changes between the first two cameras.</summary>
    public void Switch()
    {
        red_brojKamere = 1 - red_brojKamere;
        Start();
    }

    /// <summary>Stops the camera and shows the backdrop in its place.</summary>
    public void Stop()
    {
        starting.Stop();
        TeksturaKamera?.Dispose();
        (TeksturaKamera, SlikaPrava.Get<Sprite>()!.Picture, SlikaPrava.On, backdrop.On) = (null, null, false, true);
    }

    /// <summary>Starts a camera, and offers to switch if there are two or more.</summary>
    protected override void OnSwitchOn()
    {
        switchCameraDugme.On = Webcams.Count > 1;
        (red_brojKamere, asked, interrupted) = (switchCameraDugme.On ? 1 : 0, false, false);
        Start();
    }

    /// <summary>Stops the camera.</summary>
    protected override void OnSwitchOff() => Stop();

    /// <inheritdoc/>
    protected override void OnPause()
    {
        interrupted = KameraAktivna;
        if (interrupted) Stop();
    }

    /// <summary>Starts the camera again if the pause cut it off.</summary>
    protected override void OnResume()
    {
        if (interrupted) Start();
    }

    /// <summary>Shows the camera's newest picture.</summary>
    protected override void OnFrame()
    {
        if (TeksturaKamera is { } stream && stream.Read() is { Height: >= LeastHeight } picture) Show(picture, stream);
    }

    IEnumerable<Wait> Starting()
    {
        yield return Wait.Seconds(SecondsUntilStart);
        int count = Webcams.Count;
        (switchCameraDugme.On, red_brojKamere) = (count > 1, count > 1 ? red_brojKamere : 0);
        if (count > 0 && !asked)
        {
            bool answered = false;
            asked = true;
            Permissions.Request(IPermissions.Camera, _ => answered = true);
            yield return Wait.Until(() => answered);
        }
        if (count == 0) Log.LogDebug("There is no camera");
        else if (Permissions.IsGranted(IPermissions.Camera) && Open())
        {
            yield return Wait.Seconds(LongestWaitSeconds);
            if (!SlikaPrava.On) GiveUp("No picture came.");
        }
    }

    bool Open()
    {
        try
        {
            TeksturaKamera = Webcams.Open(red_brojKamere);
            Log.LogDebug(TeksturaKamera.FacesFront ? "Prednja Kamera" : "Zadnja Kamera");
        }
        catch (IOException trouble)
        {
            GiveUp(trouble.Message);
        }
        return KameraAktivna;
    }

    void GiveUp(string reason)
    {
        Log.LogWarning("Camera {Index}: {Reason}", red_brojKamere, reason);
        App.Platform.Device.Toast(Texts[UiText.CameraFailed]);
        Stop();
    }

    /// <summary>Stands the picture upright and lets it fill the screen unstretched; a camera that faces the player acts as a mirror.</summary>
    void Show(Bitmap picture, IWebcamStream stream)
    {
        var upright = stream.Rotation % 180 == 0 ? picture.Size : new(picture.Size.Y, picture.Size.X);
        var zoom = new Vector2(Ui.Edge, Ui.Top) * 2 / upright;
        var sprite = SlikaPrava.Get<Sprite>()!;
        (sprite.Picture, sprite.Size) = (picture, picture.Size * Math.Max(zoom.X, zoom.Y));
        SlikaPrava.Scaled(stream.FacesFront ? -1 : 1, 1).Roll = stream.FacesFront ? stream.Rotation : -stream.Rotation;
        (SlikaPrava.On, backdrop.On) = (true, false);
    }
}
