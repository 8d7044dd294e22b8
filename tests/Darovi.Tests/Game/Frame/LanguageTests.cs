/*
 * Checks the text tables, the way texts are drawn and the screens that carry them, in every
 * language of the game. The table tests read the embedded XML through Entries and hold it against
 * the English table, entry by entry. The drawing tests measure or rasterise a TextPicture
 * directly, without a game. The screen tests drive a game, mirror its layout for Arabic, or walk
 * through dialogs, screens and scenes to collect each label's picture and judge them together at
 * the end.
 */
using System.Xml.Linq;
using Microsoft.Extensions.Logging;

namespace Darovi.Tests;

public sealed class LanguageTests
{
    /// <summary>Letters smaller than this many dots can't be read in the usual window.</summary>
    const float SmallestLetters = 11;

    /// <summary>
    /// These are folders under Lokalizacija, each with one table per language, named after the
    /// language.
    /// </summary>
    static readonly string[] Folders = ["Interfejs", "ImenaItema", "MiniIgrice", "Notifikacije", "Subscription", "Achievements"];
    /// <summary>
    /// The consent tables go by these codes instead of language names. English is left out because
    /// its table, "en", is what they are compared with.
    /// </summary>
    static readonly string[] ConsentCodes = "ar ja ko sr zh da de es fr pt it ru tr vi nb sv nl".Split();

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    [Fact]
    public void Every_table_has_the_English_entries_with_their_scales_and_gaps_in_words_of_its_own_that_all_have_glyphs()
    {
        // Skip(1) relies on English standing first in Language.All; otherwise English would be
        // compared with itself.
        var tables = Folders.SelectMany(folder => Language.All.Skip(1).Select(language => ($"Lokalizacija/{folder}/", language.Name, Language.English)))
            .Concat(ConsentCodes.Select(code => (TextTables.ConsentFolder + "/", code, "en")));
        Assert.All(tables, table =>
        {
            var (folder, language, english) = table;
            XElement[] own = Entries(folder + language), source = Entries(folder + english);
            // The sequences must match in order and length as well as in shape, because entries
            // are looked up by position.
            Assert.Equal(source.Select(Shape), own.Select(Shape));
            // Some words are rightly the same in both languages, so a fifth of the table may
            // match, and at least two entries: 40 entries allow 8, while 5 allow 2. Empty entries
            // don't count.
            Assert.InRange(own.Zip(source).Count(pair => pair.First.Value != "" && pair.First.Value == pair.Second.Value), 0, Math.Max(2, source.Length / 5));
            // The box is far larger than any text needs, so room plays no part in whether the
            // picture is complete.
            Assert.DoesNotContain(own, entry => entry.Value != "" && !new TextPicture(entry.Value, new(10, 9000, 9000)).Measure().Complete);
        });

        // Gaps holds the number of pieces around the gaps, one more than the gaps themselves, so a
        // text with two gaps gives 3. Both sides are counted alike, so the comparison holds.
        static (XName, bool Scaled, bool Empty, int Gaps) Shape(XElement entry) =>
            (entry.Name, entry.HasAttributes, entry.Value == "", entry.Value.Split(TextTables.Gap).Length);
    }

    [Fact]
    public void The_interface_entries_are_where_the_code_looks_for_them()
    {
        var entries = Entries("Lokalizacija/Interfejs/" + Language.English);
        // The number of each UiText is its position in the table, so a new entry has to go in at
        // the same place in the enum and in the tables.
        Assert.All(Enum.GetValues<UiText>(), text => Assert.Equal(text.ToString(), entries[(int)text].Name));
    }

    [Fact]
    public void A_missing_table_or_entry_gives_the_English_text_and_a_warning()
    {
        List<string> warnings = [];
        var texts = new TextTables(new Preferences(), new Warnings(warnings)) { Language = "Grcki" };

        Assert.Equal(("Settings", ""), (texts[UiText.Settings], texts[new TextKey("Interfejs", 9999)]));
        // The first lookup warns about Grcki. The second warns about Grcki and then about English,
        // which has no entry 9999 either. Only the last word is compared, so a warning has to end
        // with the language.
        Assert.Equal(["Grcki", "Grcki", Language.English], warnings.Select(warning => warning.Split(' ')[^1]));
        // Asking twice must give the same object, so a table is kept once it has been read.
        Assert.Same(texts.Table("Lokalizacija/Interfejs/Engleski"), texts.Table("Lokalizacija/Interfejs/Engleski"));
    }

