/*
 * Takes photos in the running house and checks their numbering, contents, browsing, deletion and
 * sharing. WithAlbum sets the stored counter and puts numbered pictures in the folder; the photo
 * button then adds one and opens the gallery, where most tests go on. Stored pictures differ in
 * size, which tells them apart on view. The counter "brojka" holds the last number given out and
 * also bounds what the gallery shows, so it has to fit the files that a test prepares.
 */
namespace Darovi.Tests;

[Collection(nameof(DrawnAlone))]
public class PhotoTests
{
    const string Gallery = "7ShareSlikeEkran", Older = PhotoGallery.OlderButton, Newer = PhotoGallery.NewerButton, Delete = PhotoGallery.DeleteButton;

    /// <summary>
    /// The search starts after the counter and passes over names that are taken: from 5, with 6 and
    /// 7 present, it gives 8. After the largest int it begins again at 1. The name is "Photo0"
    /// followed by the number without padding, hence "Photo010" for 10.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], "Photo01.png", 1)]
    [InlineData(5, new[] { 6, 7 }, "Photo08.png", 8)]
    [InlineData(9, new int[0], "Photo010.png", 10)]
    [InlineData(int.MaxValue, new[] { 1 }, "Photo02.png", 2)]
    public void Two_quick_clicks_take_one_photo_under_the_next_free_number(int counter, int[] present, string file, int number)
    {
        using var game = WithAlbum(counter, present);
        // The position is read before the first click, so the second click lands on the same spot
        // even when the button has gone.
        var button = GameDriver.ScreenPoint(game.Find(RoomHud.PhotoButton)!);

        game.Click(button).Click(button).Until(Gallery);

        Assert.Equal(number, game.Prefs.GetInt("brojka"));
        Assert.Equal(present.Length + 1, game.Folder.Names("DizurozDarovi", "*").Length);
        Assert.True(game.Folder.Exists("DizurozDarovi/" + file));
    }

    [Fact]
    public void A_photo_shows_the_room_without_its_buttons()
    {
        using var game = WithAlbum(0);
        var button = GameDriver.ScreenPoint(game.Find(RoomHud.PhotoButton)!);
        // The window is a quarter of the screen's size each way. Screen points have y up and
        // bitmap rows count from the top, so y is turned over.
        var (x, y) = ((int)(button.X / 4), (int)((Screen.Height - button.Y) / 4));
        var seen = game.Shot();

        game.Tap(RoomHud.PhotoButton);

        var photo = PhotoAlbum.Decode(game.Folder.Read(PhotoAlbum.NameOf(1), PhotoAlbum.LongestFile)!)!;
        Assert.Equal(seen.Size, photo.Size);
        // The pixel under the button must differ, for the button is missing from the photo, while
        // a pixel near the top edge must be the same in both.
        Assert.NotEqual(seen[x, y], photo[x, y]);
        Assert.Equal(seen[x / 2, 2], photo[x / 2, 2]);
        Assert.False(game.IsShown(Older));
    }

    [Fact]
    public void A_photo_is_read_back_from_the_frame_that_follows_the_press_and_leaves_out_the_notices_over_it()
    {
        // Two games alike but for a notice; neither draws the scene again for its photo.
        var photos = new[] { false, true }.Select(notice =>
        {
            using var game = WithAlbum(0);
            if (notice) game.Session.Sheets.Toast("Over the room");
            // Clicks a bare point and runs only a moment, as the photo is to come from a frame
            // that is drawn anyway; ScenesShot staying at 0 confirms it.
            game.Click(GameDriver.ScreenPoint(game.Find(RoomHud.PhotoButton)!)).Bench(0.1f);
            game.Until(Gallery);
            Assert.Equal(0, game.ScenesShot);
            return PhotoAlbum.Decode(game.Folder.Read(PhotoAlbum.NameOf(1), PhotoAlbum.LongestFile)!)!;
        }).ToArray();

        Assert.Equal(new Vector2(270, 480), photos[0].Size);
        Assert.Equal(photos[0].Pixels, photos[1].Pixels);
    }

    /// <summary>
    /// The limit lies at 13. Younger players can still delete their photos.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void Children_cannot_share_photos(int age, bool shares)
    {
        using var game = ServiceDriving.AtHome(age: age).Tap(RoomHud.PhotoButton).Until(Gallery);
        Assert.Equal((shares, true), (game.IsShown(PhotoGallery.ShareButton), game.IsShown(Delete)));
    }

    [Fact]
    public void Browsing_goes_round_the_album_past_missing_and_broken_photos()
    {
        // The new photo becomes 7. Number 4 is cut short, 3 is empty, 1 and 6 are missing, 99 lies
        // beyond the counter and the copy's name is no number, so 0, 2, 5 and 7 remain and
        // browsing wraps between 7 and 0.
        using var game = WithAlbum(6, 0, 2, 5, 99);
        game.Folder.Replace(PhotoAlbum.NameOf(4), Png(4)[..^30]);
        game.Folder.Replace(PhotoAlbum.NameOf(3), []);
        game.Folder.Replace("DizurozDarovi/Photo0 copy.png", Png(1));
        game.Tap(RoomHud.PhotoButton);

        Assert.Equal([5, 2, 0, 7, 0, 2, 5, 7], new[] { Older, Older, Older, Older, Newer, Newer, Newer, Newer }.Select(arrow => OnView(game.Tap(arrow))));
        Assert.Equal(Side(5), game.Tap(Older).One<PhotoGallery>().Print.Photo!.Size.X);
        // The gallery has two prints, and exactly one of them must rest in the middle after a
        // turn.
        Assert.Single([PhotoGallery.FrontPrint, PhotoGallery.BackPrint], print => Math.Abs(game.Find(print)!.X) < 0.1f);
    }

