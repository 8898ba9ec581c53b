/*
 * Assembles the balloon game's scene. Build makes one RiseUpController and takes the sky,
 * obstacles, shield and screen objects from it, so they all share a single game state. The sky is
 * placed inactive, and ScrollingSky.Reset switches it on.
 */
namespace Prindle.MiniGames.RiseUp;

public static class RiseUpScene
{
    public static Layer Toys { get; } = Layer.Named("SkyToys");

    public static SceneDefinition Definition => new(SceneNames.RiseUp, Build);

    /// <summary>
    /// The hand hint sits 0.7 of the shield's radius to the right and 0.7 below its centre, about
    /// 0.99 radii away, so it lies on the rim whatever the radius.
    /// </summary>
    static IEnumerable<SceneObject> Build()
    {
        var game = new RiseUpController();
        // One sprite serves both the shield in play and the guarding hint, so the two pictures
        // always match.
        var shield = Art.Get("riseup/toys#shield");
        return
        [
            FlatStage.Build(Art.Get("riseup/meadow"), music: "music/arcade"),
            new SceneObject("Game") { game, game.Offer, new PhysicsRules { UnitsPerMetre = 100 } },
            game.Sky.Root.Inactive(),
            new SceneObject("Obstacles") { game.Obstacles },
            game.Balloon.Build().At(Balloon.Home),
            new SceneObject("Shield")
            {
                game.Shield,
                new SpriteView(shield) { SortingOrder = 20 },
                new HitCircle(ProtectionController.Radius),
                new FlatBody { IsKinematic = true },
                new SceneObject(ProtectionController.RestHint)
                {
                    new SpriteView(Icons.Hand) { SortingOrder = 21 },
                }.At(ProtectionController.Radius * 0.7f, -ProtectionController.Radius * 0.7f).Inactive(),
            },
            .. game.View.Objects,
            HowToPlay.Before(
                game, SceneNames.RiseUp,
                Kit.Hint(Terms.Live("RiseUp.Drag"), Kit.Icon(Icons.MouseMove)),
                Kit.Hint(
                    Terms.Live("RiseUp.Keys"),
                    Kit.Key(Signs.Left), Kit.Key(Signs.Up), Kit.Key(Signs.Down), Kit.Key(Signs.Right)),
                Kit.Hint(Terms.Live("RiseUp.Guard"), Kit.Icon(shield))),
        ];
    }
}
