/*
 * Checks the key-value store through its public calls: what comes back after a reopen, when a
 * fallback is given, what a flush writes and which opens are refused. Tests about files work in
 * the fixture's scratch folder and look at the table with raw SQL, while those about values alone
 * use an in-memory store. A store must be disposed before its folder is opened again, since a
 * second open beside a live one throws.
 */
using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Platform.Tests.Storage;

public class PreferencesTests : SaveFixture
{
    [Fact]
    public void Values_come_back_exactly_after_a_restart()
    {
        // Each pattern serves as an int and as the bits of a float: int.MinValue is then -0,
        // 0x7F800000 infinity and 0x7F800001 a NaN, so the results are compared as bits.
        int[] patterns = [0, 1, -1, int.MinValue, int.MaxValue, 0x7F800000, 0x7F800001, 0x3DCCCCCD, 0x40000000];
        string[] texts = ["", "007", "1.5", "a\0b", "'; DROP TABLE prefs; --", "Щит 盾 방패 🛡"];
        var path = Folder.File("new/50% #1?; Игры");
        using (var store = Preferences.Open(path))
        {
            foreach (var bits in patterns)
            {
                store.SetInt($"int{bits}", bits);
                // Starting from 0 matters for int.MinValue: -0 == 0, so a store that compared
                // floats by value would miss the change that follows.
                store.SetFloat($"float{bits}", 0);
                store.SetFloat($"float{bits}", BitConverter.Int32BitsToSingle(bits));
            }
            foreach (var text in texts)
                store.SetString(text, text);
            Assert.True(store.Flush());
        }

        using var again = Preferences.Open(path);
        Assert.Equal(patterns, patterns.Select(bits => again.GetInt($"int{bits}", 9)));
        Assert.Equal(patterns, patterns.Select(bits => BitConverter.SingleToInt32Bits(again.GetFloat($"float{bits}"))));
        Assert.Equal(texts, texts.Select(text => again.GetString(text, "missing")));
        // 9 patterns under two keys each and 6 texts make 24 keys, the empty key among them.
        Assert.Equal(patterns.Length * 2 + texts.Length, again.Keys.Count);
        Assert.Empty(Notices(again));
    }

    [Fact]
    public void A_missing_key_or_one_of_another_type_gives_the_fallback()
    {
        using var store = Preferences.InMemory();
        Assert.False(store.HasKey(Gold));
        Assert.Equal(7, store.GetInt(Gold, 7));

        store.SetInt(Gold, 0);
        Assert.True(store.HasKey(Gold));
        Assert.Equal((0, 7f, "none"), (store.GetInt(Gold, 7), store.GetFloat(Gold, 7), store.GetString(Gold, "none")));

        // A key holds one value of one type, so writing a float replaces the int and GetInt falls
        // back to 7.
        store.SetFloat(Gold, 0);
        Assert.Equal((7, 0f), (store.GetInt(Gold, 7), store.GetFloat(Gold, 7)));
    }

    [Fact]
    public void Only_a_flush_writes_and_only_what_changed()
    {
        using (var store = Open())
        {
            store.SetInt(Gold, 1);
            store.SetFloat("odds", float.NaN);
            store.Flush();
            // Marking both rows behind the store's back shows which of them the next flush
            // rewrites: gold changes, while setting NaN over NaN counts as no change.
            Sql("UPDATE prefs SET value = 'untouched'");

            store.SetFloat("odds", float.NaN);
            store.SetInt(Gold, 2);
            store.Flush();
            // Left unflushed on purpose: the row must still hold 2 afterwards, as disposing does
            // not save.
            store.SetInt(Gold, 3);
        }

        Assert.Equal(2L, Sql("SELECT value FROM prefs WHERE key = 'gold'"));
        Assert.Equal("untouched", Sql("SELECT value FROM prefs WHERE key = 'odds'"));
        Assert.Equal("wal", Sql("PRAGMA journal_mode"));
    }

    [Fact]
    public void Reading_and_changing_known_keys_allocates_nothing()
    {
        using var store = Preferences.InMemory();
        var keys = Enumerable.Range(0, 500).Select(number => $"key{number}").ToArray();
        foreach (var key in keys)
        {
            // The first round makes the keys known. It flushes after each one, whereas the
            // measured round changes all 500 with no flush between.
            Touch(key);
            store.Flush();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var key in keys)
            Touch(key);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Touch(string key)
        {
            store.SetInt(key, store.GetInt(key) + 1);
            store.SetFloat(key, store.GetFloat(key) + 1);
            store.SetString(key, store.GetString(key, key));
        }
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<StorageException>(Open).Message);
        Open().Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named_in_the_refusal()
    {
        // A plain file stands where the path needs a folder, so creating the folder must fail.
        Folder.Write("file", "");
        var path = Folder.File("file/saves");
        Assert.Contains(path, Assert.Throws<StorageException>(() => Preferences.Open(path)).Message);
    }

    /// <summary>
    /// Null, empty and relative values all lead to the home folder's default. Backslashes are
    /// replaced so that the expectation holds with either separator.
    /// </summary>
    [Theory]
    [InlineData("/data", "/data/skarnwardens")]
    [InlineData(null, "/home/hero/.local/share/skarnwardens")]
    [InlineData("", "/home/hero/.local/share/skarnwardens")]
    [InlineData("relative", "/home/hero/.local/share/skarnwardens")]
    public void The_data_folder_follows_only_an_absolute_XDG_DATA_HOME(string? dataHome, string expected) =>
        Assert.Equal(expected, DataFolder.ByXdg(dataHome, "/home/hero").Replace('\\', '/'));
}
