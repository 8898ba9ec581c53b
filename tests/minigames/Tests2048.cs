/*
 * Checks the rules of the 2048 board, the solver that plays it and the course of a whole run. The
 * first tests work on a bare Board, without a scene; the later ones start the game through a
 * simulated player and overwrite its grid, so that a move has a known result. LineTowards and Fill
 * turn the short lists of numbers into cells, and LayFirstTiles has to run before a test replaces
 * the grid, because the game lays its own tiles first.
 */
using Prindle.MiniGames.Game2048;
using Game = Prindle.MiniGames.Game2048.Game;

namespace Prindle.MiniGames.Tests;

public sealed class Tests2048
{
    // Each line is given from the wall that the move goes towards.
    [Theory]
    [InlineData("2 2 4 0", Movement.up, "4 4 0 0")]
    [InlineData("2 0 2 2", Movement.left, "4 2 0 0")]
    [InlineData("2 2 0 2", Movement.right, "4 2 0 0")]
    [InlineData("4 4 4 4", Movement.down, "8 8 0 0")]
    [InlineData("2 4 4 8", Movement.left, "2 8 8 0")]
    [InlineData("0 2 0 4", Movement.down, "2 4 0 0")]
    [InlineData("2 4 0 0", Movement.up, "2 4 0 0")]
    public void A_tile_slides_as_far_as_it_can_and_merges_once(string line, Movement movement, string expected)
    {
        var board = new Board();
        // Pairs the cells with the numbers from the wall outwards, so one notation serves all four
        // directions.
        foreach (var (cell, value) in LineTowards(movement).Zip(line.Split(' ')))
            board[cell] = int.Parse(value);

        // The list of slides is not needed here, so an empty one is handed over and dropped.
        bool changed = board.Move(movement, []);

        // The pair nearest the wall merges first, so 2 0 2 2 gives 4 2. A merged tile does not
        // merge again in the same move, so 4 4 4 4 gives 8 8 and not 16.
        Assert.Equal(expected, string.Join(' ', LineTowards(movement).Select(cell => board[cell])));
        // A line that stays the same, such as 2 4 0 0, must be reported as no change.
        Assert.Equal(line != expected, changed);
    }

    [Theory]
    [InlineData(Movement.up, 1, 0)]
    [InlineData(Movement.down, 1, 3)]
    [InlineData(Movement.left, 0, 2)]
    [InlineData(Movement.right, 3, 2)]
    public void A_slide_is_told_in_the_cells_of_the_board_as_it_stands(Movement movement, int x, int y)
    {
        var board = new Board { [new Cell(1, 2)] = 2 };
        List<Slide> slides = [];

        board.Move(movement, slides);

        // Whichever way the move goes, both ends are given in plain board cells, with y growing
        // downwards. Merged is 0 because the tile meets no other.
        Assert.Equal([new Slide(new Cell(1, 2), new Cell(x, y), Merged: 0)], slides);
    }

    [Fact]
    public void The_solver_foresees_every_move_as_the_game_makes_it()
    {
        // The fixed seed gives the same 300 boards on each run, so a failure can be repeated.
        var random = new Random(2048);
        // Zeros and twos are listed twice to be drawn more often, which makes gaps and merges
        // common.
        int[] values = [0, 0, 2, 2, 4, 8];
        for (int trial = 0; trial < 300; trial++)
        {
            var board = new Board();
            foreach (var cell in Board.Cells)
                board[cell] = values[random.Next(values.Length)];

            foreach (var movement in new[] { Movement.up, Movement.right, Movement.down, Movement.left })
            {
                // Both sides change the board they are given, so each gets its own copy and the
                // next direction starts from the same position.
                var (played, foreseen) = (board.Copy(), board.Copy());
                played.Move(movement, []);
                Solver.moveKI(foreseen, movement);
                Assert.Equal(Board.Cells.Select(cell => played[cell]), Board.Cells.Select(cell => foreseen[cell]));
            }
        }
    }

    /// <summary>
    /// In the first board no two neighbours are equal, so there is no move. The second ends in two
    /// eights side by side, which can be merged.
    /// </summary>
    [Theory]
    [InlineData("2 4 2 4 4 2 4 2 2 4 2 4 4 2 4 2", Movement.none)]
    [InlineData("2 4 2 4 4 2 4 2 2 4 2 4 4 2 8 8", Movement.right)]
    public void A_full_board_goes_on_only_while_two_neighbours_are_equal(string cells, Movement best)
    {
        var board = Fill(new Board(), cells);

        Assert.Equal(best != Movement.none, board.hasMove);
        Assert.Equal(best, Solver.bestDirection(board, depth: 1));
    }

