/*
 * Harms or blocks files in the data folder of a game that has some progress, then checks which
 * notice the player gets and which parts of the progress are gone. WithProgress starts a game with
 * coins, a rocket record and a chat question; a test then does its damage, often while the game is
 * closed for a restart. LostBy compares the running game with the constants, and AssertTold waits
 * for the toast. Coins are compared exactly, so a test must call LostBy before it changes their
 * number.
 */
using Prindle.App;
using Prindle.Chat;
using Prindle.MiniGames.Rocket;
using Prindle.Services;

namespace Prindle.Desktop.Tests;

/// <summary>Whatever happens to one of the game's files, the player is told what matters, and keeps the rest.</summary>
public sealed class DataFolderTests
{
    /// <summary>
    /// MakeProgress puts these values into the game and LostBy looks for the same ones, so a
    /// default value must not equal them, or a loss would go unnoticed.
    /// </summary>
    const int Coins = 777, Height = 120;
    const string Secret = "My rabbit is called Biscuit";

    public enum Damage { Emptied, Halved, Scrambled, OneByteLeft, LastByteLost }

    /// <summary>What a player can lose.</summary>
    [Flags]
    public enum Loss { None = 0, SavedGame = 1, Record = 2, History = 4, Memories = 8 }

    /// <summary>
    /// A pattern may match several files. "settings.json*" takes the spare along with the settings,
    /// which is why that row loses the saved game and the record, while rows that harm just one of
    /// the two lose nothing.
    /// </summary>
    [Theory]
    [InlineData("settings.json", Damage.Emptied, "Trouble.SaveMended", Loss.None)]
    [InlineData("settings.json", Damage.Halved, "Trouble.SaveMended", Loss.None)]
    [InlineData("settings.json", Damage.OneByteLeft, "Trouble.SaveMended", Loss.None)]
    [InlineData("settings.json", Damage.LastByteLost, "Trouble.SaveMended", Loss.None)]
    [InlineData("settings.json.spare", Damage.Scrambled, null, Loss.None)]
    [InlineData("settings.json*", Damage.Scrambled, "Trouble.SaveLost", Loss.SavedGame | Loss.Record)]
    [InlineData("config.json", Damage.Halved, "Trouble.Config", Loss.None)]
    [InlineData("ad_*.json", Damage.Halved, null, Loss.None)]
    [InlineData("ad_*.json", Damage.LastByteLost, null, Loss.None)]
    [InlineData("ad_*.png", Damage.Halved, null, Loss.None)]
    [InlineData("ad_*.png", Damage.OneByteLeft, null, Loss.None)]
    [InlineData("*.log", Damage.Scrambled, null, Loss.None)]
    [InlineData("dialogue_history.json", Damage.Halved, "Trouble.ChatHistory", Loss.History)]
    [InlineData("dialogue_history.json", Damage.Scrambled, "Trouble.ChatHistory", Loss.History)]
    [InlineData("dialogue_history.json", Damage.OneByteLeft, "Trouble.ChatHistory", Loss.History)]
    [InlineData("dialogue_history.json", Damage.LastByteLost, "Trouble.ChatHistory", Loss.History)]
    [InlineData("10000001", Damage.Emptied, "Trouble.Memories", Loss.Memories)]
    [InlineData("10000001", Damage.OneByteLeft, "Trouble.Memories", Loss.Memories)]
    [InlineData("10000002", Damage.Halved, "Trouble.Memories", Loss.Memories)]
    [InlineData("10000002.rhp", Damage.LastByteLost, "Trouble.Memories", Loss.Memories)]
    [InlineData("_VorbixSchema", Damage.Scrambled, "Trouble.Memories", Loss.Memories)]
    [InlineData("_VorbixSchema", Damage.Emptied, "Trouble.Memories", Loss.Memories)]
    [InlineData("_VorbixSchema", Damage.LastByteLost, "Trouble.Memories", Loss.Memories)]
    [InlineData("_VorbixTranJrnl", Damage.OneByteLeft, "Trouble.Memories", Loss.Memories)]
    [InlineData("_VorbixResources", Damage.Halved, "Trouble.Memories", Loss.Memories)]
    public void A_damaged_file_costs_only_what_was_in_it(string files, Damage damage, string? notice, Loss loss)
    {
        using var player = WithProgress();

        // The files are spoilt while the game is closed, so that it meets the damage as it starts
        // and cannot write over it first.
        player.Restart(whileClosed: () =>
        {
            string[] paths = Find(player, files);
            // Without this, a renamed file would leave the loop with nothing to spoil, and the
            // rows that expect no loss would pass untested.
            Assert.NotEmpty(paths);
            foreach (string path in paths)
                File.WriteAllBytes(path, Spoil(File.ReadAllBytes(path), damage));
        });

        AssertTold(player, notice);
        Assert.Equal(loss, LostBy(player));
        // Where something was lost, the damaged file must still be in the folder under a new name.
        if (loss != Loss.None)
            Assert.NotEmpty(Find(player, "*.damaged-1"));

        // A second round of progress and a restart show that the game can save again after the
        // damage, not just start.
        MakeProgress(player);
        player.Restart();
        Assert.Equal(Loss.None, LostBy(player));
    }

