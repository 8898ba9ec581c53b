namespace Prindle.Home;

/// <summary>
/// A disc that lies on the floor until the player drags it up and lets it fly. All its places are in its parent's
/// space, in which -x leads away from the player and z to the right of the screen.
/// </summary>
public sealed class ToyFrisbee : Component, IPressListener
{
    /// <summary>How far a drag over the whole screen takes it.</summary>
    const float DragAway = 0.24f, DragAcross = 2.4f, DragUp = 5.6f;

    const float Speed = 2, Climb = 1.5f, DegreesPerFrame = 15, ClearOfTheHand = 2, EdgeMargin = 5;
    const float ShadeHeight = 0.1f, OutOfSight = 10;

    Vector2 begin;
    Vector3 toy_begin_pos, begin_flay_pos;

    /// <summary>The player has picked it up.</summary>
    public event Action? Grabbed;

    public static ToyFrisbee? instance => Instances.Of<ToyFrisbee>();

    /// <summary>The one in the pet's mouth.</summary>
    public required SceneObject dogfrisbee { get; init; }

    /// <summary>Its shadow, beside it under the same parent.</summary>
    public required SceneObject frisbeeshade { get; init; }

    /// <summary>Its flight stops short of this floor's far edge.</summary>
    public required HitBox floor { get; init; }

    public Func<bool> CanBeGrabbed { get; init; } = () => true;

    /// <summary>The height at which it rests.</summary>
    public float distance_y { get; init; } = 0.15f;

    public bool is_move_frisbee { get; private set; }

    public bool is_flay { get; private set; }

    public bool is_top { get; private set; }

    /// <summary>It has not yet flown clear of the hand.</summary>
    public bool is_checktoget { get; private set; } = true;

    float FarLimit => Transform.Parent!.PointToLocal(floor.Transform.Position).X - floor.Size.X / 2 + EdgeMargin;

    public void OnPress(PointerEvent pointer) => TouchBegin(Input.Pointer);

    public void TouchBegin(Vector2 point)
    {
        if (is_flay || !CanBeGrabbed())
            return;

        (begin, toy_begin_pos, is_move_frisbee) = (point, Transform.LocalPosition, true);
        Grabbed?.Invoke();
    }

    public void TouchMove(Vector2 point)
    {
        if (is_move_frisbee)
            CheckMoveCollider(point);
    }

    public void TouchEnd()
    {
        if (is_move_frisbee)
            FrisbeeBeginFlay();
        is_move_frisbee = false;
    }

    public void CheckMoveCollider(Vector2 point)
    {
        var drag = point - begin;
        float away = drag.Y * DragAway / Screen.Width;
        float height = toy_begin_pos.Y + away <= distance_y
            ? distance_y
            : toy_begin_pos.Y + drag.Y * DragUp / Screen.Height;
        MoveTo(new Vector3(toy_begin_pos.X - away, height, toy_begin_pos.Z + drag.X * DragAcross / Screen.Width));
    }

    public void FrisbeeBeginFlay() =>
        (begin_flay_pos, is_flay, is_top, is_checktoget) = (Transform.LocalPosition, true, false, true);

    public void CheckFrisbeeFlay()
    {
        var place = Transform.LocalPosition;
        is_checktoget &= Vector3.Distance(place, begin_flay_pos) < ClearOfTheHand;
        if (place.Y <= distance_y)
        {
            is_flay = false;
            MoveTo(place with { Y = distance_y });
            return;
        }

        place += new Vector3(-Speed, is_top ? -1 : 1, 0) * Time.Delta;
        if (is_top && place.X <= FarLimit)
            place = new Vector3(FarLimit, place.Y - Time.Delta, place.Z);
        is_top |= place.Y > Climb * begin_flay_pos.Y;
        MoveTo(place);
        Transform.Turn(0, DegreesPerFrame, 0);
    }

    public void CheckBallShade() => frisbeeshade.Transform.LocalPosition = GetToyFrisbeePosition();

    public Vector3 GetToyFrisbeePosition() => Transform.LocalPosition with { Y = ShadeHeight };

    /// <summary>Whether a pet may pick it up.</summary>
    public bool GetCanDiao() => !is_flay;

    /// <summary>The pet has taken it.</summary>
    public void GetFrisBeeEnd()
    {
        MoveTo(Transform.LocalPosition - OutOfSight * Vector3.UnitY);
        (dogfrisbee.IsActive, frisbeeshade.IsActive) = (true, false);
    }

    /// <summary>It has been brought back, and lies at rest there.</summary>
    public void GetFirsBeeBackEnd(Vector3 place)
    {
        MoveTo(place with { Y = distance_y });
        (dogfrisbee.IsActive, frisbeeshade.IsActive, is_flay, is_move_frisbee) = (false, true, false, false);
    }

    /// <summary>The floor at the foot of the screen, in the world; zero if there is none.</summary>
    public Vector3 GetBackPosition()
    {
        var foot = new Vector2((int)Screen.Width / 2, (int)Screen.Height / 8);
        var hit = Camera.Main is { } camera
            ? Physics.CastRay(camera.RayThrough(foot), PlayField.RayReach, floor.Owner.Layer)
            : null;
        return hit?.Object == floor.Owner ? hit.Value.Point : Vector3.Zero;
    }

    protected override void OnCreated()
    {
        Instances.Set(this);
        CheckBallShade();
    }

    protected override void OnFrame()
    {
        if (Input.Touch.IsHeld)
            TouchMove(Input.Pointer);
        else
            TouchEnd();

        if (is_flay && Time.Delta > 0)
            CheckFrisbeeFlay();
    }

    void MoveTo(Vector3 place)
    {
        Transform.LocalPosition = place;
        CheckBallShade();
    }
}
