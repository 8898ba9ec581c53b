using Prindle.App;

namespace Prindle.Dev;

/// <summary>A tour of one mini-game: from the hub, past its how-to-play card, and back by way of its result.</summary>
abstract class MiniGameTour(string name, string scene) : Tour
{
    const float QuickTapsSeconds = 0.6f;

    public override string Name => $"game-{name}";

    protected override Player Begin(Setup setup) => Player.InMiniGame(scene, setup);

    protected sealed override void Play(Player player)
    {
        // A child tapping fast where Play is still sees the card, which waits a second before it hears them.
        var play = player.PositionOf("HowToPlay/Panel/Play");
        float shown = Time.Real;
        while (Time.Real - shown < QuickTapsSeconds)
            player.TapAtOnce(play);
        player.Look("how to play");
        player.StartPlaying();
        PlayToTheEnd(player);
        Leave(player);
        player.WaitForScene(SceneNames.Hub);
    }

    /// <summary>Plays until the result panel is on its way.</summary>
    protected abstract void PlayToTheEnd(Player player);

    protected virtual void Leave(Player player)
    {
        player.WaitUntil(() => player.Sees("Result"));
        player.Wait(0.6f);
        player.Look("result");
        player.LeaveFromResult();
    }
}