    [Fact]
    public void Photos_larger_than_any_that_the_game_takes_are_passed_over_and_the_rest_shown_no_larger_than_the_screen()
    {
        using var game = WithAlbum(3);
        game.Folder.Replace(PhotoAlbum.NameOf(1), new Bitmap(1440, 2560).ToPng());
        // One pixel wide but 4321 high, so it is refused for its height although it has few
        // pixels.
        game.Folder.Replace(PhotoAlbum.NameOf(2), new Bitmap(1, 4321).ToPng());
        // This device gives zeros without end, so reading it only stops if the reader keeps to a
        // size limit. The test needs a system that has it.
        File.CreateSymbolicLink(game.Folder.PathOf(PhotoAlbum.NameOf(3)), "/dev/zero");
        game.Tap(RoomHud.PhotoButton);

        Assert.Equal([1, 4], new[] { Older, Older }.Select(arrow => OnView(game.Tap(arrow))));
        // 1440 by 2560 is scaled by three quarters to fit.
        Assert.Equal(new Vector2(1080, 1920), game.Tap(Older).One<PhotoGallery>().Print.Photo!.Size);
    }

    [Fact]
    public void Deleting_empties_the_album_and_never_frees_a_number()
    {
        // The new photo is 7, so the readable ones are 2, 5 and 7. Each deletion shows the next
        // older one, the arrow goes when one is left, and the last deletion returns to the
        // kitchen, where the photo was taken.
        using var game = WithAlbum(6, 2, 5);
        game.Folder.Replace(PhotoAlbum.NameOf(3), [1, 2, 3]);
        game.Tap("KuhinjaSobaDugme").Wait(1).Tap(RoomHud.PhotoButton);

        Assert.Equal((5, true), (OnView(game.Tap(Delete)), game.IsShown(Older)));
        Assert.Equal((2, false), (OnView(game.Tap(Delete)), game.IsShown(Older)));
        game.Tap(Delete).Until("1SobaKuhinjaa", 1);
        // The unreadable file was never on view, so it can't have been deleted.
        Assert.Equal(["Photo03.png"], game.Folder.Names("DizurozDarovi", "*"));

        // The counter is still 7 after the restart, so the next photo is 8 although the album is
        // empty.
        Assert.Equal(8, OnView(game.Quit().Home().Tap(RoomHud.PhotoButton)));
    }

    [Fact]
    public void The_player_is_told_of_a_photo_that_cannot_be_written_and_plays_on()
    {
        using var game = WithAlbum(0);
        // A directory under the photo's name makes writing the file fail.
        Directory.CreateDirectory(game.Folder.PathOf(PhotoAlbum.NameOf(1)));

        game.Tap(RoomHud.PhotoButton);

        Assert.Contains(game.App.Texts[UiText.PhotoNotSaved], game.Texts());
        Assert.False(game.IsShown(Gallery));
        Assert.True(game.Tap(RoomHud.PhotoButton).IsShown(Gallery));
    }

    [Fact]
    public void The_share_sheet_copies_the_photo_on_view_or_opens_its_folder_and_says_when_it_cannot()
    {
        using var game = WithAlbum(2, 2);
        // The new photo is 3, so one step back puts the prepared number 2 on view, whose bytes are
        // known.
        game.Tap(RoomHud.PhotoButton).Tap(Older);

        game.Tap(PhotoGallery.ShareButton).Until("ShareSheet").Wait(0.5f).Tap("CopyDugme");
        Assert.Contains(game.App.Texts[UiText.ShareCopied], game.Texts());
        // After a copy the sheet closes by itself, and it has to be gone before it is opened
        // again.
        game.Until(() => !game.IsShown("ShareSheet"), 3);
        game.Tap(PhotoGallery.ShareButton).Until("ShareSheet").Wait(0.5f).Tap("OpenFolderDugme");

        Assert.Equal(Png(2), game.Clipboard.Held!.Value.Png);
        Assert.Equal(game.Folder.PathOf("DizurozDarovi"), Assert.Single(game.Opened).LocalPath);
        Assert.True(game.IsShown(Gallery));

        game.CanOpen = false;
        game.Tap(PhotoGallery.ShareButton).Until("ShareSheet").Wait(0.5f).Tap("OpenFolderDugme");
        Assert.Contains(game.App.Texts[UiText.ShareNotOpened], game.Texts());
        // When the folder can't be opened the sheet stays, so the player can choose something
        // else.
        Assert.True(game.IsShown("ShareSheet"));
    }

    static int OnView(GameDriver game) => game.One<PhotoGallery>().trenutnoPrikazan;

    /// <summary>A stored photo can be told by its size.</summary>
    static int Side(int number) => number + 10;

    static byte[] Png(int number) => new Bitmap(Side(number), Side(number)).ToPng();

    static GameDriver WithAlbum(int counter, params int[] present)
    {
        // The counter has to be stored before the start, while the pictures are put into the
        // folder of the running game.
        var game = GameDriver.AtHome(prefs => prefs.SetInt("brojka", counter));
        game.Window = new(270, 480);
        foreach (int number in present) game.Folder.Replace(PhotoAlbum.NameOf(number), Png(number));
        return game;
    }
}

/// <summary>
/// Tests that hold two games' pictures to each other run alone. All tests share one renderer and its art, and a picture that
/// another test has had made sharper, for a larger screen, comes out a little differently in the game drawn after it.
/// </summary>
[CollectionDefinition(nameof(DrawnAlone), DisableParallelization = true)]
public sealed class DrawnAlone;
