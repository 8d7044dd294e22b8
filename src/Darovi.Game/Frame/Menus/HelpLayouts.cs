/*
 * Builds the node trees of four help screens and pairs each with the Menu object that answers its
 * buttons. The layouts and those menus are tied together by button names: Menu.OnClick first tries
 * the cross, then looks the name up as a link in the settings, and only then hands it to OnButton.
 * HowTo and Legal place their parts at fixed spots, while Privacy and Credits hand rows with
 * heights to Scrolling, which stacks them into a list. Settings decide which links and mail
 * buttons exist, and they are read once, while the tree is built.
 */
namespace Darovi.Game;

/// <summary>What the how-to, legal, privacy and credits screens look like. A button without an address to open is left off.</summary>
static class HelpLayouts
{
    /// <summary>
    /// Widths and heights are in hundredths of the unit used for positions, so a 68-high button
    /// takes 0.68 and a pitch of 0.94 leaves a gap of 0.26.
    /// </summary>
    const float ButtonWidth = 400, ButtonHeight = 68, ButtonPitch = 0.94f, ListTop = 3.8f;

    /// <summary>
    /// Each name serves both as the settings key of an address and as the button's name, so a press
    /// finds the same address again in Menu.OnClick.
    /// </summary>
    static readonly string[] PrivacyLinks = ["AdMob", "Facebook", "Chartboost", "MoPub", "MobileCore", "Flurry"];
    /// <summary>
    /// Range takes a start and a count, so this gives ccAttributionLink1 to ccAttributionLink6.
    /// </summary>
    static readonly string[] CreditLinks = ["Ondrevik", .. Enumerable.Range(1, 6).Select(number => $"ccAttributionLink{number}")];

    /// <summary>Their names are the same in every language.</summary>
    static readonly string[] Libraries =
        [".NET", "SDL", "SDL3-CS", "Silk.NET", "SkiaSharp", "HarfBuzzSharp", "RichTextKit", "NWaves", "Tmds.DBus", "Comfortaa", "Noto", "WenQuanYi"];

    public static Node HowTo()
    {
        (Node Picture, UiText Text)[] lessons =
        [
            (Vignettes.With(FlatMood.Happy, Emblems.Microphone), UiText.HowToTalk),
            (Vignettes.With(FlatMood.Surprised, Emblems.Apple), UiText.HowToFeed),
            (Vignettes.Washed(), UiText.HowToWash),
            (Vignettes.With(FlatMood.Asleep, Emblems.SleepyMoon), UiText.HowToSleep),
            (Vignettes.With(FlatMood.Determined, Emblems.Gamepad), UiText.HowToGames),
            (Vignettes.DressedUp(), UiText.HowToDress),
        ];
        // Integer division makes two columns and three rows: card 5 has 5 % 2 = 1 and 5 / 2 = 2,
        // so it lands at x 1.35, y -2.45. Rainbow needs a colour for each lesson.
        var cards = lessons.Select((lesson, i) => Ui.PopIn(i * 0.05f,
            Ui.Panel(250, 230, Rainbow[i]).ToNode(),
            lesson.Picture.At(0, 0.34f).Scaled(0.7f),
            Words.Label(lesson.Text, Ui.Print(20, 205, 58)).At(0, -0.64f)
        ).At(i % 2 * 2.7f - 1.35f, 2.55f - i / 2 * 2.5f));

        // The hidden loader goes both to the rules, which switch it on when the tutorial button is
        // pressed, and into the tree below.
        var loader = LoadingScreen.For<LoaderTut>();
        var rules = new HowToEkran(loader);
        var tutorial = Button("TutorijalDugme", Icons.Play, UiText.Tutorial, Leaf).At(0, -4.3f);
        return ScreenFrame.Build("1HowToEkran", rules, UiText.HowToPlay, Sun, rules.CloseButton, [.. cards, tutorial, loader]);
    }

    public static Node Legal(Settings settings)
    {
        // The rules hold this very node and switch it on or off whenever the screen opens, so it
        // must also be the one listed below.
        var manage = Button("ManageDugme", Icons.Check, UiText.ManageConsent, Teal);
        var rules = new LegalAndSuppport(manage);
        Node?[] offered =
        [
            Button("PrivacyScreenDugme", Icons.Shield, UiText.Privacy, Leaf),
            settings.Link("PrivacyDugme") is null ? null : Button("PrivacyDugme", Icons.Globe, UiText.PrivacyPolicy, Ocean),
            Button("CreditsDugme", Icons.Heart, UiText.Credits, Berry),
            settings.SupportMail is null ? null : Button("ContactDugme", Icons.Mail, UiText.Contact, Orange),
            manage,
        ];
        // OfType drops the null entries, so a missing link or mail address leaves no empty place
        // in the column.
        return ScreenFrame.Build("5LegalAndSupportEkran", rules, UiText.LegalAndSupport, Sky, rules.CloseButton,
            Vignettes.Greeting().At(0, 1.65f),
            Ui.PopIn(0).With(offered.OfType<Node>()).With(new Lineup(0, -ButtonPitch)).At(0, -2.35f));
    }

