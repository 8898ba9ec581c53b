/*
 * Shows the goal card for a moment each time its owner is enabled. OnEnabled fills in the level
 * and stars, slides the card in from the left and books its exit to the right, which ends in
 * ClosePlayPanel switching the owner off. The goal picture comes separately, through
 * setTargetType.
 */
namespace Prindle.Bubbles;

/// <summary>The card that sails past as a level begins, with its number, its best stars and its goal.</summary>
sealed class playStarEffect(Label stageNum, StarRating stars, Widget frame) : Component
{
    const float Away = 460, SlideSeconds = 0.4f, StaySeconds = 2.4f, PictureSide = 112;

    SceneObject? TempType;

    public void SetStarState()
    {
        int level = CommonDataBubble.Shared.level_number;
        stageNum.Phrase = Terms.Live("Common.Level", ("LEVEL", level));
        stars.Earned = GameDataManager.getLevelStar(level);
    }

    public void setTargetType(BubbleGameType type)
    {
        TempType?.Destroy();
        // A value outside the enum leaves the card without a picture.
        TempType = Enum.IsDefined(type) ? frame.Add(ScreenArt.GoalPicture(type, PictureSide)) : null;
    }

    public void buttonplayclose()
    {
        MainLayerManager.Click();
        // The exit booked in OnEnabled is called off first, so that it does not follow the one
        // started here.
        Tween.StopAll(Owner);
        SlideOut();
    }

    public void ClosePlayPanel()
    {
        Tween.StopAll(Owner);
        TempType?.Destroy();
        Owner.IsActive = false;
    }

    protected override void OnEnabled()
    {
        SetStarState();
        AudioBubble.PlaySound(BubbleSounds.dialog_show);
        Transform.LocalPosition = Transform.LocalPosition with { X = -Away };
        Tween.MoveLocal(Transform, Axis.X, 0, SlideSeconds).Eased(Ease.OutBack);
        // The delay counts from the start of the slide in, so the card rests for about 2 seconds.
        SlideOut().After(StaySeconds);
    }

    Tween SlideOut() => Tween.MoveLocal(Transform, Axis.X, Away, SlideSeconds).Eased(Ease.InBack).Then(ClosePlayPanel);
}
