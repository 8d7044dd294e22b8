namespace Darovi.Game;

/// <summary>Where the pet's drawn mouth lies on the HUD, at any size and in any pose.</summary>
public sealed class MouthAnchor(Zoz zoz, Camera roomCamera, Camera hudCamera)
{
    /// <summary>The mouth, as a point of the HUD's world.</summary>
    public Vector3 pozicijaUsta => hudCamera.ScreenToPlane(roomCamera.WorldToScreen(zoz.Mouth.WorldPosition), 0);

    /// <summary>From the mouth to a screen point, in the HUD's units.</summary>
    public Vector2 To(Vector2 screenPoint) => (hudCamera.ScreenToPlane(screenPoint, 0) - pozicijaUsta).AsVector2();
}
