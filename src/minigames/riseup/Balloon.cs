/*
 * Puts the balloon and its rider on one object and ends the run when a toy touches it. The
 * controller calls Reset whenever a level loads and TakeOff when play starts; a hit goes back to
 * it through Lose.
 */
namespace Prindle.MiniGames.RiseUp;

/// <summary>The balloon that carries the unicorn up. It pops at the first toy that touches it.</summary>
public sealed class Balloon(RiseUpController controller) : Component, IFlatTriggerListener
{
    const float HitRadius = 30, DropSeconds = 1.4f, Drop = 330;

    public static readonly Vector3 Home = new(0, -150, 0);

    static readonly Sound Pop = Sound.Named("fx/poof"), Whee = Sound.Named("voice/oops");

    readonly SpriteView picture = new(Art.Get("riseup/toys#balloon")) { Pivot = new(0.5f, 0.72f), SortingOrder = 5 };
    readonly SceneObject rider = FlatStage.Mascot(feet: new Vector2(0, -204), height: 120);

    PetModel Rider => rider.Get<PetModel>();

    public SceneObject Build()
    {
        Rider.Shadow.Enabled = false;
        return new SceneObject("Balloon") { this, picture, new HitCircle(HitRadius) { IsTrigger = true }, rider };
    }

    public void Reset()
    {
        // A fall from the last loss may still be running and would pull the balloon away from
        // Home.
        Tween.StopAll(Transform);
        Transform.Position = Home;
        picture.Enabled = true;
        Rider.Play(PetClip.Idle);
    }

    public void TakeOff() => Rider.Play(PetClip.Fly);

    public void OnTriggerBegan(FlatCollider other)
    {
        // Lose moves the state on from PLAYING, so a second toy cannot pop the balloon again.
        if (controller.State != GameState.PLAYING || other.Owner.Layer != RiseUpScene.Toys)
            return;

        Audio.Play(Pop);
        Audio.Play(Whee);
        Effects.Confetti.PlayAt(Transform.Position, size: 90);
        // Only the picture goes; the rider stays visible and falls with the object.
        picture.Enabled = false;

        // It has wings, so it only flutters down.
        Tween.MoveLocal(Transform, Home - Vector3.UnitY * Drop, DropSeconds).Eased(Ease.InQuad);
        controller.Lose();
    }
}