    [Fact]
    public void A_damaged_rocket_record_is_set_aside()
    {
        using var player = WithProgress();
        // The first 60 characters are kept, so the stored text has to be at least that long or the
        // range throws.
        string half = Settings.GetString("lastScore")[..60];
        Settings.SetString("lastScore", half);

        // There is no restart here: the loss has to show in the running game.
        Assert.Equal(Loss.Record, LostBy(player));

        AssertTold(player, "Trouble.Record");
        Assert.Equal(half, Settings.GetString("lastScore.damaged"));
    }

    /// <summary>A folder in a file's place refuses it on any system, as a full or read-only disk would.</summary>
    [Theory]
    [InlineData("settings.json.draft", Troubles.CannotSave)]
    [InlineData("dialogue_history.draft", Troubles.CannotSave)]
    [InlineData("ad_full.json.draft", null)]
    [InlineData("prindle.log", null)]
    [InlineData("analytics.log", null)]
    public void A_file_that_cannot_be_written_loses_nothing_and_is_written_once_it_can_be(string file, string? notice)
    {
        using var player = WithProgress();
        string path = Path.Combine(player.DataFolder, file);

        // File.Delete does nothing when the file is missing, so rows for files that exist only for
        // a moment work too. The folder then holds the name until the test removes it.
        player.Restart(whileClosed: () =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        });
        Assert.Equal(Loss.None, LostBy(player));
        // A coin, a question and the Escape key give the game something to write while the path is
        // blocked.
        PlayerPrefsKey.AddGameCoins(1);
        player.Ask("Hello");
        player.Press(Key.Escape);
        AssertTold(player, notice);

