/*
 * Begins on its trick's number, adds a freshly built prop to its owner, and removes it when the
 * time is up or another code arrives. ChildItem and IsMove are set and cleared together.
 */
namespace Prindle.Pet;

/// <summary>Plays one of the <see cref="PetTricks"/>: brings out its prop, and puts it away again.</summary>
public sealed class TrickScript : ActionScript
{
    const float PopSeconds = 0.35f;

    SceneObject? ChildItem;

    public required PetTrick Trick { get; init; }

    public override void HandleMoveComplete(object? sender, int e)
    {
        if (e != CurrentAniType)
            HideChildItem();
        else if (!IsMove && !Pet.IsDrag)
            Begin();
    }

    protected override void OnDisabled()
    {
        CancelTimers();
        // No shrinking here: the prop goes at once, even if its pop is unfinished.
        ChildItem?.Destroy();
        (ChildItem, IsMove) = (null, false);
    }

    void Begin()
    {
        IsMove = true;
        Pet.ResetPlayerIdlePos();
        if (Pet.Rules.ActionsAreToys)
            Pet.StartAction(CurrentAniType);

        ChildItem = Owner.Add(Trick.BuildProp().Scaled(0.01f));
        Tween.Scale(ChildItem.Transform, 1, PopSeconds).Eased(Ease.OutBack);
        After(MoveTime, HideChildItem);
    }

    void HideChildItem()
    {
        if (ChildItem is not { } prop)
            return;

        // The fields are cleared before the shrinking starts, so a new prop can come out while the
        // old one, held by the local, still shrinks away.
        CancelTimers();
        (ChildItem, IsMove) = (null, false);
        Tween.Scale(prop.Transform, 0.01f, PopSeconds / 2).Eased(Ease.InQuad).Then(prop.Destroy);
    }
}
