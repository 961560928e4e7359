/*
 * Checks the preferences that carry a check value, here called Prefs, which lie on top of the
 * plain Preferences. Beside a value stand entries ending in _used_key and _encryption_check, and a
 * value that does not fit them reads as the default. The tests save through Prefs, alter the raw
 * entries through Preferences and read through Prefs again. The last test also plays through two
 * files, the store and its backup copy.
 */
using Prefs = Tidewick.Game.EEEncryptedV2PlayerPrefs;

namespace Tidewick.Tests;

public class PreferenceCheckTests : EngineTest
{
    [Fact]
    public void Values_come_back_whichever_pair_was_drawn()
    {
        for (var round = 0; round < 50; round++)
        {
            Prefs.SetInt("int", -round);
            Prefs.SetString("string", $"海 {round}");
            Prefs.SetFloat("float", round / 7f);
            // The defaults for the numbers are values never saved here, 1 against numbers up to
            // zero and -1 against numbers from zero up, so a failed check cannot pass for a
            // success.
            Assert.Equal((-round, $"海 {round}", round / 7f), (Prefs.GetInt("int", 1), Prefs.GetString("string"), Prefs.GetFloat("float", -1)));
        }
    }

    [Fact]
    public void Saving_values_leaves_the_rolls_of_play_as_they_were()
    {
        // This is the first roll of seed 1. Had saving drawn from the same dice, Dice.Value would
        // already be further along.
        var unsaved = new Random(1).NextSingle();
        Prefs.SetInt("int", 1);
        Prefs.SetString("string", "a");
        Prefs.SetFloat("float", 1);
        Assert.Equal(unsaved, Dice.Value);
    }

    // The digests were worked out apart from the game. If this fails, existing saves no longer load.
    [Fact]
    public void The_save_format_stays_as_it_is()
    {
        Preferences.SetInt("gems", -42);
        Preferences.SetInt("gems_used_key", 6);
        Preferences.SetString("gems_encryption_check", "31c5d736d30f8ff4a53a4dc7188801b4");
        Preferences.SetFloat("volume", 0.7f);
        Preferences.SetString("volume_encryption_check", "b1d12c379799253fac2c633700a10418");

        // The float has no _used_key entry and must still load, while the integer has one.
        Assert.Equal((-42, 0.7f), (Prefs.GetInt("gems"), Prefs.GetFloat("volume")));
    }

    [Fact]
    public void Whatever_was_tampered_with_reads_as_the_default()
    {
        Action[] tamperings =
        [
            () => Preferences.SetInt("key", 999),
            () => Preferences.SetInt("key_used_key", 7),
            () => Preferences.SetInt("key_used_key", -1),
            () => Preferences.DeleteKey("key_encryption_check"),
            () => Prefs.SetString("key", "5"),
        ];
        // Each round starts from a good value of 5, so the tamperings do not add up. They change
        // the value, the key number, the check or the type. The rejected entry is not removed,
        // which is why HasKey stays true.
        foreach (var tamper in tamperings)
        {
            Prefs.SetInt("key", 5);
            tamper();
            Assert.Equal(-1, Prefs.GetInt("key", -1));
            Assert.True(Prefs.HasKey("key"));
        }
    }

    /// <summary>
    /// A change within the same thousandth goes unnoticed, as from 0.5001 to 0.5004, and the edited
    /// value is then returned. 0.5011 is in the next thousandth and fails, and so does a change of
    /// sign around zero.
    /// </summary>
    [Theory]
    [InlineData(0.5001f, 0.5004f, true)]
    [InlineData(0.5001f, 0.5011f, false)]
    [InlineData(-0.0005f, 0.0005f, false)]
    public void A_float_is_checked_to_thousandths(float saved, float edited, bool passes)
    {
        Prefs.SetFloat("key", saved);
        Preferences.SetFloat("key", edited);
        Assert.Equal(passes ? edited : 9, Prefs.GetFloat("key", 9));
    }

    [Fact]
    public void An_exported_cache_restores_a_wiped_store()
    {
        Prefs.SetString("name", "Wick");
        Prefs.SetString("meta.storeinfo", "bookkeeping");
        Prefs.SetInt("uncached", 1, addToCache: false);
        // The export is a copy, so wiping the store cannot empty it. The extra entries have the
        // types that a number may take on its way through another format.
        var exported = new Dictionary<string, object>(Prefs.CachedPlayerPrefs)
        {
            ["level"] = 7L,
            ["huge"] = ulong.MaxValue,
            ["volume"] = 0.5,
            ["other"] = true,
            ["deep"] = long.MinValue,
            ["last"] = (byte)3,
        };
        Prefs.DeleteAll();

        Prefs.SetCachedPlayerPrefs(exported);

        Assert.Equal(("Wick", 7, 0.5f), (Prefs.GetString("name"), Prefs.GetInt("level"), Prefs.GetFloat("volume")));
        // Whole numbers of any width come back as int, and those outside its range stop at its
        // nearest end.
        Assert.Equal((int.MaxValue, int.MinValue, 3), (Prefs.GetInt("huge"), Prefs.GetInt("deep"), Prefs.GetInt("last")));
        // Bookkeeping under this name is not restored, the uncached value was never in the export,
        // and a bool is not a type that can be stored.
        Assert.DoesNotContain(["meta.storeinfo", "uncached", "other"], Prefs.HasKey);
    }

    [Fact]
    public void Damaged_text_reads_as_the_fallback()
    {
        Assert.Equal(5, Stored.Big("12x", 5));
        // The text is a valid number but lies beyond the range of dates, so the fallback covers
        // more than parsing.
        Assert.Equal(DateTime.UnixEpoch, Stored.Date(long.MaxValue.ToString(), DateTime.UnixEpoch));
        Assert.Null(Stored.FromJson<DicUesfull_string_int>("""{"keys":["a"],"values":["""));
        Assert.Null(Stored.FromJson<List<BigInteger>>("[{}]"));
    }

    /// <param name="inFile">What the file holds of "gems": a value that passes, fails or is gone.</param>
    [Theory]
    [InlineData("fails", "passes", 5)]
    [InlineData("fails", "fails", -1)]
    [InlineData("passes", "passes", 6)]
    [InlineData("gone", "passes", -1)]
    public void A_value_is_taken_from_the_good_copy_only_where_the_file_fails_its_check_and_the_copy_passes(string inFile, string inCopy, int read)
    {
        var files = new MemoryFiles();
        Begin(host => host with { Files = files });
        Prefs.SetInt("gems", 5);
        // Writing past Prefs leaves the old check in place, so the value 8 fails it.
        if (inCopy == "fails") Preferences.SetInt("gems", 8);
        Preferences.Flush();
        // The copy is set aside now and written back after the next flush, so that file and copy
        // hold different states.
        var copy = files.Read(Preferences.BackupFileName);

        // The file is later than its copy, as after a crash between the two writes, or damaged since.
        if (inFile == "passes") Prefs.SetInt("gems", 6);
        else if (inFile == "fails") Preferences.SetInt("gems", 9);
        else Prefs.DeleteKey("gems");
        Preferences.Flush();
        files.Write(Preferences.BackupFileName, copy);

        // A new host on the same files reads both of them afresh, as a restart would.
        Begin(host => host with { Files = files });
        Assert.Equal(read, Prefs.GetInt("gems", -1));
        // Only the row that reads 5 was mended. A good value in the file wins over the copy, and a
        // key that is gone counts as deleted, so the copy does not bring it back.
        Assert.Equal(read == 5 ? 1 : 0, Prefs.MendedFromGoodCopy);
    }
}
