namespace Darovi.Game;

/// <summary>The numbered photo files. A number is never given out twice, and one whose file is missing or broken is a gap.</summary>
public sealed class PhotoAlbum(DataFolder data, Preferences prefs)
{
    /// <summary>The album's folder, and the key of the number of the last photo.</summary>
    public const string Folder = "/DizurozDarovi", CounterKey = "brojka";

    /// <summary>The longest photo file that is read: a PNG is never much longer than the pixels of the largest photo.</summary>
    public const int LongestFile = Widest * Tallest * 4 + (1 << 20);

    // The zero belongs to the name: the tenth photo is Photo010.png.
    const string Prefix = "Photo0", Suffix = ".png";

    // The largest photo that the game takes, of a window as tall as the tallest displays; a larger picture is none of its photos.
    const int Tallest = 4320, Widest = (int)(Tallest * Screen.Aspect);

    /// <summary>The number that was last given out; 0 before the first photo.</summary>
    public int Newest => prefs.GetInt(CounterKey);

    /// <summary>The name of a photo's file in the data folder.</summary>
    public static string NameOf(int number) => $"{Folder}/{Prefix}{number}{Suffix}";

    /// <summary>The full path of a photo's file.</summary>
    public string PathOf(int number) => data.PathOf(NameOf(number));

    /// <summary>Whether the photo of that number is on disk.</summary>
    public bool Has(int number) => data.Exists(NameOf(number));

    /// <summary>Makes the album's folder, if it is missing.</summary>
    public void CreateFolder() => data.CreateFolder(Folder);

    /// <summary>Gives out the next number, passing over files left by an earlier numbering.</summary>
    public int TakeNumber()
    {
        int number = Newest is < 0 or int.MaxValue ? 1 : Newest + 1;
        while (Has(number)) number++;
        prefs.SetInt(CounterKey, number);
        return number;
    }

    /// <summary>Encodes and writes a photo off the main thread; false if the disk refused it.</summary>
    public Task<bool> Save(int number, Bitmap photo) => Task.Run(() => data.Replace(NameOf(number), photo.ToPng()));

    /// <summary>Deletes the photo of that number.</summary>
    public void Delete(int number) => data.Delete(NameOf(number));

    /// <summary>The first photo that can be read, going round the album from <paramref name="from"/> towards newer (1) or older (-1) ones.</summary>
    public (int Number, Bitmap Picture)? Beside(int from, int direction)
    {
        var others = Numbers().Where(number => number != from);
        foreach (int number in others.OrderBy(number => number.CompareTo(from) != direction).ThenBy(number => number * direction))
            if (Read(number) is { } picture) return (number, picture);
        return null;
    }

    /// <summary>Whether a photo other than this one can be read. A photo is large, so they are read in the background.</summary>
    public Task<bool> AnyReadableBut(int number)
    {
        int newest = Newest;
        return Task.Run(() => Numbers(newest).Any(other => other != number && Read(other) is not null));
    }

    /// <summary>A photo file's picture, no larger than the screen; null if it is broken or larger than any that the game takes.</summary>
    public static Bitmap? Decode(byte[] file) => Bitmap.Decode(file, Widest, Tallest)?.Fitted((int)Screen.Width, (int)Screen.Height);

    Bitmap? Read(int number) => data.Read(NameOf(number), LongestFile) is { } file ? Decode(file) : null;

    /// <summary>Reads the folder rather than trying each number, so a high counter costs nothing.</summary>
    IEnumerable<int> Numbers() => Numbers(Newest);

    IEnumerable<int> Numbers(int newest) => data.Names(Folder, $"{Prefix}*{Suffix}")
        .Select(name => int.TryParse(name[Prefix.Length..^Suffix.Length], out int number) ? number : -1)
        .Where(number => number >= 0 && number <= newest);
}
