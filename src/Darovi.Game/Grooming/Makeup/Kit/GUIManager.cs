namespace Darovi.Game;

/// <summary>A developer's panel for the painter: a label for its mode and a slider for its size. No scene holds it.</summary>
public sealed class GUIManager(SlikarSminke painter, Label guiTextMode, Func<float> sizeSlider) : Component
{
    /// <summary>0 stamps decals; anything else paints.</summary>
    public void SetBrushMode(int newMode)
    {
        var (mode, colour) = newMode == 0 ? (BrushMode.DECAL, "purple") : (BrushMode.PAINT, "orange");
        guiTextMode.Text = $"<b>Mode:</b><color={colour}>{mode}</color>";
        painter.SetBrushMode(mode);
    }

    /// <summary>Sets the brush's size from the slider.</summary>
    public void UpdateSizeSlider() => painter.SetBrushSize(sizeSlider());
}
