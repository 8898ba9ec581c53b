/*
 * Pays one coin as a contact begins, whereas Block scores as it ends; the glitter joins the scene
 * as its own object, so it does not go with the block.
 */
namespace Prindle.MiniGames.Breakout;

/// <summary>Makes a block pay a coin at every contact.</summary>
public sealed class CoinBlock : Component, IContactListener
{
    const float GlitterSeconds = 1.5f, GlitterSize = 4;

    public void OnContactBegan(Contact contact)
    {
        var game = GameBreakManager.instance!;
        game.SetCoin(1);
        game.View.ShowCoinFrom(Transform.Position);
        Scene.Add(new SceneObject("Glitter")
        {
            Effects.Sparkles.Once(GlitterSize),
            new partical_destory(GlitterSeconds),
        }.At(Transform.Position));
    }
}
