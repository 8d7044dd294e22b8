namespace Darovi.Game;

/// <summary>The two layers of makeup on the pet's face, and their files. Opaque white is bare.</summary>
public sealed class MakeupLayers(DataFolder folder)
{
    public const int Side = 1024;
    public const string Folder = "/Slike", PaintFile = Folder + "/tempPhoto.png", GlitterFile = Folder + "/tempPhotoGlitter.png";

    /// <summary>The colours; null while there are none, so that a bare face costs no memory.</summary>
    public Bitmap? novaTekstura { get; set; }

    /// <summary>Black where the makeup glitters; null while none does.</summary>
    public Bitmap? novaTeksturaGlitter { get; set; }

    /// <summary>A missing or broken file is no makeup.</summary>
    public void Load()
    {
        folder.CreateFolder(Folder);
        (novaTekstura, novaTeksturaGlitter) = (Read(PaintFile), Read(GlitterFile));
    }

    public void Clear()
    {
        folder.Delete(PaintFile);
        folder.Delete(GlitterFile);
        novaTekstura = novaTeksturaGlitter = null;
    }

    Bitmap? Read(string file) => folder.Read(file) is { } png && Bitmap.Decode(png) is { Width: Side, Height: Side } layer ? layer : null;
}