    [Fact]
    public void A_run_scores_one_tile_for_each_merge_and_pays_its_coin_once_however_often_back_is_pressed()
    {
        using var player = Player.InMiniGame(SceneNames.Tiles2048);
        var game = LayFirstTiles(player);
        Assert.Equal((2, BannerPosition.Bottom), (TileCount(game), MobileAdsManager.Instance!.BannerState));

        game.grid.Clear();
        // Lists only nine cells, so the first column reads 2, 2, 4 from the top and the rest stays
        // empty from the Clear above.
        Fill(game.grid, "2 0 0 0 2 0 0 0 4");
        player.Press(Key.Up);
        player.Wait(0.3f);
        // The twos merge into a 4 that does not take in the 4 below it. The score grows by 2, the
        // value of one merged tile, and a new tile makes the count three.
        Assert.Equal((4, 4, 2, 3), (game.grid[new Cell(0, 0)], game.grid[new Cell(0, 1)], game.Score, TileCount(game)));

        MergeTwoSixteens(player, game);
        // The merge of two sixteens adds 16 to the 2 scored before.
        Assert.Equal((18, 1), (game.Score, game.Coins.Earned));

        player.Press(Key.Escape);
        player.AnswerExitPrompt(yes: true);
        Assert.True(game.View.Game_Over.IsOpen);
        Assert.Equal((null, 18), (MobileAdsManager.Instance.BannerState, Settings.GetInt("hiscore")));
        // Pressing back twice on the result must still leave only once and pay the one coin once,
        // giving 201.
        player.Press(Key.Escape);
        player.Press(Key.Escape);

        player.WaitForScene(SceneNames.Hub);
        Assert.Equal(201, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void Playing_again_after_the_end_drops_the_coins_of_the_run_that_ended()
    {
        using var player = Player.InMiniGame(SceneNames.Tiles2048);
        var game = LayFirstTiles(player);
        MergeTwoSixteens(player, game);
        player.Press(Key.Escape);
        player.AnswerExitPrompt(yes: true);

        player.Tap("Result/Panel/Buttons/Again");
        // As at the first start, the two opening tiles come one step later.
        player.Step();
        Assert.Equal((0, 0, 2), (game.Score, game.Coins.Earned, TileCount(game)));
        Assert.Equal(BannerPosition.Bottom, MobileAdsManager.Instance!.BannerState);
        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);
        player.LeaveFromResult();

        // The dropped run pays nothing, but its score of 16 remains as the high score.
        Assert.Equal((200, 16), (PlayerPrefsKey.GetGameCoins(), Settings.GetInt("hiscore")));
    }

    [Fact]
    public void The_solver_plays_a_run_to_its_end()
    {
        using var player = Player.InMiniGame(SceneNames.Tiles2048);
        var game = LayFirstTiles(player);

        game.solver = true;

        // The limit is generous because the solver plays move by move until the board is stuck.
        player.WaitUntil(() => game.View.Game_Over.IsOpen, within: 1000);
        Assert.False(game.grid.hasMove);
        Assert.InRange(Board.Cells.Max(cell => game.grid[cell]), 128, 4096);
    }

    /// <summary>Starts the game, whose first tiles come in the frame after its start.</summary>
    static Game LayFirstTiles(Player player)
    {
        player.StartPlaying();
        player.Step();
        return Scene.Find<Game>()!;
    }

    static int TileCount(Game game) => Board.SIZE * Board.SIZE - game.grid.EmptyCells.Count();

    /// <summary>Swipes two sixteens in the top row together, on a board that holds nothing else.</summary>
    static void MergeTwoSixteens(Player player, Game game)
    {
        // Fill writes only as many cells as it is given numbers, so older tiles have to be cleared
        // first.
        game.grid.Clear();
        Fill(game.grid, "16 0 0 16");
        // Goes 200 to the left and 20 across, so it must be read as a swipe to the left although
        // it is not level.
        player.Drag(new Vector2(300, 300), new Vector2(100, 320));
        player.Wait(0.3f);
        // The two tiles are the merged 32 and the one that the game adds after a move.
        Assert.Equal((32, 2), (game.grid[new Cell(0, 0)], TileCount(game)));
    }

    /// <summary>The cells of the first line that a move slides, from the wall that it slides towards.</summary>
    static IEnumerable<Cell> LineTowards(Movement movement) => Enumerable.Range(0, Board.SIZE).Select(place =>
        movement switch
        {
            Movement.up => new Cell(0, place),
            Movement.down => new Cell(0, Board.SIZE - 1 - place),
            Movement.left => new Cell(place, 0),
            _ => new Cell(Board.SIZE - 1 - place, 0),
        });

    /// <summary>
    /// Writes row by row from the top left and stops at the end of the shorter list; cells beyond
    /// it keep their values. Returns the same board, so it can be used inside an expression.
    /// </summary>
    static Board Fill(Board board, string cells)
    {
        foreach (var (cell, value) in Board.Cells.Zip(cells.Split(' ')))
            board[cell] = int.Parse(value);
        return board;
    }
}