        // This delete is not recursive and throws if the folder has anything in it, so it also
        // shows that nothing was put inside.
        Directory.Delete(path);
        player.Restart();
        // The coin added while the path was blocked must have reached the disk: 777 + 1 = 778.
        Assert.Equal(Coins + 1, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void A_damaged_save_on_a_full_disk_is_not_taken_for_a_new_game_the_next_time()
    {
        using var player = WithProgress();
        string settings = Path.Combine(player.DataFolder, "settings.json");
        // A lone brace is broken JSON, and the folder in the draft's place keeps the settings from
        // being written anew. Both are still there at the second restart, which must find the
        // progress again just as the first did.
        player.Restart(whileClosed: () =>
        {
            File.WriteAllText(settings, "{");
            Directory.CreateDirectory(settings + ".draft");
        });

        player.Restart();

        Assert.Equal(Loss.None, LostBy(player));
    }

    [Fact]
    public void A_photo_that_cannot_be_kept_says_so_and_leaves_no_half_of_itself()
    {
        using var player = Player.AtHome(new Setup { Now = new DateTime(2026, 5, 1, 9, 5, 3) });
        // The name follows from the clock set above, to the second, so the folder stands just
        // where the photo should go.
        Directory.CreateDirectory(Path.Combine(player.DataFolder, "outdoor_camera_2026-05-01-09-05-03.png"));
        player.Tap("CameraButton");
        player.Wait(0.5f);

        player.Tap("Buttons/Save");

        AssertTold(player, "Home.Photo.NotSaved");
        Assert.Empty(Find(player, "*.png.draft"));
    }

    /// <summary>
    /// The order matters: the ad has to be in the cache before a test looks for "ad_*" files, so
    /// this waits for its JSON file and only then makes the progress.
    /// </summary>
    static Player WithProgress()
    {
        var player = Player.In(SceneNames.Chat, HomePlay.Unasked(new Setup
        {
            ChatServer = new ChatServer(Content.Root),
            AdServer = new AdServer(Content.Root),
        }));
        File.WriteAllText(Path.Combine(player.DataFolder, "config.json"), """{ "Analytics": true }""");
        player.WaitUntil(() => File.Exists(AdCacheFiles.GetAdJsonPath(VELKAdManager.AdType.Fullscreen)));
        MakeProgress(player);
        return player;
    }

    static void MakeProgress(Player player)
    {
        // Coins can only be added here, so the difference is added: 777 for a player with none,
        // and 0 for one who still has them. That lets a test call this again after a loss.
        PlayerPrefsKey.AddGameCoins(Coins - PlayerPrefsKey.GetGameCoins());
        Records.OfferBest(Height);
        player.Wait(1);
        // One question serves two checks, as LostBy looks for its text in the chat history and in
        // the memories.
        player.Ask(Secret);
    }

    static Loss LostBy(Player player)
    {
        player.Wait(1);
        List<MemoryItem> memories = [];
        var memory = VectorDBManager.Instance!;
        // The search runs over several frames and hands its results to AddRange, so the list may
        // be read only once the search has stopped.
        var search = memory.Start(memory.SearchVectors(Secret, count: 1, memories.AddRange));
        player.WaitUntil(() => !search.IsRunning);

        // Each line gives 0 or its own flag, and the flags are joined: with coins and record both
        // gone, 1 | 2 = 3, which is SavedGame | Record.
        return (PlayerPrefsKey.GetGameCoins() == Coins ? 0 : Loss.SavedGame)
            | (Records.Best == Height ? 0 : Loss.Record)
            | (ChatPlay.Chat.dialogueList.Exists(entry => entry.content == Secret) ? 0 : Loss.History)
            | (memories.Exists(item => item.Content.Contains(Secret)) ? 0 : Loss.Memories);
    }

    static void AssertTold(Player player, string? term)
    {
        // Silence can only be shown by waiting: no toast may be in sight after three seconds.
        if (term is null)
        {
            player.Wait(3);
            Assert.False(player.Sees("Toast"));
            return;
        }

        // Saving is another thread's work, and a headless game runs far ahead of that.
        player.WaitUntil(() => SpinWait.SpinUntil(() => player.Sees("Toast"), millisecondsTimeout: 30), within: 60);
        Assert.Equal(Terms.Get(term), player.TextOf("Toast/Card/Text"));
    }

    static string[] Find(Player player, string pattern) =>
        Directory.GetFileSystemEntries(player.DataFolder, pattern, SearchOption.AllDirectories);

    /// <summary>
    /// Empty input stays empty in each case, thanks to Min and Max. Scrambling keeps the length and
    /// changes bytes by value and place: 123 at index 0 becomes 3813, of which the cast keeps the
    /// low eight bits, 229.
    /// </summary>
    static byte[] Spoil(byte[] bytes, Damage damage) => damage switch
    {
        Damage.Emptied => [],
        Damage.Halved => bytes[..(bytes.Length / 2)],
        Damage.OneByteLeft => bytes[..Math.Min(1, bytes.Length)],
        Damage.LastByteLost => bytes[..Math.Max(0, bytes.Length - 1)],
        _ => [.. bytes.Select((value, index) => (byte)(value * 31 + index))],
    };
}
