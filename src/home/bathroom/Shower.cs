namespace Prindle.Home;

/// <summary>The shower. It drops from the ceiling once there is foam to rinse, and runs while it is held.</summary>
public sealed class Shower : Component
{
    /// <summary>From the camera.</summary>
    const float ShowerDistance = 4.5f;

    /// <summary>
    /// Above its rest place, in the world's units. It drops in from just below the top bar, and is held no higher,
    /// so that it never slips under the camera and house buttons.
    /// </summary>
    const float DropHeight = 0.4f;

    const float DropSeconds = 2, ReturnSeconds = 1;

    /// <summary>The corners of the part of the world in which it can be held.</summary>
    static readonly Vector3 Low = new(float.MinValue, 0.8f, 232), High = new(float.MaxValue, 2.65f, 235);

    static readonly Sound Dropping = Sound.Named("fx/boing");

    public required Transform ShowerDefaultTrans { get; init; }

    /// <summary>All that is seen of it.</summary>
    public required Transform ShowerPunchTrans { get; init; }

    public required Particles WaterEffect { get; init; }

    public void Show()
    {
        if (Owner.IsActive)
            return;

        Owner.IsActive = true;
        ShowerPunchTrans.LocalPosition = Vector3.UnitY * DropHeight;
        Tween.MoveLocal(ShowerPunchTrans, Axis.Y, 0, DropSeconds).Eased(Ease.OutBounce);
        Audio.Play(Dropping);
    }

    public void Take()
    {
        Tween.StopAll(Transform);
        WaterEffect.Play();
    }

    public void Follow(Ray pointer) => Transform.Position = Vector3.Clamp(pointer.At(ShowerDistance), Low, High);

    public void PutBack()
    {
        Tween.Move(Transform, ShowerDefaultTrans.Position, ReturnSeconds).Eased(Ease.OutElastic);
        WaterEffect.Stop();
    }

    public void Hide()
    {
        Tween.StopAll(Transform);
        Tween.StopAll(ShowerPunchTrans);
        Transform.Position = ShowerDefaultTrans.Position;
        WaterEffect.Stop();
        Owner.IsActive = false;
    }
}
