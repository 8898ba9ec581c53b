/*
 * Runs a visit to the paint shop as two timed sequences, each moving the car once the curtain has
 * had time to close. The trigger callback claims the car and starts Enter; ExitPaint starts Leave.
 * CurrentVehicle stays set from the claim to the end of Leave, while IsPainting is true only
 * between the sequences, so neither can start during the other.
 */
namespace Prindle.Walk;

/// <summary>The paint shop's trigger: it lifts a car that is driven in onto the stand, and back again.</summary>
public sealed class VehiclePaint : Component, ITriggerListener
{
    const float BeatSeconds = 0.05f, SettleSeconds = 0.1f;

    public required PaintBox ToolParent { get; init; }

    public required Turntable VehiclePos { get; init; }

    /// <summary>It must lie outside the trigger.</summary>
    public required Transform VehicleExitPos { get; init; }

    public required Curtain FadeAni { get; init; }

    public required SceneObject PaintCamera { get; init; }

    /// <summary>What marks the way in.</summary>
    public required SceneObject ParticleObj { get; init; }

    public Transform? CurrentVehicle { get; private set; }

    public bool IsEnter => CurrentVehicle is not null;

    /// <summary>Whether the car is on the stand, and neither coming nor going.</summary>
    public bool IsPainting { get; private set; }

    static UIWalkScene Walk => UIWalkScene.Instance!;

    static Camera WalkCamera => Walk.MainCamera;

    public void OnTriggerBegan(Collider other)
    {
        var car = other.Owner;
        // Turns away all but the car being driven, and that one too if it has no PaintableSurface,
        // which SetOnStand takes for granted.
        if (IsEnter || car.Tag != WalkLayers.VehicleTag || car != Walk.InputSet.controller?.Owner
            || car.FindBelow<PaintableSurface>() is null)
        {
            return;
        }

        (CurrentVehicle, car.Get<Body>().IsKinematic) = (car.Transform, true);
        Start(Enter(car));
        AnalyticsManager.Instance?.TrackEventDesign("Walk:EnterPaint");
    }

    public void ExitPaint()
    {
        if (!IsPainting)
            return;

        // Cleared before Leave starts, so a second call during the fade does nothing.
        IsPainting = false;
        Start(Leave(CurrentVehicle!.Owner));
    }

    protected override void OnFirstFrame() => Walk.Hud.PaintPanel.Add(new PaintControls(this));

    IEnumerable<Wait> Enter(SceneObject car)
    {
        yield return Wait.Seconds(BeatSeconds);
        ParticleObj.IsActive = false;
        Walk.EnterPaint();
        FadeAni.Play();
        yield return Wait.Seconds(Curtain.ClosingSeconds);
        (car.Transform.Position, car.Transform.Rotation) = (VehiclePos.Transform.Position, Quaternion.Identity);
        // Must follow the move, as the shadow's ground is read from the car's new height.
        SetOnStand(car, true);
        VehiclePos.Present(car.Transform);
        ToolParent.Choose(ToolParent.Children[0]);
        IsPainting = true;
    }

    IEnumerable<Wait> Leave(SceneObject car)
    {
        yield return Wait.Seconds(BeatSeconds);
        FadeAni.Play();
        ToolParent.Choose(null);
        yield return Wait.Seconds(Curtain.ClosingSeconds);
        // Until released, the turntable writes its own rotation to the car in each late frame and
        // would undo the exit rotation.
        VehiclePos.Release();
        (car.Transform.Position, car.Transform.Rotation) = (VehicleExitPos.Position, VehicleExitPos.Rotation);
        // The car waits at the exit still kinematic, with its colliders off.
        yield return Wait.Seconds(SettleSeconds);
        SetOnStand(car, false);
        car.Get<Body>().IsKinematic = false;
        Walk.InputSet.CameraSet.Snap();
        Walk.ExitPaint();
        (ParticleObj.IsActive, CurrentVehicle) = (true, null);
    }

    void SetOnStand(SceneObject car, bool isOn)
    {
        // On a car's first visit, setting TakesPaint also builds its coat.
        car.FindBelow<PaintableSurface>()!.TakesPaint = PaintCamera.IsActive = isOn;
        WalkCamera.Enabled = !isOn;
        car.FindBelow<GroundShadow>()?.Ground = car.Transform.Position.Y;
        foreach (var collider in car.Components.OfType<Collider>())
            collider.Enabled = !isOn;
    }
}
