/*
 * Checks the binary record of a saved game in both directions. FromBytes turns bytes into a record
 * or null, Zapamti_U_Skladiste puts a record into a store, Setuj_Podatke gathers one from a store,
 * and ToBytes writes it out. Most tests start from one sample file, and the helpers at the end
 * make altered copies of it. SavingTests uses the sample, the corrupted variants and Changed as
 * well, so a change here reaches the tests that play the game.
 */
using System.Formats.Nrbf;
using CsCheck;
using static Darovi.Game.SaveGame;

namespace Darovi.Tests;

public class SaveRecordTests
{
    /// <summary>
    /// Has to stay above Corrupted: static fields are set in the order they are written, and
    /// Corrupted reads this array's length while it is built. The array is shared by all the tests,
    /// so the helpers copy it before they patch anything.
    /// </summary>
    internal static readonly byte[] Sample = File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "Fixtures", "level-12.dat"));

    /// <summary>The sample, cut, spliced or with bytes and whole numbers overwritten. Most of its values lie in its second half.</summary>
    internal static readonly Gen<byte[]> Corrupted = Gen.OneOf(
        Gen.Int[0, Sample.Length - 1].Select(length => Sample[..length]),
        Gen.Select(Gen.Int[0, Sample.Length], Gen.Int[0, Sample.Length], (to, from) => Sample[..to].Concat(Sample[from..]).ToArray()),
        Overwritten(0, Gen.Byte.Array[1, 4]),
        Overwritten(0xC28, Gen.OneOf(Gen.Int, Gen.Int[-2, 300], Gen.Const(int.MaxValue)).Select(BitConverter.GetBytes)));

    [Fact]
    public void Another_serializers_record_is_read_member_for_member_and_written_back_the_same()
    {
        var record = PlayerData.FromBytes(Sample)!;
        // Names and values are paired by position alone, so the record has to keep its values in
        // the order of SaveTable.Members.
        var listed = SaveTable.Members.Zip(record.Values, (member, value) => $"{member.Name}={Listed(value)}");
        Assert.Equal(File.ReadAllLines(Path.Join(AppContext.BaseDirectory, "Fixtures", "level-12.txt")), listed);

        var store = Restored(record);
        Assert.Equal((12, 1250), (store.GetInt("TrenutniLevel"), store.GetInt("brojKoina")));
        // The two texts are passed in and not read from the store, so they must be spelled just as
        // in the sample for the bytes to match.
        Assert.Equal(Sample, PlayerData.Setuj_Podatke(store, "Кухињски рачунар", "March 3rd, 2026 @ 18:05:09").ToBytes());
    }

    [Fact]
    public void Another_writers_choices_are_read_but_a_stranger_class_is_not()
    {
        // A member's name may differ and the record is still read, while the changed class name
        // below is refused. So is a level stored as a float, and a file longer than the limit.
        Assert.NotNull(PlayerData.FromBytes(Renamed("rezervisano"u8, "somethingEl"u8)));
        Assert.Equal("Engleski", PlayerData.FromBytes(SharingText("ne"u8, "Engleski"u8))!["OstavljenDaSpava"]);
        Assert.Null(PlayerData.FromBytes(Renamed("SaveGame+"u8, "Stranger+"u8)));
        Assert.Null(PlayerData.FromBytes(Changed(SaveTable.Level, 12f)));
        Assert.Null(PlayerData.FromBytes([.. Sample, .. new byte[SaveFormat.LongestFile]]));
    }

    [Fact]
    public void A_restore_keeps_seen_items_and_the_first_sickness_but_clears_other_flags()
    {
        Preferences saved = new(), store = new();
        saved.SetBools("kupljeniZidoviKuhinja", new bool[9]);
        saved.SetText("KapeNove3", "aaa");
        foreach (string key in new[] { "KapeNove4", "prviputbolestan", "NotifDijalogPrikazan" }) store.SetText(key, "sss");

        PlayerData.FromBytes(PlayerData.Setuj_Podatke(saved, "", "").ToBytes())!.Zapamti_U_Skladiste(store, DateTimeOffset.UnixEpoch);

        // KapeNove3 comes from the record, while KapeNove4 and prviputbolestan were in the store
        // before the restore. PrviPut was set in neither store, so it comes from the round trip
        // itself.
        Assert.All(["KapeNove3", "KapeNove4", "prviputbolestan", "PrviPut"], key => Assert.True(store.Has(key), key));
        Assert.False(store.Has("NotifDijalogPrikazan"));
        // The fallback length is 0, so nine can only come from the restored array.
        Assert.Equal(9, store.GetBools("kupljeniZidoviKuhinja", 0).Length);
        // None of these keys was set in either store. They show the values that a record gathered
        // from an empty store brings along, such as 500 coins.
        Assert.Equal((500, 1, 2, -1), (store.GetInt("brojKoina"), store.GetInt("MuzikaOn"), store.GetInt("WidgetOn"), store.GetInt("SelektovanaKapa")));
        Assert.Equal(DateTimeOffset.UnixEpoch, store.GetMoment("StaroVremeIzlaz"));
    }

    [Fact]
    public void Even_a_store_full_of_nonsense_gives_a_record_that_loads()
    {
        var store = new Preferences();
        store.SetInt("TrenutniLevel", -4);
        store.SetInt("trenutnaVelicina", 99);
        store.SetText("jezik", new('x', 5000));
        store.SetInts("kolicinaNamirnicaPotions", [-1]);
        Assert.NotNull(PlayerData.FromBytes(PlayerData.Setuj_Podatke(store, new('y', 5000), " ").ToBytes()));
    }

    [Fact]
    public void A_corrupted_record_is_refused_or_restores_whole_and_within_bounds() => Corrupted.Sample(
        bytes =>
        {
            // Refusal is a good outcome here, so such a case ends without a check. Only records
            // that were accepted have to keep the bounds below.
            if (PlayerData.FromBytes(bytes) is not { } record) return;
            var store = Restored(record);
            Assert.InRange(store.GetInt("TrenutniLevel"), 1, 1_000_000);
            // The fallback of -1 lies outside the range, so a key that the restore failed to write
            // is caught as well.
            Assert.InRange(store.GetInt("trenutnaVelicina", -1), 0, 5);
            Assert.InRange(store.GetInt("trenutnaVrednostCistoceZuba", -1), 0, 100);
            Assert.All(store.GetInts("kolicinaNamirnicaPotions", 4).Append(store.GetInt("brojKoina")), count => Assert.True(count >= 0));
        },
        iter: 10_000,
        threads: 1);

    /// <summary>The sample with one member's value changed where it stands: our writer lays the sample out byte for byte as it is.</summary>
    internal static byte[] Changed(string member, object value) =>
        SaveFormat.Write([.. SaveTable.Members.Zip(PlayerData.FromBytes(Sample)!.Values, (each, old) => each.Name == member ? value : old)]);

    /// <summary>
    /// A patch has at most four bytes and starts no later than four before the end, so it always
    /// fits. One to three patches are laid in turn, and a later one wins where they overlap.
    /// </summary>
    static Gen<byte[]> Overwritten(int from, Gen<byte[]> patches) => Gen.Select(Gen.Int[from, Sample.Length - 4], patches).Array[1, 3].Select(edits =>
    {
        byte[] bytes = [.. Sample];
        foreach (var (at, patch) in edits) patch.CopyTo(bytes, at);
        return bytes;
    });

    static Preferences Restored(PlayerData record)
    {
        var store = new Preferences();
        record.Zapamti_U_Skladiste(store, DateTimeOffset.UnixEpoch);
        return store;
    }

    /// <summary>
    /// Both names need the same number of bytes, as "rezervisano" and "somethingEl" with eleven
    /// each, because the length stored ahead of the name is left as it was. Only the first match is
    /// changed, and a name that is not found makes the slice throw.
    /// </summary>
    static byte[] Renamed(ReadOnlySpan<byte> name, ReadOnlySpan<byte> other)
    {
        byte[] bytes = [.. Sample];
        other.CopyTo(bytes.AsSpan(bytes.AsSpan().IndexOf(name)));
        return bytes;
    }

    /// <summary>The sample with one text written as a reference to another, as a writer may do with texts that are the same.</summary>
    static byte[] SharingText(ReadOnlySpan<byte> text, ReadOnlySpan<byte> shared)
    {
        const int Header = 5; // the record's kind and its identifier
        // Each text is found by its length byte and its letters, and stepping back over the header
        // gives the start of its record. The reference takes one kind byte and the four identifier
        // bytes of the shared text. For "ne", eight bytes (five, one and two) give way to five.
        int at = Sample.AsSpan().IndexOf([(byte)text.Length, .. text]) - Header, to = Sample.AsSpan().IndexOf([(byte)shared.Length, .. shared]) - Header;
        return [.. Sample[..at], (byte)SerializationRecordType.MemberReference, .. Sample[(to + 1)..(to + Header)], .. Sample[(at + Header + 1 + text.Length)..]];
    }

    /// <summary>
    /// Convert.ToInt32 lists true as 1 and false as 0, so arrays of flags and of numbers come out
    /// in one form.
    /// </summary>
    static string Listed(object value) => value is Array items ? string.Join(',', items.Cast<object>().Select(Convert.ToInt32)) : $"{value}";
}
