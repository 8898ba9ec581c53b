using System.Text.Json;
using Prindle.App;

namespace Prindle.Desktop.Tests;

/// <summary>The real program in a real window, worked with the system's mouse and keyboard.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("prindle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Keyboard_and_mouse_work_a_resized_window_and_closing_it_saves()
    {
        var ok = WhereTheNamePanelHas("Ok");
        using var display = new VirtualDisplay();
        using var game = new RealProgram(display, folder);
        game.WaitForHome();

        using (var secondCopy = new RealProgram(display, folder))
            AssertRefused(secondCopy, "already");

        game.Resize(900, 640);

        // The name panel opens at the first start with its field ready for a new name, and has a desktop's keys.
        // The click comes at once, often in the same poll of the window as the last keys, and must still come after
        // them.
        game.Type("Lulu Bell");
        game.Press("ctrl+shift+Left");
        game.Press("BackSpace");
        game.Press("BackSpace");

        // A slow machine may get the click before it has seen the new size, so the child tries again, after a look:
        // the panel does not hear a stream of clicks and keys until it pauses.
        game.WaitUntil(() =>
        {
            game.Click(ok);
            Thread.Sleep(TimeSpan.FromSeconds(2 * InputFeed.CalmSeconds));
            return SavedName(game) is not null;
        });
        game.Close();

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Equal("Lulu", SavedName(game));
        Assert.Contains("GameExitTime", game.Settings);
        Assert.DoesNotContain(nameof(LogLevel.Error), game.Log, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(InputReader.UnheardClicks, game.Log);
    }

    [Theory]
    [InlineData("no display")]
    [InlineData("--fast", "--fast")]
    [InlineData("/dev/null/data", "--data", "/dev/null/data")]
    public void What_keeps_it_from_starting_is_said_in_one_line(string reason, params string[] options)
    {
        using var game = new RealProgram(display: null, folder, options);

        AssertRefused(game, reason);
    }

    static void AssertRefused(RealProgram game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.InRange(code, 1, 2);
    }

    static Vector2 WhereTheNamePanelHas(string widget)
    {
        using var rehearsal = Player.In(SceneNames.Home);
        rehearsal.SettleIn();
        return rehearsal.PositionOf($"NamePanel/Panel/{widget}");
    }

    /// <summary>The pet's name in the settings file, once the file has it.</summary>
    static string? SavedName(RealProgram game) =>
        game.Settings is [_, ..] and var text
        && JsonDocument.Parse(text).RootElement.TryGetProperty("GamePetName", out var name)
            ? name.GetString()
            : null;
}
