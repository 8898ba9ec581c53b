/*
 * Builds the Windows package unless told not to, rehearses the route to learn where to click, then
 * plays the real program under Wine and reports how it went. Run prepares the display, the Wine
 * prefix and an empty data folder, and WineTour does the playing. WineTour sees the game only from
 * outside, through its log, its saved settings and whether an ad is open, and waits on those
 * between clicks. A failed wait throws, and Play turns that into the reason that Run prints.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Prindle.App;
using Prindle.Desktop;

namespace Prindle.Dev;

/// <summary>
/// Plays the Windows package under Wine in a display of its own, from an empty data folder, with the system's mouse
/// and keyboard: to the home, the kitchen, a game and the chat, taking a picture at each stop. Every click is as
/// quick as the mouse can make it, and none is tried twice, so a click that the game loses ends the tour.
/// </summary>
static class WineTourCommand
{
    /// <summary>
    /// Settle, 1.5 s, is the unit of the fixed pauses, which are written as multiples or fractions
    /// of it; Patience is the most that a single wait may take, not the whole tour.
    /// </summary>
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5), Patience = TimeSpan.FromMinutes(1.5);
    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);

    public static Command Create()
    {
        var output = new Option<string>("--out")
        {
            Description = "The folder for the pictures.",
            DefaultValueFactory = _ => Path.Combine("artifacts", "wine-tour"),
        };
        var reuse = new Option<bool>("--no-build") { Description = "Tour the Windows package as it stands." };
        var command = new Command("wine-tour", "Play the Windows package under Wine and take pictures.")
        {
            output,
            reuse,
        };
        // The option is worded the other way round from the parameter: giving --no-build makes
        // build false.
        command.SetAction(given => Run(given.GetRequiredValue(output), build: !given.GetValue(reuse)));
        return command;
    }

    /// <summary>
    /// Returns the exit code: 0 for a whole tour, 1 when Wine is missing, the build fails or the
    /// tour breaks.
    /// </summary>
    static int Run(string output, bool build)
    {
        var watch = Stopwatch.StartNew();
        string package = Path.Combine(PackageCommand.DefaultFolder, PackageCommand.Windows);
        // Looked for before the build, so a machine without Wine is told at once.
        if (Wine.Find(Wine.KeptPrefix) is not { } wine)
        {
            Console.WriteLine("Wine is not installed, so the Windows package cannot be toured. On Debian: "
                + "sudo apt-get install wine64");
            return 1;
        }

        // Build gives null on success and a reason on failure; with build false it is not called
        // at all.
        if (build && PackageCommand.Build(PackageCommand.Windows, package) is { } failure)
        {
            Console.WriteLine($"The Windows package failed: {failure}");
            return 1;
        }

        var built = watch.Elapsed;
        var road = Road.Rehearse();
        // Pictures of an earlier run go first, since a shorter run would leave some of them among
        // its own. The pattern spares files not named with two characters and a dash.
        foreach (var old in Directory.CreateDirectory(output).GetFiles("??-*.png"))
            old.Delete();

        using var display = new VirtualDisplay();
        // The display has to exist by now, because setting up the prefix runs a Wine program on
        // it.
        var prefixTime = wine.Prepare(display.Name);
        var data = Directory.CreateTempSubdirectory("prindle-wine-");
        var launcher = new Launcher(wine.Program, [Path.Combine(package, "Prindle.exe")], Wine.FolderAsSeen)
        {
            Environment = wine.Environment,
        };
        var tour = new WineTour(display, output);
        var started = watch.Elapsed;
        string? broke;
        // The block disposes the game before Wine is stopped and the data folder deleted; both
        // would otherwise happen under a running program.
        using (var game = new RealProgram(launcher, display, data.FullName))
        {
            tour.Game = game;
            broke = tour.Play(road);
        }

        wine.Stop();
        // Written beside the folder of pictures, not in it: for artifacts/wine-tour it is
        // artifacts/wine-tour.png.
        if (tour.Pictures.Count > 0)
            ContactSheet.Write($"{output}.png", tour.Pictures);

        Console.WriteLine($"wine-tour: {tour.Pictures.Count} stops, {tour.Clicks} quick clicks; "
            + $"package {built.TotalSeconds:0} s, Wine's prefix {prefixTime.TotalSeconds:0} s, "
            + $"to the home {tour.ToHome.TotalSeconds:0} s, "
            + $"the tour {(watch.Elapsed - started).TotalSeconds:0} s, in all {watch.Elapsed.TotalSeconds:0} s; "
            + $"{output}.png");
        if (broke is not null)
            Console.WriteLine($"wine-tour broke: {broke}");
        data.Delete(recursive: true);
        return broke is null ? 0 : 1;
    }

    /// <summary>One run of the tour, and what it has seen.</summary>
    sealed class WineTour(VirtualDisplay display, string output)
    {
        public RealProgram Game { get; set; } = null!;
        public List<string> Pictures { get; } = [];
        public int Clicks { get; private set; }
        /// <summary>
        /// Stays zero if the tour breaks before the home is reached.
        /// </summary>
        public TimeSpan ToHome { get; private set; }

        /// <summary>
        /// Returns null when all went well, otherwise what went wrong. The stops come first, then
        /// the exit code, the chat history and the log.
        /// </summary>
        public string? Play(Road road)
        {
            var watch = Stopwatch.StartNew();
            try
            {
                Arrive(road);
                ToHome = watch.Elapsed;
                Feed(road);
                PlayAGame(road);
                Chat(road);
                Game.Close();
                var (code, _) = Game.WaitForExit();
                if (code != 0)
                    return $"the game ended with {code}";
                // Read after the game has ended, so it shows what was really kept on disk. The
                // name looked for is part of the sentence typed in Chat; change them together.
                string history = Path.Combine(Game.DataFolder, "ChatHistory", "dialogue_history.json");
                if (!File.ReadAllText(history).Contains("Rex"))
                    return "the chat kept nothing of what was said";
                // A tour that reached its end still fails if the log holds an error or a click
                // that went unheard; with no such line this is null, which means success.
                return Game.Log.Split('\n').FirstOrDefault(
                    line => line.Contains($" {LogLevel.Error}:") || line.Contains(InputReader.UnheardClicks));
            }
            catch (Exception exception) when (exception is PlayException or IOException)
            {
                // Pictured here because Run disposes the game as soon as Play returns.
                Look("where it broke");
                return exception.Message;
            }
        }

        void Arrive(Road road)
        {
            // An ad may or may not come before the home, so either one ends this wait; after the
            // ad is left, the home is waited for by itself.
            WaitUntil("the first screen", () => Game.IsAdOpen || Shown(SceneNames.Home) > 0);
            LeaveAds(road);
            WaitUntil("the home", () => Shown(SceneNames.Home) > 0);
            Thread.Sleep(Settle);
            Look("the home asks a name");
            Click(road.NameOk);
            WaitUntil("the name to be kept", () => Saved("GamePetName") is not null);
            Thread.Sleep(Settle);
            Look("the home asks for the microphone");
            Click(road.NoMicrophone);
            Thread.Sleep(Settle / 2);
            Click(road.MicrophoneLater);
            Thread.Sleep(Settle);
            Look("home");
        }

        void Feed(Road road)
        {
            Click(road.Kitchen);
            Thread.Sleep(3 * Settle);
            Look("the kitchen");
            // Taken before the click, so that the wait below measures a rise. With nothing saved
            // yet it counts as 0, and while the value is missing the comparison with null is false
            // and the wait goes on.
            double hunger = Saved("State_Hunger")?.GetDouble() ?? 0;
            Click(road.Food);
            WaitUntil("the pet to eat", () => Saved("State_Hunger")?.GetDouble() > hunger);
            Thread.Sleep(Settle);
            Look("fed");
        }

        void PlayAGame(Road road)
        {
            GoTo(SceneNames.Hub, road, road.Games);
            Look("the games");
            GoTo(Road.Game, road, road.GameTile);
            Look("how to play");
            Click(road.Play);
            Thread.Sleep(Settle);
            foreach (var card in road.Cards)
            {
                Click(card);
                // Half a second between the cards.
                Thread.Sleep(Settle / 3);
            }

            Look("two cards turned");
            Press("Escape");
            Thread.Sleep(Settle / 2);
            Look("leaving");
            GoTo(SceneNames.Hub, road, road.LeaveGame);
            GoTo(SceneNames.Home, road, road.HubHome);
        }

        void Chat(Road road)
        {
            Click(road.Rooms);
            Thread.Sleep(2 * Settle);
            Look("the house");
            GoTo(SceneNames.Chat, road, road.ChatTile);
            Look("the chat");
            Click(road.Field);
            // The delay is in milliseconds between keystrokes.
            Display("type", "--delay", 40, "My dog is Rex");
            Press("Return");
            Thread.Sleep(4 * Settle);
            Look("the pet answers");
        }

        /// <summary>Clicks once, and waits until the game shows the scene, closing the ads on the way.</summary>
        void GoTo(string scene, Road road, Vector2 point)
        {
            // Counted before the click because the log keeps earlier visits. The hub is shown once
            // before the game, so on leaving the game this is 1 and the wait ends at 2; asking
            // merely for a hub line would pass at once.
            int before = Shown(scene);
            Click(point);
            WaitUntil(scene, () => Game.IsAdOpen || Shown(scene) > before);
            LeaveAds(road);
            WaitUntil(scene, () => Shown(scene) > before);
            Thread.Sleep(Settle);
        }

        void LeaveAds(Road road)
        {
            if (!Game.IsAdOpen)
                return;

            // The ad's button takes no notice at first, and a click is not repeated, so the tour
            // lets that time and 1.5 s more go by.
            Thread.Sleep(TimeSpan.FromSeconds(AdCard.HearsAfterSeconds) + Settle);
            Look("an ad");
            Click(road.AdLeave);
            WaitUntil("the ad to close", () => !Game.IsAdOpen);
        }

        void Click(Vector2 point)
        {
            Game.Click(point);
            Clicks++;
        }

        void Press(string key) => Game.Press(key);

        /// <summary>
        /// Focuses the game's window in the same call, so that what follows goes to it.
        /// </summary>
        void Display(params object[] words) => display.Do(["windowfocus", Game.Window, .. words]);

        /// <summary>
        /// Names the picture by its place and caption, such as 00-the-home-asks-a-name.png. Does
        /// nothing once the game has exited, as there is no window left to picture.
        /// </summary>
        void Look(string caption)
        {
            if (Game.HasExited)
                return;

            string path = Path.Combine(output, $"{Pictures.Count:00}-{caption.Replace(' ', '-')}.png");
            using var camera = Process.Start(new ProcessStartInfo(
                "import", ["-display", display.Name, "-window", $"{Game.Window}", path]))!;
            camera.WaitForExit();
            // Only a picture that was really written is listed, so the contact sheet gets no
            // missing file; the number is then used again by the next one.
            if (File.Exists(path))
                Pictures.Add(path);
        }

        int Shown(string scene)
        {
            string line = $"Showing {scene}.";
            // TrimEnd drops the carriage return that a Windows line end leaves after the split.
            return Game.Log.Split('\n').Count(entry => entry.TrimEnd().EndsWith(line, StringComparison.Ordinal));
        }

        /// <summary>
        /// Null when the settings are missing or empty, or lack the key. The clone does not depend
        /// on the parsed document.
        /// </summary>
        JsonElement? Saved(string key) =>
            Game.Settings is [_, ..] and var text
            && JsonDocument.Parse(text).RootElement.TryGetProperty(key, out var value)
                ? value.Clone()
                : null;

        /// <summary>
        /// Tests the condition first, then every 50 ms, and gives up after 90 s or as soon as the
        /// game has exited. The log goes into the message, since it is the best clue to what the
        /// game was doing.
        /// </summary>
        void WaitUntil(string what, Func<bool> condition)
        {
            for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(Glance))
            {
                if (Game.HasExited || watch.Elapsed > Patience)
                    throw new PlayException($"Waited in vain for {what}. The game logged:\n{Game.Log}");
            }
        }
    }
}
