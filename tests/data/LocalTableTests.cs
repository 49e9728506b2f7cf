/*
 * Covers how game tables are stored, read back and replaced. Tables lie encrypted in the
 * persistent table folder and take precedence over the built-in copies; a file that can't be
 * decrypted, parsed or accepted is set aside and the built-in copy is used. Most tests write a
 * file or hand in a download, restart the installation so the tables load again, and look at the
 * shared ServerDataTable. The later helpers supply the built-in cipher text and damage it in a
 * controlled way.
 */
using OrbitShore.Game;
using OrbitShore.Game.tavrenik;

namespace OrbitShore.Tests;

public sealed class LocalTableTests : IDisposable
{
    readonly Installation game = new();

    static ServerDataTable Tables => ServerDataTable.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The fixed result pins down key handling, padding and text encoding together. If it changes,
    /// files already saved on devices can no longer be read.
    /// </summary>
    [Fact]
    public void The_cipher_keeps_its_file_format() =>
        Assert.Equal(
            "tAQgSDPmtvDx8hb17f565w==",
            DataEncryption.EncryptString("[\"Größe\"]", "0123456789abcdef0123456789abcdef"));

    /// <summary>
    /// The three contents fail at different stages: plain JSON that was never encrypted, text of a
    /// length Base64 doesn't allow, and valid Base64 whose three bytes are no whole cipher block.
    /// </summary>
    [Theory]
    [InlineData("[{\"option_id\": \"SESSION_TIME_MINUTE\"}]")]
    [InlineData("abc")]
    [InlineData("AAAA")]
    public void A_damaged_file_gives_way_to_the_built_in_copy(string content)
    {
        Files.Persistent.Write("table/Option.txt", content);
        game.Restart();
        Assert.False(LocalDataManager.ExistLocalTableFile("option"));
        // Restricting the lookup to the persistent folder keeps the built-in copy from answering.
        Assert.Equal("", LocalDataManager.GetFileContents("Option.txt", onlyPersistentPath: true));
        Assert.EndsWith("/qv_orbit_shore/bundles/", Tables.EpisodeBundleFilePath);
    }

