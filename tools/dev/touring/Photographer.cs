using Prindle.Desktop;

namespace Prindle.Dev;

/// <summary>Follows a tour in the real window and saves a picture at each stop.</summary>
/// <param name="checksStillScenery">
/// Draws often enough for the still scenery to be kept, and now and then compares a frame that copies the kept picture
/// with the same frame drawn whole; a frame that differs breaks the tour, and both pictures are saved beside its own.
/// </param>
sealed class Photographer(GameWindow window, string folder, bool checksStillScenery = false) : IOnlooker
{
    // Drawing a frame now and then finds what only drawing can break, at a small part of the cost of drawing all.
    const int FramesBetweenDraws = 45;

    // Checking the kept picture draws every other frame, so that a thing at rest soon joins it and a thing that sets
    // off again leaves it while the camera stands still; a few frames a tour are compared, spread over it.
    const int FramesBetweenCheckedDraws = 2, FramesBetweenChecks = 90, MostChecks = 8;

    readonly List<string> pictures = [];
    long lastCheck = long.MinValue / 2;

    public IReadOnlyList<string> Pictures => pictures;

    /// <summary>How many frames were compared with the same frame drawn whole.</summary>
    public int FramesChecked { get; private set; }

    public void Join(Game game) => window.Join();

    public void Step(Game game)
    {
        game.Step();
        if (!checksStillScenery)
        {
            if (Time.Frame % FramesBetweenDraws == 0)
                window.Draw();

            return;
        }

        if (Time.Frame % FramesBetweenCheckedDraws != 0)
            return;

        window.Draw();
        if (FramesChecked < MostChecks && Time.Frame - lastCheck >= FramesBetweenChecks)
            Check();
    }

    public void Look(string caption)
    {
        pictures.Add(Path.Combine(folder, $"{pictures.Count + 1:00}-{NameOf(caption)}.png"));
        window.Capture(pictures[^1]);
    }

    static string NameOf(string caption) =>
        string.Concat(caption.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));

    void Check()
    {
        if (window.DrawWithAndWithoutStillScenery() is not var (kept, whole))
            return;

        lastCheck = Time.Frame;
        FramesChecked++;
        if (SceneryCheck.Compare(kept, whole) is not { } difference)
            return;

        string name = Path.Combine(folder, $"still-{Time.Frame}-{NameOf(Scene.Name)}");
        SafeFile.Write(Path.GetFullPath($"{name}-kept.png"), Png.Encode(kept));
        SafeFile.Write(Path.GetFullPath($"{name}-whole.png"), Png.Encode(whole));
        throw new InvalidOperationException(
            $"At frame {Time.Frame} in {Scene.Name}, the kept picture of the still scenery differs from the frame " +
            $"drawn whole: {difference}; see {name}-kept.png and -whole.png.");
    }
}