    [Theory]
    [InlineData("Arapski", "\u0628")]
    [InlineData("Farsi", "\u067E")]
    public void Arabic_script_is_stored_as_written_and_joined_only_when_it_is_drawn(string language, string letter)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetText("jezik", language)).Tap("SettingsDugme");

        string written = Entries("Lokalizacija/Interfejs/" + language)[(int)UiText.Settings].Value;
        Assert.Contains(written, game.Texts());
        // This range holds the ready-joined forms of Arabic letters, and a label's text must
        // contain none of them.
        Assert.DoesNotContain(game.Texts(), text => text.Any(character => character is >= '\uFB50' and <= '\uFEFF'));

        // Joined letters are narrower than the same letters standing alone.
        var lettering = new Lettering(40, 2000, 200);
        // The box is wide enough that nothing shrinks, so widths can be compared. If one letter
        // measures 20, four in a row must stay under 64 instead of filling 80.
        float Width(string text) => new TextPicture(text, lettering).Measure().Extent.X;
        Assert.True(Width(string.Concat(Enumerable.Repeat(letter, 4))) < 0.8f * 4 * Width(letter));
    }

    [Fact]
    public void Thai_marks_stack_on_their_letter_and_take_no_room_beside_it()
    {
        // Both texts are measured at the same size in a box with room to spare. The second adds
        // three marks to the same two consonants and may differ by no more than 0.5.
        var lettering = new Lettering(40, 2000, 200);
        float Width(string text) => new TextPicture(text, lettering).Measure().Extent.X;

        // A vowel and a tone mark above one consonant, and a vowel below another.
        Assert.Equal(Width("\u0E15\u0E01"), Width("\u0E15\u0E31\u0E49\u0E01\u0E38"), 0.5f);
    }

    [Theory]
    [InlineData("\u0639\u0646\u062F\u064A 100")]
    [InlineData("\u0627\u0645\u062A\u06CC\u0627\u0632 100")]
    public void A_number_among_right_to_left_letters_still_reads_from_the_left(string line)
    {
        var lettering = new Lettering(40, 600, 70);
        // Gives the number of inked pixels in each column, trimmed to the first and last column
        // with ink, so that pictures can be compared wherever they stand. The text must leave some
        // ink, or the range would start at -1 and throw.
        int[] Ink(string text)
        {
            var picture = new TextPicture(text, lettering).Rasterise(1);
            int[] columns = [.. Enumerable.Range(0, picture.Width).Select(x => Enumerable.Range(0, picture.Height).Count(y => picture[x, y].A > 0.5f))];
            return columns[Array.FindIndex(columns, ink => ink > 0)..(Array.FindLastIndex(columns, ink => ink > 0) + 1)];
        }
        // The line is cut to the width of "100", so only its leftmost part is compared.
        int[] number = Ink("100"), reversed = Ink("001"), left = Ink(line)[..number.Length];
        // Zip stops at the shorter of the two, so pictures of different widths can still be
        // compared.
        static int Distance(int[] one, int[] other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Sum();

        // The number stands left of the words, as its first digit does within it.
        Assert.True(Distance(left, number) < Distance(left, reversed) / 2, $"{Distance(left, number)} against {Distance(left, reversed)}");
    }

    [Fact]
    public void Rows_and_buttons_turn_round_at_once_for_a_language_read_from_the_right()
    {
        using var game = GameDriver.AtHome().Tap("SettingsDugme");
        float X(Node node) => GameDriver.ScreenPoint(node).X;
        (float Icon, float Caption, float Save, float Load) Layout()
        {
            // The icon is taken by its place, the second child of the button's face, so reordering
            // those children breaks this measurement.
            var face = game.Find("ZvuciDugme")!.Children.Single(child => child.Name == Ui.FaceName);
            var caption = game.Labels().Single(label => label.Text == game.App.Texts[UiText.Sounds]).Node;
            return (X(face.Children[1]), X(caption), X(game.Find("SlotSaveDugme")!), X(game.Find("SlotLoadDugme")!));
        }

        var english = Layout();
        Assert.True(english.Icon < english.Caption && english.Save < english.Load, $"{english}");

        game.Tap("JezikDugme").Tap("JezikDugme6").Key(Key.Escape).Wait(0.5f);
        var arabic = Layout();
        Assert.True(arabic.Icon > arabic.Caption && arabic.Save > arabic.Load, $"{arabic}");
        // The layout is mirrored across a width of 1080, so an icon at 100 in English belongs at
        // 980 in Arabic, give or take 1.
        Assert.Equal(1080 - english.Icon, arabic.Icon, 1f);

        // A button's word shrinks to one line rather than wrapping into two small ones, as the long Arabic "Back up" did.
        var backUp = game.Labels().Single(label => label.Text == game.App.Texts[UiText.BackUp]).Picture.Measure();
        // One line is about as tall as its letters and two lines about twice that, so a limit of
        // 1.5 tells them apart.
        Assert.True(backUp.Extent.Y < 1.5f * backUp.Size, $"{backUp}");

        // Back to a language read from the left, and everything is where it was.
        game.Tap("JezikDugme").Tap("JezikDugme5").Key(Key.Escape).Wait(0.5f);
        Assert.Equal(english, Layout());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_on_any_screen_leaves_its_box_or_shrinks_beyond_reading(string language)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("trenutnaVelicina", 1));
        game.App.Texts.Language = language;
        var flow = game.One<KontrolaProtokaKrozEkrane>();
        // Labels that stay up are met at every look, and a set keeps each picture once.
        HashSet<TextPicture> seen = [];
        void Look(float after = 0.7f) => seen.UnionWith(game.Wait(after).Labels().Select(label => label.Picture));

        foreach (var id in game.One<KontrolaDijaloga>().All.Keys) Visit(() => flow.Open(id));
        // Full screens get 6 where dialogs get 0.7, so that what appears on them late is seen as
        // well.
        foreach (var id in game.One<KontrolaFullScreenEkrana>().All.Keys) Visit(() => flow.Open(id), after: 6);
        foreach (var id in game.One<KontrolaEkranaHUD>().All.Keys) Visit(() => flow.Open(id));
        Visit(game.One<GPlaySkripta>().PrikaziAchivmente);
        // The shell's own sheets speak the player's language too.
        var platform = game.App.Platform;
        // The share sheet opened below is given this photo, so the file has to exist first.
        game.Folder.Replace("photo.png", new Bitmap(90, 160).ToPng());
        Visit(() => platform.Services.Games.ShowBoard("flappy"));
        Visit(() => platform.Services.Games.SelectSavedGame(true, 5, _ => { }));
        Visit(() => platform.Sharing.Share(game.Folder.PathOf("photo.png"), "", (_, _) => { }));
        foreach (var scene in Enum.GetValues<SceneId>().Where(scene => scene > SceneId.Main && scene != SceneId.Intermediate))
        {
            game.App.Scenes.Load(scene);
            Look();
            // A scene without an Arcade is only looked at; where there is one, its pause and end
            // panels are called up too.
            game.App.Stage.Any<Arcade>()?.UpaliPauzu();
            Look();
            game.App.Stage.Any<Arcade>()?.Finish();
            Look();
            // Messages that come only later in a scene are already on their labels' nodes.
            foreach (var text in game.App.Stage.Scene.Branch().Where(node => node.Get<LocalText>() is not null).ToList()) seen.Add(AsItWouldShow(text));
        }

        // Letters designed smaller than the limit are held to their own size: a lettering of 9
        // must keep 9, while one of 20 may shrink to 11. The width may run over by 1.
        Assert.Empty(
            from text in seen
            let set = text.Measure()
            where set.Size < Math.Min(SmallestLetters, text.Lettering.Size) || set.Extent.X > text.Lettering.Width + 1 || !set.Complete
            select $"{text.Text} ({set.Size:0.0} in {text.Lettering.Width}x{text.Lettering.Height})");

        void Visit(Action open, float after = 0.7f)
        {
            open();
            Look(after);
            // Escape is pressed only when a sheet is up, as it would otherwise act on the game
            // beneath. Dialogs are then put out so that they don't lie over the next visit.
            if (game.Session.Sheets.AnyUp) game.Key(Key.Escape);
            game.One<KontrolaDijaloga>().UgasiDijaloge();
        }

        TextPicture AsItWouldShow(Node text)
        {
            // Adding the node straight to the scene changes the branch that the caller walks,
            // which is why the caller copies its list with ToList first.
            game.App.Stage.Scene.Add(text.ShownIf(true));
            return text.Get<Label>()!.Picture;
        }
    }

    /// <summary>
    /// Entries come in the order of the file, so they can be indexed by a text's number. A path
    /// with no embedded table throws and names the path.
    /// </summary>
    static XElement[] Entries(string path) =>
        [.. XDocument.Load(typeof(TextTables).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException(path)).Root!.Elements()];

    /// <summary>
    /// Keeps each message as formatted text, whatever its level, so that a test can read what was
    /// logged.
    /// </summary>
    sealed class Warnings(List<string> heard) : ILogger
    {
        public void Log<T>(LogLevel level, EventId id, T state, Exception? fault, Func<T, Exception?, string> format) => heard.Add(format(state, fault));

        public bool IsEnabled(LogLevel level) => true;

        public IDisposable? BeginScope<T>(T state) where T : notnull => null;
    }
}
