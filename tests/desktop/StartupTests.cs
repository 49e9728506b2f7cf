/*
 * Checks the way into the game: the command line becomes options or a one-line error, and a data
 * folder is claimed for a single running copy. A claim lasts until it is disposed and is held
 * through a file named lock in the folder. Several tests delete or restore the folder under a
 * living claim and then see who may write: the first copy, if it writes before another claims the
 * folder, or else the copy that claimed it.
 */
using System.Drawing;
using OrbitShore.Desktop;
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class StartupTests
{
    [Fact]
    public void Options_reach_the_game_and_its_exit_code_comes_back()
    {
        const string server = "http://localhost:5080/qv_orbit_shore";
        // The -7 must be taken as the value of --seed although it starts with a dash.
        var args = $"--data-dir saves --size 540x960 --language zh-TW --seed -7 --editor --server {server}".Split(' ');
        Options? given = null;

        var exitCode = CommandLine.Run(args, options => { given = options; return 42; }, TextWriter.Null);

        Assert.Equal(42, exitCode);
        Assert.Equal(new("saves", new Size(540, 960), new("zh-TW"), -7, new Uri(server), Offline: false, Editor: true), given);
    }

    /// <summary>
    /// An option can't serve as the value of the one before it. Plain http is refused for a distant
    /// host, though localhost passes in the test above, and a server can't be combined with
    /// --offline.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --editor")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--size 99999x99999")]
    [InlineData("--seed lucky")]
    [InlineData("--language no-such-tongue!")]
    [InlineData("--server http://far.away/qv_orbit_shore")]
    [InlineData("--server https://far.away/qv_orbit_shore --offline")]
    public void A_bad_option_gets_one_line_that_names_it(string commandLine)
    {
        var args = commandLine.Split(' ');
        var errors = new StringWriter();

        Assert.NotEqual(0, CommandLine.Run(args, _ => 0, errors));
        // TrimEnd removes the final line break, which would otherwise count as a second, empty
        // line.
        Assert.Contains(args[0], Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using var folder = new ScratchFolder();
        var path = folder.Root;
        using (DataFolder.Claim(path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(path)).Message);
        DataFolder.Claim(path).Dispose();

        // The lock file stays when the claim is given up, so this path asks for a folder below a
        // file, which can't be created.
        var belowAFile = Path.Combine(path, "lock", "saves");
        Assert.Contains("not writable", Assert.Throws<StartupException>(() => DataFolder.Claim(belowAFile)).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_deleted_or_restored_over_during_the_run_stays_this_copys(bool restoredOver)
    {
        using var scratch = new ScratchFolder();
        var path = Path.Combine(scratch.Root, "saves");
        using var data = DataFolder.Claim(path);
        var progress = SettingsStore.OpenAuthenticated(data, "progress");
        progress.Set("coins", 1);
        progress.Flush();
        var backup = Backup(path);
        if (restoredOver)
            Restore(backup);
        else
            Directory.Delete(path, recursive: true);

        // After the deletion the lock is gone from the path too, so this write has to bring back
        // the claim along with the folder.
        progress.Set("coins", 100);
        progress.Flush();
        Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(path)).Message);
    }

    /// <param name="restored">Whether the folder comes back from a backup taken during the run, with the times of its
    /// files, rather than empty.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_whose_deleted_data_folder_another_copy_claimed_writes_nothing_more_into_it(bool restored)
    {
        using var scratch = new ScratchFolder();
        var path = Path.Combine(scratch.Root, "saves");
        var console = new StringWriter();
        using var first = DataFolder.Claim(path);
        // Makes the first claim the folder that the static services further down write to.
        using var app = new App(new Host { Persistent = first, Window = null!, Log = console });
        var mine = SettingsStore.OpenAuthenticated(first, "progress");
        mine.Set("coins", 1);
        mine.Flush();
        var backup = Backup(path);

        Directory.Delete(path, recursive: true);
        if (restored)
            Restore(backup);
        using var second = DataFolder.Claim(path);
        var theirs = SettingsStore.OpenAuthenticated(second, "progress");
        theirs.Set("coins", 2);
        theirs.Flush();
        // Taken once the second copy has written, so a difference found later can come just from
        // the first.
        var written = FilesIn(path);

        LocalNotifications.Initialize(new("reminders", "Reminders", ""));
        // Two rounds, because the lost claim must be told once and not again at the next write.
        for (var coins = 3; coins <= 4; coins++)
        {
            mine.Set("coins", coins);
            mine.Flush();
            LocalNotifications.Schedule(new(coins, "Come back", "", DateTime.Now.AddDays(1)));
        }
        // Direct writes and deletions throw and TryWrite reports false, while the services after
        // them carry on without an error, and Device.UniqueId still gives a value.
        Assert.Throws<WriteRefusedException>(() => first["table"].Write("Option.txt", "[]"));
        Assert.Throws<WriteRefusedException>(() => first.Delete("progress.dat"));
        Assert.False(first["bundles"].TryWrite("room.zip", [1]));
        Attribution.Record("level_start");
        EditorSettings.CreateIfMissing();
        Assert.NotEmpty(Device.UniqueId);

        Assert.Equal(written, FilesIn(path));
        Assert.Single(console.ToString().TrimEnd().Split('\n'), line => line.Contains(path, StringComparison.Ordinal));
        Assert.Contains("Another copy of Orbit Shore claimed", console.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_lost_claim_that_a_thread_without_the_app_comes_upon_is_told_and_refused()
    {
        using var scratch = new ScratchFolder();
        var path = Path.Combine(scratch.Root, "saves");
        using var first = DataFolder.Claim(path);
        Directory.Delete(path, recursive: true);
        using var second = DataFolder.Claim(path);
        // No App exists in this test, so the message goes to Console.Error. The whole process
        // shares that writer, hence the finally that puts the old one back.
        var (console, before) = (new StringWriter(), Console.Error);
        Console.SetError(console);
        try
        {
            await Assert.ThrowsAsync<WriteRefusedException>(() => Task.Run(first.BeforeWriting));
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.Contains($"Another copy of Orbit Shore claimed the data folder {path}", console.ToString());
    }

    /// <summary>Every file of the folder with its content and its time of last writing, as a backup keeps them. The lock,
    /// which its holder alone may open, holds nothing.</summary>
    static (string Path, byte[] Bytes, DateTime Written)[] Backup(string path) =>
        [.. Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories).Select(file =>
            (file, Path.GetFileName(file) == "lock" ? [] : File.ReadAllBytes(file), File.GetLastWriteTimeUtc(file)))];

    /// <summary>Puts the files back as they were, over those that are there; a lock that is held keeps its content.</summary>
    static void Restore((string Path, byte[] Bytes, DateTime Written)[] backup)
    {
        foreach (var (file, bytes, written) in backup)
        {
            // WriteAllBytes creates no folders, and the restore may follow a deletion.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (Path.GetFileName(file) != "lock" || !File.Exists(file))
                File.WriteAllBytes(file, bytes);
            // Has to come after the writing, which sets the time to now.
            File.SetLastWriteTimeUtc(file, written);
        }
    }

    /// <summary>Every file but the lock, which its holder alone may read, with what it holds.</summary>
    static string FilesIn(string path) => string.Join('\n', Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) != "lock")
        .Order(StringComparer.Ordinal)
        .Select(file => $"{Path.GetRelativePath(path, file)} {Convert.ToHexString(File.ReadAllBytes(file))}"));
}
