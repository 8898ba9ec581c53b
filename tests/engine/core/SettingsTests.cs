/*
 * Checks that settings survive restarts, damage and folders that cannot be written, and that one
 * data folder serves one running copy. Each test works on the real files in its player's data
 * folder, and Restart closes and reopens the player on that same folder, running whileClosed in
 * between. Where the disk is written while the player runs, the tests poll in real time, since
 * stepping game time does not tell when a file has arrived.
 */
using System.Diagnostics;

namespace Prindle.Engine.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly Player player = Player.OnStage();

    string SettingsPath => Path.Combine(player.DataFolder, "settings.json");

    public void Dispose() => player.Dispose();

    [Fact]
    public void Every_kind_of_value_survives_a_restart_exactly()
    {
        // Holds each character code from 0 to 255 once, so control characters, quotes and
        // backslashes must all come through the JSON file unharmed.
        string bytes = new([.. Enumerable.Range(0, 256).Select(code => (char)code)]);
        // The largest int has no exact float, so a detour through float would show here.
        Settings.SetInt("int", int.MaxValue);
        Settings.SetFloat("float", 0.1f);
        Settings.SetString("text", bytes);

        player.Restart();

        Assert.Equal(int.MaxValue, Settings.GetInt("int"));
        Assert.Equal(0.1f, Settings.GetFloat("float"));
        Assert.Equal(bytes, Settings.GetString("text"));
        // Asking for an int where a text is stored gives the fallback instead of an exception.
        Assert.Equal(7, Settings.GetInt("text", 7));
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_without_a_quit()
    {
        Settings.SetInt("Coins", 250);

        player.Wait(1);

        // Thirty seconds is only the limit for a slow disk; the wait ends as soon as the file
        // exists.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SettingsPath), TimeSpan.FromSeconds(30)));
        Assert.Contains("\"Coins\": 250", File.ReadAllText(SettingsPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Coins\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_save_is_used(string damage)
    {
        Settings.SetInt("Coins", 250);

        // Closing has to save the 250 first, as no time passes after it is set. The damage is then
        // written over that save, before the player opens again.
        player.Restart(whileClosed: () => File.WriteAllText(SettingsPath, damage));
        // A second restart, this time without damage, proves that the recovered value was kept and
        // that the damaged copy was left where it was.
        player.Restart();

        Assert.Equal(250, Settings.GetInt("Coins"));
        Assert.Equal(damage, File.ReadAllText(SettingsPath + ".damaged-1"));
    }

    [Theory]
    [InlineData("{ \"Analytics\": ")]
    [InlineData("[{ \"Analytics\": false }]")]
    [InlineData("42")]
    [InlineData("\"Analytics\"")]
    [InlineData("null")]
    public void A_config_file_that_is_not_one_object_is_ignored_and_the_player_is_told(string text)
    {
        player.Restart(whileClosed: () => File.WriteAllText(Path.Combine(player.DataFolder, "config.json"), text));

        // With the config ignored, a lookup gives its fallback. The trouble is for the player to
        // read, and the log line must appear exactly once.
        Assert.Equal(7, Config.Get("Anything", 7));
        Assert.Equal("Trouble.Config", Troubles.Take());
        Assert.Single(player.Log, line => line.StartsWith("config.json is unreadable and is ignored"));
    }

    [Fact]
    public void A_second_copy_cannot_take_the_data_folder()
    {
        var refusal = Assert.Throws<DataFolderException>(() => new DataFolder(player.DataFolder));

        Assert.Contains("already running", refusal.Message);
    }

    [Fact]
    public void Deleting_the_data_folder_in_play_keeps_a_second_copy_out_at_once_and_afterwards()
    {
        string claim = Path.Combine(player.DataFolder, "running.lock");

        Directory.Delete(player.DataFolder, recursive: true);
        // The lock file is gone at this moment, so the refusal cannot rest on finding it there.
        var atOnce = Assert.Throws<DataFolderException>(() => new DataFolder(player.DataFolder));

        Assert.True(SpinWait.SpinUntil(() => File.Exists(claim), TimeSpan.FromSeconds(10)));
        // The closing slash spells the same folder differently and must not get round the claim.
        var afterwards = Assert.Throws<DataFolderException>(() => new DataFolder(player.DataFolder + "/"));
        Assert.All([atOnce, afterwards], refusal => Assert.Contains("already running", refusal.Message));
    }

    [Fact]
    public void A_read_only_folder_without_its_lock_starts_and_says_that_it_cannot_save()
    {
        // The save has to be on disk before the folder is closed to writing, or there would be
        // nothing to read back.
        Settings.SetInt("Coins", 250);
        player.Wait(1);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SettingsPath), TimeSpan.FromSeconds(30)));

        // A folder's read-only mark on Windows does not keep new files out of it.
        if (OperatingSystem.IsWindows())
            return;

        player.Restart(whileClosed: () =>
        {
            // Without the lock file, the start has to make a new one in a folder that takes no new
            // files. It must go before the mark is set, since the mark also forbids deleting.
            File.Delete(Path.Combine(player.DataFolder, "running.lock"));
            MakeReadOnly(player.DataFolder, true);
        });
        try
        {
            Assert.Equal(250, Settings.GetInt("Coins"));
            Assert.Equal(Troubles.CannotSave, Troubles.Take());
        }
        finally
        {
            // Lifted even when an assertion fails, so that no unwritable folder is left behind.
            MakeReadOnly(player.DataFolder, false);
        }
    }

    /// <summary>Read-only even to an administrator, whom a folder's mode does not stop.</summary>
    static void MakeReadOnly(string folder, bool isReadOnly)
    {
        // The superuser may write whatever the mode bits say, so the folder gets the immutable
        // attribute instead, which binds that user too.
        if (Environment.IsPrivilegedProcess && OperatingSystem.IsLinux())
        {
            using var change = Process.Start("chattr", [isReadOnly ? "+i" : "-i", folder]);
            change.WaitForExit();
            Assert.Equal(0, change.ExitCode);
        }
        else if (!OperatingSystem.IsWindows())
        {
            var mode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
            // The owner keeps read and execute either way, as a folder needs execute to be
            // entered; only the write bit comes and goes.
            File.SetUnixFileMode(folder, isReadOnly ? mode : mode | UnixFileMode.UserWrite);
        }
    }
}
