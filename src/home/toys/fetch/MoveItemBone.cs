/*
 * Plays one of two scenes with a bone, drawn at random in StartMove. Either it flies to the mouth,
 * is held and thrown out of sight (Hold, then ThrowAwayBone), or it circles the pet and is eaten
 * in bites (Eat, then Bite). Two objects play the bone, one in flight and one in the mouth, and
 * Catch and ThrowAwayBone swap them. Both scenes finish in ActionEnd, which cleans up through Stop
 * and reports to MoveControl.
 */
namespace Prindle.Home;

/// <summary>The second action: the pet catches a biscuit bone, and either tosses it away or eats it up.</summary>
public sealed class MoveItemBone : LawnToy
{
    const int Tossed = 0, Variants = 2, Bites = 4;
    const float HoldSeconds = 1.4f, MealSeconds = 4;

    public required Transform Bone { get; init; }

    /// <summary>The one in the pet's mouth.</summary>
    public required SceneObject MouseBone { get; init; }

    public required Transform BonePos { get; init; }

    /// <summary>Straight to the mouth.</summary>
    public required WaypointPath Path { get; init; }

    /// <summary>From the mouth out of sight.</summary>
    public required WaypointPath Path2 { get; init; }

    /// <summary>Once round the pet, and then to the mouth.</summary>
    public required WaypointPath Path3 { get; init; }

    public float MoveTime { get; init; } = 1;

    public Sound DogAudio { get; init; } = Sound.Named("toys/chomp");

    public Sound DogAudio2 { get; init; } = Sound.Named("toys/gnaw");

    public int Rand { get; private set; }

    /// <summary>
    /// The start is copied as local values, so Bone and BonePos must have parents that share the
    /// same space.
    /// </summary>
    public override void StartMove()
    {
        (Bone.LocalPosition, Bone.LocalRotation) = (BonePos.LocalPosition, BonePos.LocalRotation);
        (Bone.Owner.IsActive, IsMove, Rand) = (true, true, Chance.Between(0, Variants));
        playerControl.Model.Watch(Bone);
        Audio.Play(Sound.Named("fx/throw"));
        if (Rand == Tossed)
        {
            PlayerAni.Fire(PetParameters.EatBone);
            Fly(Path, MoveTime, Hold);
        }
        else
        {
            Fly(Path3, 2 * MoveTime, Eat);
        }
    }

    /// <summary>
    /// The flying bone takes over the mouth bone's pose before the two are swapped, so the change
    /// doesn't show as a jump.
    /// </summary>
    public void ThrowAwayBone()
    {
        (Bone.Position, Bone.Rotation) = (MouseBone.Transform.Position, MouseBone.Transform.Rotation);
        (Bone.Owner.IsActive, MouseBone.IsActive) = (true, false);
        Audio.Play(Sound.Named("voice/whee"));
        Fly(Path2, MoveTime, ActionEnd);
    }

    public void ActionEnd()
    {
        Stop();
        ShowJoy();
        MoveControl.MoveItemEnd();
    }

    /// <summary>
    /// Can cut in at any stage: the flight is ended and both bones are hidden, whichever was
    /// showing.
    /// </summary>
    public override void Stop()
    {
        base.Stop();
        Tween.StopAll(Bone);
        Bone.Owner.IsActive = MouseBone.IsActive = false;
    }

    void Fly(WaypointPath path, float seconds, Action then) => Tween.Path(Bone, path.InWorld, seconds).Then(then);

    /// <summary>
    /// The scale is reset because an earlier meal leaves the mouth bone shrunk.
    /// </summary>
    void Catch(Sound sound)
    {
        (Bone.Owner.IsActive, MouseBone.IsActive, MouseBone.Transform.LocalScale) = (false, true, Vector3.One);
        playerControl.Model.Watch(null);
        Say(sound);
    }

    void Hold()
    {
        Catch(DogAudio);
        Effects.Sparkles.PlayAt(MouseBone.Transform.Position, size: 0.8f);
        After(HoldSeconds, ThrowAwayBone);
    }

    /// <summary>
    /// A bite falls every 4 / (4 + 1) = 0.8 s, so four bites fit in before ActionEnd at 4 s, with a
    /// pause left for chewing.
    /// </summary>
    void Eat()
    {
        Catch(DogAudio2);
        PlayerAni.Fire(PetParameters.EatBone2);
        Every(MealSeconds / (Bites + 1), Bite);
        After(MealSeconds, ActionEnd);
    }

    void Bite()
    {
        // The timer can tick once more after the last bite, when nothing is left to shrink.
        if (!MouseBone.IsActive)
            return;

        Effects.Crumbs.PlayAt(MouseBone.Transform.Position, size: 0.8f);
        // Goes 1, 0.75, 0.5, 0.25, 0. Quarters are exact in floating point, so the fourth bite
        // lands on zero and hides the bone.
        MouseBone.Transform.LocalScale -= Vector3.One / Bites;
        MouseBone.IsActive = MouseBone.Transform.LocalScale.X > 0;
    }
}
