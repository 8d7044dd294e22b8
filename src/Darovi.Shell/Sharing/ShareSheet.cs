namespace Darovi.Shell;

/// <summary>A desktop's share sheet: it shows the picture, and offers to copy it or to open its folder.</summary>
public sealed class ShareSheet(Host host, Sheets sheets) : IShareSheet
{
    const string CopyButton = "CopyDugme", FolderButton = "OpenFolderDugme";

    /// <summary>Shows the picture at a path on a sheet, and tells which way the player shared it, if any.</summary>
    public void Share(string path, string text, Action<ShareResult, string> done)
    {
        var folder = new DataFolder(Path.GetDirectoryName(path)!);
        if (folder.Read(Path.GetFileName(path), PhotoAlbum.LongestFile) is not { } png || PhotoAlbum.Decode(png) is not { } picture)
        {
            done(ShareResult.NotShared, "");
            return;
        }

        sheets.Ask("ShareSheet", Frame(picture), button =>
        {
            string app = button switch
            {
                CopyButton when Copy(png, text) => "clipboard",
                FolderButton => Open(folder),
                _ => "",
            };
            done(app == "" ? ShareResult.NotShared : ShareResult.Shared, app);
        });
    }

    static DialogFrame Frame(Bitmap picture) => new(UiText.ShareTitle)
    {
        Colour = Ocean,
        Close = "xDugme",
        Extra = PhotoPrint.Mount(picture).Scaled(0.62f).Turned(0, 0, -2).At(0, 0.14f),
        ExtraHeight = 4.7f,
        Stacked = true,
        Buttons =
        [
            Words.Button(CopyButton, Icons.Copy, UiText.ShareCopy, Leaf, 300),
            Words.Button(FolderButton, Icons.Folder, UiText.ShareFolder, Orange, 300),
        ],
    };

    bool Copy(byte[] png, string text)
    {
        bool copied = host.Clipboard.Copy(png, text);
        Toast(copied ? UiText.ShareCopied : UiText.ShareNotCopied);
        return copied;
    }

    string Open(DataFolder folder)
    {
        if (host.Open(new(folder.Root))) return "folder";
        Toast(UiText.ShareNotOpened);
        return "";
    }

    void Toast(UiText text) => sheets.Toast(((App)sheets.Stage.Owner!).Texts[text]);
}
