/*
 * Dresses the unicorn through the saved settings, makes it move and compares the highest point its
 * hat reached with the lower edge of the counters. The measuring is done by a HatWatch handed to
 * the player as an onlooker, which runs each game step itself and so misses no frame of a jump.
 */
using Prindle.MiniGames.Memory;
using Prindle.Pet;

namespace Prindle.MiniGames.Tests;

/// <summary>The unicorn that watches a game keeps clear of the counters above it, in its tallest hats.</summary>
public sealed class MascotRoomTests
{
    [Theory]
    [InlineData("Hat/Party Hat")]
    [InlineData("Hat/Wizard Hat")]
    public void The_pairs_unicorns_hat_stays_below_the_counters_while_it_cheers_and_sulks(string hat)
    {
        // The watch gets a lookup rather than a model, because the scene that holds the unicorn is
        // not open yet.
        var watch = new HatWatch(() => Scene.Find<GameMemeoyController>()?.View.Mascot);
        using var player = Player.InMiniGame(SceneNames.Memory, new Setup
        {
            Saved = () => Settings.SetString(DressSelectionKeys.PlayerHat, hat),
            Onlooker = watch,
        });
        player.StartPlaying();

        player.TurnTwoCards(matching: false);
        player.ClearDeck();
        player.Wait(3);

        float counters = ((Widget)Scene.Find("Counters")!).ScreenRect.Y;
        // Heights grow upwards. The lower bound of 200 units also fails the test if no hat was
        // ever measured.
        Assert.InRange(watch.Top, counters - 200, counters);
    }

    [Theory]
    [InlineData(SceneNames.Tiles2048)]
    [InlineData(SceneNames.DrawLine)]
    public void The_unicorn_watching_over_a_board_keeps_its_hat_below_the_counters_as_it_cheers(string scene)
    {
        var watch = new HatWatch(() => Scene.FindAll<PetModel>().FirstOrDefault());
        using var player = Player.InMiniGame(scene, new Setup
        {
            Saved = () => Settings.SetString(DressSelectionKeys.PlayerHat, "Hat/Party Hat"),
            Onlooker = watch,
        });
        player.StartPlaying();

        // The jump for joy with which it greets a merged tile or a finished level.
        Scene.FindAll<PetModel>().First().Play(PetClip.Win);
        player.Wait(4);

        float counters = ((Widget)Scene.Find("Counters")!).ScreenRect.Y;
        Assert.InRange(watch.Top, counters - 200, counters);
    }

    /// <summary>Notes, after every step, how high on the screen the unicorn's hat has reached.</summary>
    sealed class HatWatch(Func<PetModel?> pet) : IOnlooker
    {
        /// <summary>
        /// The highest point so far; it only rises, and keeps its starting value until a hat is
        /// seen.
        /// </summary>
        public float Top { get; private set; } = float.MinValue;

        public void Join(Game game) { }

        public void Step(Game game)
        {
            // The game moves first, so that the hat is measured where this step has put it.
            game.Step();
            // Until the scene has its unicorn there is nothing to measure.
            if (pet() is not { } model)
                return;

            foreach (var view in model.HatAnchor.FindAllBelow<WorldView>().Where(view => view.Enabled))
            {
                var box = view.Bounds;
                // Takes the top of the hat's box at the middle of its width, as the camera shows
                // it.
                Top = Math.Max(Top, Camera.Main!.WorldToScreen(box.Max with { X = box.Centre.X }).Y);
            }
        }

        public void Look(string caption) { }
    }
}
