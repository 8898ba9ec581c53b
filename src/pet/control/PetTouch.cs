namespace Prindle.Pet;

/// <summary>Turns the pointer into strokes, taps on body parts, swipes and walks.</summary>
sealed class PetTouch(PlayerAniController pet)
{
    const float RayReach = 800, MarkerLift = 0.1f;

    readonly PetStroke stroke = new(pet);
    Vector2 TouchBegin;
    float TouchTime;

    /// <summary>The present press may still become a tap, a stroke or a swipe.</summary>
    bool isCanClick;

    public HeadTapSeries HeadTaps { get; } = new(pet);

    static float SwipeDistance => Screen.Width * 80 / 480;

    /// <summary>Whether the pointer has kept, near enough, to where it went down.</summary>
    public static bool IsStillAt(Vector2 start) => Vector2.Distance(Input.Pointer, start) <= Screen.Width * 0.00625f;

    public void Follow()
    {
        var finger = Input.Touch;
        if (finger.WasPressed)
            (TouchBegin, TouchTime, isCanClick) = (Input.Pointer, 0, true);
        if (IsTakenByOthers(finger))
            isCanClick = false;

        if (finger.WasReleased && pet.IsStroked && pet.Rules.StrokeEndsAtRelease)
        {
            stroke.End();
        }
        else if (isCanClick && finger.WasReleased)
        {
            Release();
        }
        else if (isCanClick && finger.IsHeld && pet.Rules.CanBeStroked)
        {
            Hold();
        }
    }

    /// <summary>The room is being left, so the release will never come.</summary>
    public void Forget()
    {
        isCanClick = false;
        pet.SlipBodyEffect?.IsActive = false;
    }

    static TouchType PartNamed(string collider) => collider switch
    {
        "Head" => TouchType.Head,
        "Belly" => TouchType.Belly,
        "LeftFeet" => TouchType.LeftFeet,
        "RightFeet" => TouchType.RightFeet,
        "Head2" => TouchType.Head2,
        "Belly2" => TouchType.Belly2,
        _ => TouchType.None,
    };

    /// <summary>
    /// A press on the interface, or one that may have been meant for a view that has just closed, and a release on a
    /// widget, are not the pet's: the same test as the display's, the bathroom's and the outdoor panel's.
    /// </summary>
    bool IsTakenByOthers(ButtonState finger) =>
        (finger.WasPressed && PlayerPrefsKey.IsMouseOverCanvas)
        || ((finger.WasPressed || finger.WasReleased) && PlayerPrefsKey.IsMouseOverUI)
        || pet.IsDrag || pet.IsMove || pet.IsCovered?.Invoke() == true;

    void Hold()
    {
        TouchTime += Time.Delta;
        if (TouchTime <= pet.MaxTouchTime || Time.Delta == 0)
            return;

        if (PetLayers.UnderPointer(PetLayers.PlayerAni | PetLayers.Puppet, RayReach) is { } hit)
            stroke.Rub(hit.Point, hasMoved: !IsStillAt(TouchBegin));
        else if (pet.IsStroked)
            stroke.Pace(speed: 0);
    }

    void Release()
    {
        isCanClick = false;
        float sideways = Input.Pointer.X - TouchBegin.X;
        if (PetLayers.UnderPointer(PetLayers.PlayerAni, RayReach) is { } part)
            React(PartNamed(part.Object.Name));
        else if (TappedGround() is { } ground)
            SendTo(ground);
        else if (MathF.Abs(sideways) > SwipeDistance)
            React(sideways < 0 ? TouchType.TurnLeft : TouchType.TurnRight);
    }

    /// <summary>A tap on something that answers by itself is not meant for the ground behind it.</summary>
    Vector3? TappedGround() =>
        pet.CurrentScene == PlayerAniController.SceneType.OutDoor && IsStillAt(TouchBegin) && !Ui.WantsHandCursor
        && PetLayers.UnderPointer(PetLayers.MoveLand | PetLayers.Puppet, RayReach) is { } hit
        && hit.Object.Layer == PetLayers.MoveLand
            ? hit.Point
            : null;

    void SendTo(Vector3 ground)
    {
        pet.ClickParticle?.Transform.Position = ground + MarkerLift * Vector3.UnitY;
        pet.ClickParticle?.Play();
        pet.WalkTo(pet.SentOver?.Invoke(ground) ?? ground);
    }

    void React(TouchType type)
    {
        if (type != TouchType.None && pet.ClickPartsAni(type))
            pet.AddPlayerStateValue(PlayerAniController.PlayReward);
    }
}
