using Prindle.Desktop;

namespace Prindle.Dev;

/// <summary>Follows a tour in the real window and saves a picture at each stop.</summary>
sealed class Photographer(GameWindow window, string folder) : IOnlooker
{
    // Drawing a frame now and then finds what only drawing can break, at a small part of the cost of drawing all.
    const int FramesBetweenDraws = 45;

    readonly List<string> pictures = [];

    public IReadOnlyList<string> Pictures => pictures;

    public void Join(Game game) => window.Join();

    public void Step(Game game)
    {
        game.Step();
        if (Time.Frame % FramesBetweenDraws == 0)
            window.Draw();
    }

    public void Look(string caption)
    {
        string name = string.Concat(caption.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        pictures.Add(Path.Combine(folder, $"{pictures.Count + 1:00}-{name}.png"));
        window.Capture(pictures[^1]);
    }
}
