namespace Prindle.Home;

/// <summary>
/// On a room's scenery: says which room it is, and draws the camera back while the player chooses furniture, so that
/// neither the pet nor the shop hides any of it.
/// </summary>
public sealed class RoomView : Component
{
    const float GlideSeconds = 0.5f;

    float standingBack;

    public required Room Room { get; init; }

    public required Camera Camera { get; init; }

    public required Shot Usual { get; init; }

    public required Shot Overview { get; init; }

    /// <summary>That of the room on the screen, if one is.</summary>
    public static RoomView? Current => Camera.Main?.Owner.FindAbove<RoomView>();

    public void StandBack(bool isWanted)
    {
        Tween.StopAll(Owner);
        Tween.Value(Owner, standingBack, isWanted ? 1 : 0, GlideSeconds, Frame).Eased(Ease.InOutSine);
    }

    void Frame(float share)
    {
        standingBack = share;
        Shot.Mix(Usual, Overview, share).Frame(Camera);
    }
}
