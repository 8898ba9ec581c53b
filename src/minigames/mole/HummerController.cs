/*
 * Turns a press into a hit: OnFrame casts a ray from the pointer, and only a mole that is out
 * starts a swing and calls Scored. Swing then shows the model at the hole, shakes the camera,
 * rests, and retreats.
 */
namespace Prindle.MiniGames.WhackMole;

/// <summary>The squeaky hammer. It lands on a mole that is pressed, and flies off along its own depth axis.</summary>
public sealed class HummerController : Component
{
    const float Reach = 100, RestSeconds = 0.1f, EffectSize = 1.8f;
    const int RetreatFrames = 9;

    static readonly Sound hitSE = Sound.Named("mole/bonk");

    Routine? swing;

    public required SceneObject Model { get; init; }

    public required CameraController Shaker { get; init; }

    public required Action<Vector3> Scored { get; init; }

    protected override void OnFrame()
    {
        if (!Input.Touch.WasPressed || Time.Scale == 0 || Ui.IsPointerOverUi)
            return;

        // A ray that meets nothing, or something other than a mole, ends here, as does a mole
        // underground, for which Hit returns false.
        if (Physics.CastRay(Camera.Main!.PointerRay, Reach)?.Collider.Owner.Find<MoleController>() is { } mole
            && mole.Hit())
        {
            // An earlier swing left running would drag the hammer away from the new hole and then
            // hide it.
            swing?.Stop();
            swing = Start(Swing(mole.Transform.Position.Flat));
            Scored(Transform.Position);
        }
    }

    IEnumerable<Wait> Swing(Vector3 hole)
    {
        (Transform.Position, Model.IsActive) = (hole, true);
        Effects.StarBurst.PlayAt(hole + Vector3.UnitY, EffectSize);
        Shaker.Shake();
        Audio.Play(hitSE);
        yield return Wait.Seconds(RestSeconds);

        for (int frame = 0; frame < RetreatFrames; frame++)
        {
            // One unit a frame, so nine units in all before it is hidden.
            Transform.Advance(Vector3.UnitZ);
            yield return Wait.Frame;
        }

        Model.IsActive = false;
    }
}