    public static Node Privacy(Settings settings)
    {
        (Drawing Emblem, UiText Text)[] promises =
        [
            (Emblems.Microphone, UiText.PrivacyVoice),
            (Ui.Disc(Berry, 46, Icons.Camera), UiText.PrivacyPhotos),
            (Emblems.Padlock, UiText.PrivacySaves),
            (Emblems.Cloud, UiText.PrivacyOnline),
        ];
        // The second value of each row is the height it takes in the list, gap included; four
        // promises take 4 * 2.06 = 8.24.
        List<(Node, float)> rows =
        [
            .. promises.Select(promise => (Words.Note(promise.Emblem, promise.Text, 490, 186), 2.06f)), .. Links(settings, PrivacyLinks),
        ];
        // PrivacyEkran answers to exactly this name, unlike the legal screen, whose buttons must
        // end in "Dugme".
        if (settings.SupportMail is not null) rows.Add((Button("MailUs", Icons.Mail, UiText.Contact, Orange), ButtonPitch));
        return Scrolling("10PrivacyEkran", new PrivacyEkran(), UiText.Privacy, Mint, rows);
    }

    public static Node Credits(Settings settings)
    {
        var makers = new Node
        {
            Ui.Bobbing(FlatZoz.Cheering.ToNode().At(0, 0.55f).Scaled(0.72f)),
            Words.Label(UiText.CreditsMakers, Ui.Letters(27, 460, 90), (TextKey)UiText.GameName).At(0, -1.5f),
        };
        // Twelve names fill two columns of six; the last, at index 11, sits at y 1.1 - 5 * 0.55 =
        // -1.65. A new name also needs room in the panel and in the row height given below.
        var libraries = new Node
        {
            Ui.Panel(490, 440).ToNode(),
            Words.Label(UiText.CreditsLibraries, Ui.Print(28, 400)).At(0, 1.7f),
            Libraries.Select((library, i) =>
                new Node { Ui.Well(210, 44).ToNode(), Ui.Text(new(library, Ui.Print(20, 196))) }.At(i % 2 * 2.22f - 1.11f, 1.1f - i / 2 * 0.55f)),
        };
        return Scrolling("11CreditsEkran", new CreditsEkran(), UiText.Credits, Pink, [(makers, 4.2f), (libraries, 4.5f), .. Links(settings, CreditLinks)]);
    }

    static Node Button(string name, Figure icon, UiText caption, Colour colour) => Words.Button(name, icon, caption, colour, ButtonWidth, ButtonHeight);

    /// <summary>A button for each of these names that has an address, showing where it leads.</summary>
    static IEnumerable<(Node, float)> Links(Settings settings, string[] names) =>
        from name in names
        let address = settings.Link(name)
        where address is not null
        select (Ui.Pill(name, Ocean, ButtonWidth, ButtonHeight, Ui.Text(new(address.Host, Ui.Letters(23, ButtonWidth - 50)))), ButtonPitch);

    /// <summary>
    /// Stacks the rows downwards from zero and wraps them in a scrolling list under the screen's
    /// title.
    /// </summary>
    static Node Scrolling(string name, Menu rules, UiText title, Colour colour, List<(Node Node, float Height)> rows)
    {
        var content = new Node();
        float length = 0;
        foreach (var (node, height) in rows)
        {
            // A row is placed by its middle, hence the half height. In the credits the first row
            // (4.2) is centred at -2.1 and the second (4.5) at -4.2 - 2.25 = -6.45.
            content.Add(node.At(0, -length - height / 2));
            length += height;
        }
        // With this height and centre the window's upper edge falls at ListTop and its lower edge
        // at -Ui.Top. The extra 0.2 leaves some space after the last row.
        var list = ScrollList.Build(2 * Ui.Edge, ListTop + Ui.Top, length + 0.2f, content).At(0, (ListTop - Ui.Top) / 2);
        return ScreenFrame.Build(name, rules, title, colour, rules.CloseButton, list);
    }
}
