/*
 * Checks that DataFolder reads only regular files of limited size and doesn't write, rename or
 * delete through symbolic links. Each test gets two fresh temporary folders: the one under test,
 * and one outside it that holds what the links point to. Plant and Kept lay out the files, and the
 * tests then compare both the returned values and what is left on disk.
 */
namespace Darovi.Tests;

public sealed class DataFolderTests : IDisposable
{
    const int Limit = 100;

    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("darovi-").FullName);
    readonly string outside = Directory.CreateTempSubdirectory("darovi-outside-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder.Root, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    [Theory]
    [InlineData("a file at its limit", Limit)]
    [InlineData("a link to such a file", Limit)]
    [InlineData("a file one byte over", null)]
    [InlineData("a link to a device", null)]
    [InlineData("a pipe", null)]
    [InlineData("a folder", null)]
    public void Only_regular_files_are_read_and_none_beyond_its_limit(string what, int? length)
    {
        Plant(folder.PathOf("file"), what);
        // A refusal is null and not an exception, and the limit is inclusive: 100 bytes are read,
        // 101 are not.
        Assert.Equal(length, folder.Read("file", Limit)?.Length);
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("Slike/tempPhoto.png")]
    public void A_draft_is_made_anew_so_a_link_planted_at_its_name_is_never_followed(string name)
    {
        folder.CreateFolder("Slike");
        string target = Kept("draft");
        // The link lies just where Replace makes its draft, so writing through it would overwrite
        // the kept file with the two new bytes.
        File.CreateSymbolicLink(folder.PathOf(name + ".new"), target);

        Assert.True(folder.Replace(name, [1, 2]));

        Assert.Equal("kept", File.ReadAllText(target));
        Assert.Equal([1, 2], folder.Read(name));
        Assert.False(Path.Exists(folder.PathOf(name + ".new")));
    }

    [Fact]
    public void Nothing_is_written_or_removed_through_a_log_or_a_folder_that_is_a_link()
    {
        File.CreateSymbolicLink(folder.PathOf("darovi.log"), Kept("log"));
        Directory.CreateSymbolicLink(folder.PathOf("DizurozDarovi"), outside);
        // This file has to exist, or Rename and Delete could fail merely for want of it and prove
        // nothing about the link.
        Kept("Photo01.png");

        Assert.False(folder.AppendLines("darovi.log", "line\n"u8.ToArray(), Limit));
        Assert.False(folder.CreateFolder("DizurozDarovi/more"));
        Assert.False(folder.Replace("DizurozDarovi/Photo02.png", [1]));
        Assert.False(folder.Rename("DizurozDarovi/Photo01.png", "Photo01.png"));
        Assert.False(folder.Delete("DizurozDarovi/Photo01.png"));

        // A write through the folder link would add more or Photo02.png here, and a rename or
        // delete would take Photo01.png away.
        Assert.Equal(["Photo01.png", "log"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(outside), file => Assert.Equal("kept", File.ReadAllText(file)));
    }

    /// <summary>A file outside the folder, which must stay as it is.</summary>
    string Kept(string name)
    {
        string path = Path.Join(outside, name);
        File.WriteAllText(path, "kept");
        return path;
    }

    /// <summary>Puts one of the things of the table above at a path.</summary>
    void Plant(string path, string what)
    {
        string target = Path.Join(outside, "target");
        // The texts must match those of the InlineData exactly, since any other plants nothing.
        switch (what)
        {
            case "a file at its limit": File.WriteAllBytes(path, new byte[Limit]); break;
            case "a link to such a file": File.WriteAllBytes(target, new byte[Limit]); File.CreateSymbolicLink(path, target); break;
            case "a file one byte over": File.WriteAllBytes(path, new byte[Limit + 1]); break;
            // This device yields bytes without end, so reading it to its end would never finish.
            case "a link to a device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            // Opening a pipe to read normally blocks until somebody writes, so a reader that
            // checks the kind of file too late would hang here.
            case "a pipe": Planted.Pipe(path); break;
            case "a folder": Directory.CreateDirectory(path); break;
        }
    }
}
