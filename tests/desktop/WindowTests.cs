/*
 * Checks the parts around the game's window that need no real window: the pacing of steps, the
 * mapping of the mouse, the command line and the opening of links.
 */
namespace Prindle.Desktop.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(47)]
    [InlineData(250)]
    public void The_game_makes_thirty_steps_a_second_however_long_drawing_takes(int millisecondsPerDraw)
    {
        var pacer = new StepPacer();
        int steps = 0;
        // The clock is made up, so a minute takes no real time. At 250 ms a draw the last look
        // comes at 59,750 ms, and the one at 59,999 takes the steps due since.
        for (int now = 0; now < 60_000; now += millisecondsPerDraw)
            steps += pacer.TakeDue(TimeSpan.FromMilliseconds(now));

        Assert.Equal(1800, steps + pacer.TakeDue(TimeSpan.FromMilliseconds(59_999)));
    }

    [Fact]
    public void A_long_stall_is_let_go_rather_than_played_at_speed()
    {
        var pacer = new StepPacer();
        pacer.TakeDue(TimeSpan.Zero);

        // An hour holds 108,000 steps, but only the limit is handed out. The rest is dropped, as
        // 20 ms later, less than one step of 33 ms, nothing is due.
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.TakeDue(TimeSpan.FromHours(1)));
        Assert.Equal(0, pacer.TakeDue(TimeSpan.FromHours(1) + TimeSpan.FromMilliseconds(20)));
    }

    [Theory]
    [InlineData(480, 800, 100, 200, 100, 600)]
    [InlineData(1000, 400, 380, 0, 0, 800)]
    [InlineData(960, 2000, 960, 1800, 480, 0)]
    [InlineData(1000, 400, 0, 200, -760, 400)]
    public void The_mouse_points_at_what_is_drawn_under_it(int width, int height, int x, int y, int gameX, int gameY)
    {
        // In a 1000 by 400 window the scale is 400 / 800 = 0.5, so the picture is 240 wide with
        // 380 on either side. The mouse at x 0 gives (0 - 380) / 0.5 = -760, and y counts upwards
        // from the bottom.
        var box = new Letterbox(new Vector2(width, height), new Vector2(480, 800));

        Assert.Equal(new Vector2(gameX, gameY), box.ToScreen(new Vector2(x, y)));
    }

    [Theory]
    [InlineData("--data saves", null)]
    [InlineData("--data", "--data needs a folder.")]
    [InlineData("--data saves --fast", "Unknown option '--fast'.")]
    public void The_command_line_names_the_data_folder_and_nothing_else(string line, string? error)
    {
        var request = CommandLine.Parse(line.Split(' '));

        Assert.Equal(error is null ? null : $"{error} {CommandLine.Usage}", request.Error);
        // The folder is kept even when a later option is refused, as in the third row.
        Assert.Equal(line.Contains("saves"), request.DataFolder == "saves");
    }

    [Theory]
    [InlineData("https://example.org/a?b=$(c)", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool isOpened)
    {
        using var player = Player.OnStage();
        Game.Provide<IHost>(new WillingHost());

        Assert.Equal(isOpened, Host.OpenLink(address));
    }

    /// <summary>
    /// Agrees to open anything, so a refusal in the test can only come from Host.OpenLink.
    /// </summary>
    sealed class WillingHost : IHost
    {
        public string Clipboard { get; set; } = "";

        public bool Open(Uri link) => true;
    }
}