    /// <summary>
    /// Null asks for the built-in copy with one bit flipped; other texts are encrypted as they
    /// stand. One bad row condemns its whole table, even beside good ones. Option values must be
    /// whole numbers that fit an int, and the limits used here must also be above zero.
    /// </summary>
    [Theory]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_OPTION, "[null]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_OPTION, "[{\"option_id\": null, \"option_value\": \"1\"}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_OPTION, null)]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA, "[null]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA, null)]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_OPTION, "[]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA, "[]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_EVENT_EPISODE_DATA, "[]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_DIALOG_DATA, "[]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_TYPE_SPIN, "[]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_TYPE_SHOP, "[]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_TYPE_ITEM, "[]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_TYPE_LANG, "[]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_TYPE_FINALE, "[]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_OPTION, "[{}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA, "[{}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA, "[{\"unknown_key\":1}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_EVENT_EPISODE_DATA, "[{\"episode\":10001,\"key\":\"event\"},{}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_DIALOG_DATA, "[{\"unknown_key\":1}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_TYPE_SPIN, "[{}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_TYPE_SHOP, "[{\"unknown_key\":1}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_TYPE_ITEM, "[{}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_TYPE_LANG, "[{\"KEY\":\"TITLE\",\"en\":\"Orbit\"},{}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_TYPE_FINALE, "[{}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_TYPE_SHOP, "[{\"id\":1,\"price\":1e400}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_OPTION, "[{\"option_id\":\"MAX_EPISODE\",\"option_value\":\"five\"}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_OPTION, "[{\"option_id\":\"MAX_EPISODE\",\"option_value\":\"0\"}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_OPTION, "[{\"option_id\":\"MAX_LEVEL\",\"option_value\":\"-3\"}]")]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_OPTION, "[{\"option_id\":\"MAX_EPISODE\",\"option_value\":\"5\"},"
        + "{\"option_id\":\"SESSION_TIME_MINUTE\",\"option_value\":\"99999999999\"}]")]
    public void A_file_whose_rows_cannot_stand_for_its_table_gives_way_to_the_built_in_copy(string file, string? json)
    {
        // Taken before the damage is written, while the tables still come from the built-in
        // copies.
        var builtIn = TablesAsLoaded();
        var damaged = json is null ? WithABitFlipped(BuiltInCopyOf(file)) : DataEncryption.EncryptString(json);
        Files.Persistent.Write($"table/{file}", damaged);

        game.Restart();

        Assert.False(Files.Persistent["table"].Has(file));
        Assert.Contains(game.Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains(file, StringComparison.Ordinal));
        Assert.Equal(builtIn, TablesAsLoaded());
    }

    /// <summary>
    /// A summary for comparing before and after: paths, the episode limit, episode numbers and row
    /// counts. It reveals a table that was emptied or replaced, without comparing row contents.
    /// </summary>
    static string TablesAsLoaded() =>
        $"{Tables.EpisodeBundleFilePath} {ServerDataTable.MAX_EPISODE} {string.Join(',', Tables.m_dicTableEpisode.Keys)} "
        + $"{Tables.m_listTableEpisodeDialog.Count} {Tables.m_listSpin.Count} {Tables.m_listShop.Count} "
        + $"{Tables.m_listItem.Count} {Tables.m_listFinale.Count}";

    [Theory]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_DIALOG_DATA)]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA)]
    public void A_bit_flipped_in_any_middle_block_sets_the_file_aside(string file)
    {
        var bytes = Convert.FromBase64String(BuiltInCopyOf(file));
        List<int> kept = [];
        // Blocks are 16 bytes long. The first and last are skipped, so a file of 160 bytes has
        // blocks 1 to 8 tried.
        for (var block = 1; block < bytes.Length / 16 - 1; block++)
        {
            // Starting from a fresh copy keeps the damage to one bit per round.
            var damaged = (byte[])bytes.Clone();
            damaged[block * 16 + 5] ^= 0x10;
            Files.Persistent.Write($"table/{file}", Convert.ToBase64String(damaged));

            var rows = file == LocalDataManager.FILE_NAME_TABLE_DIALOG_DATA
                ? LocalDataManager.GetFileRows<PacketDataSpecDialog>(file)?.Length
                : LocalDataManager.GetFileRows<PacketDataSpecEpisode>(file)?.Length;

            // Rows must still come back, now from the built-in copy.
            Assert.NotNull(rows);
            // A file still in place means its damage went unnoticed. Such blocks are collected so
            // that a failure lists them together.
            if (Files.Persistent["table"].Has(file))
                kept.Add(block);
        }
        Assert.Empty(kept);
    }

    [Fact]
    public void A_download_replaces_the_built_in_tables_from_then_on()
    {
        var download = new PacketDataSpecDataList
        {
            option =
            [
                Option("MAX_EPISODE", "10"), Option("MAX_EPISODE_ANDROID", "12"), Option("SESSION_TIME_MINUTE", " 25 "),
                Option("UPDATE_ALARM_MIN_VERSION", "1.2.3"), Option("BUGSEE_ENABLE_ANDROID", "true"),
                Option("FILE_PATH", "https://pictures.example/"),
            ],
            episode = [new() { episode = 1, key = "one" }, new() { episode = 2, key = "two" }],
            event_episode = [new() { episode = 10001, key = "event" }, new() { episode = 1, key = "instead" }],
            bonus_spin = [new() { index = 1, rate = 30 }, new() { index = 2, rate = 10 }, new() { index = 3, rate = 10 }],
        };
        Tables.SetTable(new ResPacketLoadGameTable { data = download });
        // After the restart the values come from the saved files and not from the download in
        // memory.
        game.Restart();

        // The Android limit of 12 beats the general 10, and the spaces around 25 are ignored.
        Assert.Equal((40, 12, 25), (ServerDataTable.MAX_LEVEL, ServerDataTable.MAX_EPISODE, Tables.SessionTimeMinute));
        // Version 1.2.3 becomes 100000 + 200 + 3.
        Assert.Equal((100203, false), (Tables.StoreUpdateAlarmVersion, Tables.BugSeeEnable));
        // The download has no bundle path, and the built-in one doesn't fill the gap: a table is
        // replaced whole, not merged.
        Assert.Equal(("https://pictures.example/", ""), (Tables.EpisodeImageFilePath, Tables.EpisodeBundleFilePath));
        // The event row for episode 1 replaces the normal row but keeps its place at the front.
        Assert.Equal(["instead", "two", "event"], Tables.m_dicTableEpisode.Values.Select(row => row.key));
        // Sorted by rising rate; 2 and 3 share a rate of 10 and keep the order they came in.
        Assert.Equal([2, 3, 1], Tables.m_listSpin.Select(row => row.index));
        // The download held no dialog rows, so no file was saved for them.
        Assert.False(LocalDataManager.ExistLocalTableFile("dialog"));
    }

    /// <summary>
    /// Each list pairs a good row with a bad one, so saving just the good rows would be noticed.
    /// The episode list has a blank row, and the dialog list a null.
    /// </summary>
    [Theory]
    [InlineData("SESSION_TIME_MINUTE", "1.5")]
    [InlineData("MAX_EPISODE", "five")]
    [InlineData("MAX_EPISODE", "")]
    [InlineData("MAX_LEVEL", "2147483648")]
    public void A_download_whose_rows_cannot_stand_changes_nothing_in_memory_or_on_disk(string option, string value)
    {
        var builtIn = TablesAsLoaded();
        Tables.SetTable(new ResPacketLoadGameTable
        {
            data = new()
            {
                option = [Option("MAX_EPISODE", "10"), Option(option, value)],
                episode = [new() { episode = 1, key = "one" }, new()],
                dialog = [new() { id = 1, key = "hello" }, new() { episode = 1 }, null!],
            },
        });
        Assert.Equal(builtIn, TablesAsLoaded());

        game.Restart();
        Assert.Equal(builtIn, TablesAsLoaded());
        Assert.Empty(Files.Persistent["table"].List());
    }

    [Fact]
    public void A_table_that_cannot_be_written_out_leaves_the_old_file_whole()
    {
        Tables.LoadTableSpecOption([Option("MAX_EPISODE", "7")], fileSave: true);
        // A folder now occupies the temporary name, so no file can be written there. The second
        // save has to give up without touching Option.txt, and the restart finds 7 again.
        Directory.CreateDirectory(Files.Persistent.PathOf("table/Option.txt.tmp"));
        Tables.LoadTableSpecOption([Option("MAX_EPISODE", "8")], fileSave: true);
        game.Restart();
        Assert.Equal(7, ServerDataTable.MAX_EPISODE);
    }

    static PacketDataOption Option(string id, string value) => new() { option_id = id, option_value = value };

    /// <summary>
    /// Resources are looked up without an extension. The text returned is still encrypted.
    /// </summary>
    static string BuiltInCopyOf(string file) =>
        Utils.GetResourcesStringFile("Table/" + LocalDataManager.RemoveFileNameExtension(file));

    /// <summary>Damage to one block of the cipher garbles that block alone, so its padding still checks out.</summary>
    static string WithABitFlipped(string enciphered)
    {
        var bytes = Convert.FromBase64String(enciphered);
        // Three blocks are the least that leave one between the first and the last.
        Assert.True(bytes.Length >= 48);
        // Dividing before multiplying rounds down to the start of a block: 48 bytes give 16 + 5,
        // byte 21, which lies in the second of three blocks.
        bytes[bytes.Length / 32 * 16 + 5] ^= 0x10;
        return Convert.ToBase64String(bytes);
    }
}
