using System.Runtime.InteropServices;
using Prindle.App;
using Prindle.Desktop;

const int Failure = 1, Misuse = 2;

var request = CommandLine.Parse(args);
if (request.Error is not null)
    return Refuse(request.Error, Misuse);

if (request.WantsHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

try
{
    Play(request.DataFolder);
    return 0;
}
catch (DataFolderException exception)
{
    return Refuse(exception.Message, Failure);
}

static int Refuse(string reason, int exitCode)
{
    Console.Error.WriteLine(reason);
    StartNotice.Show(reason);
    return exitCode;
}

static void Play(string dataFolder)
{
    // Being told to stop is closing the window: the game saves first.
    using var stop = new CancellationTokenSource();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

    // The folder is claimed before a window shows, and the last hooks run while window and sound are still there.
    using var game = new Game(new GameOptions
    {
        DataFolder = dataFolder,
        Scenes = GameScenes.All,
        FirstScene = SceneNames.Start,
        Seed = Random.Shared.Next(),
        LanguageCode = SystemLanguage.Code,
    });
    using var servers = new LocalServers();
    using var window = new GameWindow();
    using var sound = new SoundDevices();
    using (game)
    {
        sound.Connect();
        window.Play(game, stop.Token);
    }

    // A second signal finds the game already stopping, stuck perhaps in a sound server that has gone: it ends at once.
    void Stop(PosixSignalContext signal)
    {
        signal.Cancel = !stop.IsCancellationRequested;
        stop.Cancel();
    }
}
