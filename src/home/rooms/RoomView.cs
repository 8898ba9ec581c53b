namespace Prindle.Home;

/// <summary>
/// On a room's scenery: says which room it is, and moves its camera. It draws back while the player chooses furniture,
/// so that neither the pet nor the shop hides any of it.
/// </summary>
public sealed class RoomView : Component
{
    const float GlideSeconds = 0.6f;

    Shot? shown, closeUp;
    bool isStandingBack;

    public required Room Room { get; init; }

    public required Camera Camera { get; init; }

    public required Shot Usual { get; init; }

    public required Shot Overview { get; init; }

    /// <summary>That of the room on the screen, if one is.</summary>
    public static RoomView? Current => Camera.Main?.Owner.FindAbove<RoomView>();

    public void StandBack(bool isWanted)
    {
        isStandingBack = isWanted;
        Glide();
    }

    /// <summary>Looks somewhere else than at the pet's idle spot; null goes back there.</summary>
    public void CloseIn(Shot? shot)
    {
        closeUp = shot;
        Glide();
    }

    /// <summary>Goes a share of the way to a shot that keeps moving. <see cref="CloseIn"/> ends the chase.</summary>
    public void Drift(Shot towards, float share)
    {
        Tween.StopAll(Owner);
        Frame(Shot.Mix(shown ?? Usual, towards, share));
    }

    void Glide()
    {
        Shot from = shown ?? Usual, to = isStandingBack ? Overview : closeUp ?? Usual;
        Tween.StopAll(Owner);
        Tween.Value(Owner, 0, 1, GlideSeconds, share => Frame(Shot.Mix(from, to, share))).Eased(Ease.InOutSine);
    }

    void Frame(Shot shot)
    {
        shown = shot;
        shot.Frame(Camera);
    }
}
