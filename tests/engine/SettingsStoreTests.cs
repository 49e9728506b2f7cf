/*
 * Puts saved settings through lost, damaged, edited and unwritable files, then through
 * transactions and a guarded number in memory. A test works in the data folder of an otherwise
 * empty game: it saves balances through one store, harms a file, and opens a new store to see what
 * the disk gives back. Most go through Open and SaveCoins, whose repeated flushes leave an older
 * balance in the backup copy. That makes the number read back tell which file was used: 250 for
 * the latest save, 100 for the copy.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OrbitShore.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly Folder folder;

    public SettingsStoreTests() => folder = game.Data;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_flushed_values_outlive_the_run()
    {
        // Opening again builds a second store from the files, so "late", set after the flush, must
        // be missing there and GetInt returns its fallback of 7. The "flag" is read with a
        // fallback of true, so that false can come from the file alone.
        var store = Open();
        store.Set("int", int.MinValue);
        store.Set("float", 0.1f);
        store.Set("text", "\"星\"\n");
        store.Set("flag", false);
        store.Set("deleted", 1);
        store.Delete("deleted");
        store.Flush();
        store.Set("late", 1);

        store = Open();
        Assert.Equal((int.MinValue, 0.1f, "\"星\"\n"), (store.GetInt("int"), store.GetFloat("float"), store.GetString("text")));
        Assert.Equal((false, false, 7), (store.GetBool("flag", true), store.Has("deleted"), store.GetInt("late", 7)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.PathOf("save.key")));
    }

    /// <summary>
    /// After saves of 100 and 250 the data file holds 250 and its copy 100, so a damaged data file
    /// falls back to 100. A damaged key is replaced by its own copy, which still opens the newest
    /// data, hence 250.
    /// </summary>
    [Theory]
    [InlineData("save.json", 100)]
    [InlineData("save.dat", 100)]
    [InlineData("save.key", 250)]
    public void A_damaged_file_is_set_aside_each_time_and_the_last_good_copy_is_used(string file, int coins)
    {
        SettingsStore Reopen() => file == "save.json" ? SettingsStore.Open(folder, "save") : Open();
        SaveCoins(Reopen(), 100, 250);

        string[] damages = ["", "[1]", "{\"coins\": \"99"];
        foreach (var damage in damages)
        {
            folder.Write(file, damage);
            var store = Reopen();
            Assert.Equal(coins, store.GetInt("coins"));
            // A different value in each round gives the flush something to write, so the next
            // round damages a freshly saved file.
            store.Set("damage", damage);
            store.Flush();
        }

        // Sorted by name, the files set aside must come out in the order of the damages, so their
        // names have to differ and to sort by age.
        Assert.Equal(damages, folder.List(file + ".damaged-*").Order().Select(folder.ReadText));
    }

    [Fact]
    public void A_save_into_a_folder_deleted_during_the_run_brings_back_the_key_and_its_copy()
    {
        var store = Open();
        SaveCoins(store, 100);
        Directory.Delete(folder.Root, recursive: true);
        SaveCoins(store, 250);
        Assert.Equal(250, Open().GetInt("coins"));

        // With the key emptied, the store can open only through the copy of the key, which proves
        // that the save wrote both.
        folder.Write("save.key", "");
        Assert.Equal(250, Open().GetInt("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData(null)]
    public void A_damaged_or_missing_copy_of_the_key_is_written_again_by_the_next_save(string? damage)
    {
        SaveCoins(Open(), 100);
        if (damage is null)
            folder.Delete("save.key.bak");
        else
            folder.Write("save.key.bak", damage);

        // The data can be read after the key is emptied only if this save has restored the missing
        // or broken copy.
        SaveCoins(Open(), 250);
        folder.Write("save.key", "");
        Assert.Equal(250, Open().GetInt("coins"));
    }

    [Fact]
    public void An_edited_balance_and_a_save_from_another_installation_are_refused()
    {
        SaveCoins(Open(), 100, 250);
        var edited = folder.ReadBytes("save.dat")!;
        // Turns the stored 250 into 950 without changing the length of the file. The digits can be
        // found as plain text, so it is the refusal that protects the balance, not concealment.
        edited[edited.LastIndexOf("250"u8)] = (byte)'9';
        folder.Write("save.dat", edited);
        Assert.Equal(100, Open().GetInt("coins"));

        // The other folder gets a key of its own, so its file is whole and yet doesn't match the
        // key in this folder.
        SaveCoins(SettingsStore.OpenAuthenticated(folder["other"], "save"), 9999);
        folder.Write("save.dat", folder.ReadBytes("other/save.dat"));
        Assert.Equal(100, Open().GetInt("coins"));
    }

    [Theory]
    [InlineData("save.dat.tmp")]
    [InlineData("save.key.tmp")]
    public void A_flush_that_the_disk_refuses_is_made_up_for_by_the_next(string blocked)
    {
        var store = Open();
        // A directory under the name of the temporary file makes the write fail. The store must
        // keep its change marked as unsaved, so that a later Flush can repeat it without another
        // Set.
        var obstacle = Directory.CreateDirectory(folder.PathOf(blocked));
        SaveCoins(store, 100);
        Assert.True(store.HasUnsavedChanges);

        obstacle.Delete();
        store.Flush();
        Assert.Equal(100, Open().GetInt("coins"));
    }

    [Fact]
    public void Nested_transactions_write_once_at_the_outermost_end()
    {
        var store = Open();
        using (new SettingsTransaction(store))
        {
            // The flushes inside SaveCoins and the end of the inner transaction must all hold
            // back; the file appears when the outer one ends.
            using (new SettingsTransaction(store))
                SaveCoins(store, 100, 250);
            Assert.Throws<FormatException>(() => int.Parse("an exception that is handled does no harm"));
            Assert.False(folder.Has("save.dat"));
        }
        // Setting 250 again changes nothing, so this flush must not write. A second write would
        // have left the first file behind as save.dat.bak.
        SaveCoins(store, 250);

        Assert.Equal(250, Open().GetInt("coins"));
        Assert.False(folder.Has("save.dat.bak"));
    }

    [Fact]
    public void A_transaction_that_throws_writes_nothing_but_one_in_its_handler_does()
    {
        var store = Open();
        try
        {
            // This is disposed while the exception leaves the block, before the handler runs, so
            // the handler can already check that nothing was written. The transaction opened there
            // must still save, although an exception is being handled at that moment.
            using var payment = new SettingsTransaction(store);
            SaveCoins(store, 0);
            throw new InvalidOperationException("the goods are missing");
        }
        catch (InvalidOperationException)
        {
            Assert.False(folder.Has("save.dat"));
            using (new SettingsTransaction(store))
                store.Set("coins", 150);
        }

        Assert.Equal(150, Open().GetInt("coins"));
    }

    [Fact]
    public void A_guarded_integer_hides_its_value_and_voids_an_overwrite()
    {
        GuardedInt coins = default;
        coins += 12345;
        Assert.Equal(12345, coins.Value);

        // Views the struct as three integers, which requires it to be at least 12 bytes long; a
        // smaller one would let the span reach past it.
        var memory = MemoryMarshal.CreateSpan(ref Unsafe.As<GuardedInt, int>(ref coins), 3);
        Assert.DoesNotContain(12345, memory.ToArray());
        // One flipped bit stands for a write from outside. The value must then read as 0, not as
        // some other number.
        memory[1] ^= 1 << 20;
        Assert.Equal(0, coins.Value);
    }

    SettingsStore Open() => SettingsStore.OpenAuthenticated(folder, "save");

    /// <summary>
    /// Flushes after each balance, so that with two of them the last ends up in the main file and
    /// the one before it in the backup.
    /// </summary>
    static void SaveCoins(SettingsStore store, params int[] balances)
    {
        foreach (var balance in balances)
        {
            store.Set("coins", balance);
            store.Flush();
        }
    }
}
