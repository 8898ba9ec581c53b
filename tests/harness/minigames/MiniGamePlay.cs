using Prindle.App;

namespace Prindle.Harness;

/// <summary>The road into a game of the hub, and out again.</summary>
public static class MiniGamePlay
{
    extension(Player)
    {
        /// <summary>Starts in the hub and opens a game by its tile.</summary>
        public static Player InMiniGame(string scene, Setup? setup = null)
        {
            var player = Player.In(SceneNames.Hub, setup);
            try
            {
                player.OpenFromHub(scene);
                return player;
            }
            catch
            {
                player.Dispose();
                throw;
            }
        }
    }

    extension(Player player)
    {
        public void OpenFromHub(string scene)
        {
            player.ScrollTo(scene);
            player.Tap(scene);
            player.WaitForScene(scene);
        }

        /// <summary>Presses Play on the how-to-play card, and waits for the game's first frame.</summary>
        public void StartPlaying()
        {
            player.Tap("HowToPlay/Panel/Play");
            player.Step();
        }

        /// <summary>Answers the exit prompt: true leaves, false plays on.</summary>
        public void AnswerExitPrompt(bool yes) => player.Tap($"ExitPrompt/Panel/{(yes ? "Yes" : "No")}");

        /// <summary>Goes back to the hub from the result panel.</summary>
        public void LeaveFromResult()
        {
            player.Tap("Result/Panel/Buttons/Leave");
            player.WaitForScene(SceneNames.Hub);
        }
    }
}
