namespace Darovi.Shell;

/// <summary>
/// A desktop's share sheet: it shows the picture, and offers to copy it or to open its folder.
/// What came of it is said on the sheet itself, in the buttons' place, so that nothing is left lying over the game.
/// </summary>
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

        Node copy = Words.Button(CopyButton, Icons.Copy, UiText.ShareCopy, Leaf, 300);
        Node open = Words.Button(FolderButton, Icons.Folder, UiText.ShareFolder, Orange, 300);
        var outcome = new Outcome();
        var sheet = Frame(picture, copy, open).Build("ShareSheet", new Sharing(outcome, copy, open, button => button switch
        {
            CopyButton => host.Clipboard.Copy(png, text) ? "clipboard" : null,
            _ => host.Open(new(folder.Root)) ? "folder" : null,
        }, done));
        copy.Parent!.Add(outcome.Node.At(0, -Outcome.BetweenTheButtons));
        sheets.Show(sheet);
    }

    static DialogFrame Frame(Bitmap picture, params Node[] buttons) => new(UiText.ShareTitle)
    {
        Colour = Ocean,
        Close = "xDugme",
        Extra = PhotoPrint.Mount(picture).Scaled(0.62f).Turned(0, 0, -2).At(0, 0.14f),
        ExtraHeight = 4.7f,
        Stacked = true,
        Buttons = buttons,
    };

    /// <summary>Where the picture went, or that it couldn't go: a tick or a warning and a sentence, where the two buttons were.</summary>
    sealed class Outcome
    {
        /// <summary>Half the step from one stacked button to the next.</summary>
        public const float BetweenTheButtons = 0.42f;

        readonly LocalText words = new(UiText.ShareCopied);
        readonly Node done = Ui.Disc(Leaf, 24, Icons.Check).ToNode(), failed = Ui.Disc(Cherry, 24, Icons.Warning).ToNode();

        public Outcome() => Node = Ui.PopIn(0,
            Ui.Well(380, 132).ToNode(),
            new Node { done, failed }.At(-1.42f, 0),
            Words.Label(words, Ui.Print(23, 270, 112) with { Align = Align.Start }).At(0.36f, 0)).InReadingOrder().Hidden();

        public Node Node { get; }

        public void Show(UiText said, bool worked)
        {
            words.Show(said);
            (done.On, failed.On, Node.On) = (worked, !worked, true);
        }
    }

    /// <summary>The sheet's rules: a button does its work and the sheet says how it went, then closes a moment later.</summary>
    sealed class Sharing(Outcome outcome, Node copy, Node open, Func<string, string?> act, Action<ShareResult, string> done) : Sheet
    {
        const float OutcomeSeconds = 2.5f;

        string app = "";
        bool answered;

        protected override void OnClick(string name)
        {
            if (!name.EndsWith("Dugme", StringComparison.Ordinal) || answered) return;
            Play(Sfx.Click);
            if (name is CopyButton or FolderButton && copy.On) Try(name);
            else Finish();
        }

        protected override void OnBack() => Finish();

        void Try(string button)
        {
            app = act(button) ?? "";
            // An open folder is answer enough.
            if (button == FolderButton && app != "")
            {
                Finish();
                return;
            }
            outcome.Show(app != "" ? UiText.ShareCopied : button == CopyButton ? UiText.ShareNotCopied : UiText.ShareNotOpened, worked: app != "");
            (copy.On, open.On) = (false, false);
            After(OutcomeSeconds, Finish);
        }

        void Finish()
        {
            if (answered) return;
            answered = true;
            Close();
            done(app == "" ? ShareResult.NotShared : ShareResult.Shared, app);
        }
    }
}
