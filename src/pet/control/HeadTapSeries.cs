/*
 * Keeps a running count of head taps and starts the dizzy act from a delayed call that each new
 * touch cancels.
 */
namespace Prindle.Pet;

/// <summary>Counts quick taps on the head. From the sixth on, the pet sees stars once they stop.</summary>
sealed class HeadTapSeries(PlayerAniController pet)
{
    const int RepeatsForStars = 5;
    const float LongestGapSeconds = 2, StarDelaySeconds = 1;

    int ClickHeadNumber;
    float? BeforeTime;

    public void Count(TouchType type)
    {
        if (!pet.Rules.CountsHeadTaps)
            return;

        // Any touch calls off waiting stars, but one elsewhere leaves the count as it is.
        pet.Cancel(ClickHeadDelay);
        if (type != TouchType.Head)
            return;

        // The first tap has no earlier time, so the comparison is false and the count starts at 0;
        // the sixth quick tap makes it 5.
        ClickHeadNumber = Time.Now - BeforeTime <= LongestGapSeconds ? ClickHeadNumber + 1 : 0;
        BeforeTime = Time.Now;
        pet.After(StarDelaySeconds, ClickHeadDelay);
    }

    void ClickHeadDelay()
    {
        if (ClickHeadNumber < RepeatsForStars || pet.ClickHeadEffect is not { } stars)
            return;

        stars.Transform.Position = pet.HeadPos.Position + pet.EffectOffset;
        stars.IsActive = true;
        pet.playerAni.Fire(PetParameters.Head);
        pet.repeatSet.currentState = RepeatStateMachine.RepeatStates.PlayAction;
        pet.Sounds.HeadStarSound();
    }
}
