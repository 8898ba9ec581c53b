/*
 * Runs one stroke, from the first movement of a held finger to End. PetTouch calls Rub in frames
 * where the finger is on the pet, and Pace with zero when it has slid off. The effect's active
 * flag doubles as the stroke's state, which the controller reads as IsStroked.
 */
using static Prindle.Pet.RepeatStateMachine;

namespace Prindle.Pet;

/// <summary>A finger that rubs the pet: the brisker it goes, the more hearts rise.</summary>
sealed class PetStroke(PlayerAniController pet)
{
    const int FirstRate = 3, HighestRate = 10;
    const float RewardPerFrame = 0.1f;

    // In screen widths a second.
    const float GentleSpeed = 1f / 24, BriskSpeed = 1f / 8;

    /// <summary>Particles a second.</summary>
    int EmiCount = FirstRate;

    public void Rub(Vector3 point, bool hasMoved)
    {
        if (pet.SlipBodyEffect is not { } effect)
            return;

        effect.Transform.Position = point;
        if (hasMoved && !effect.IsActive)
        {
            (effect.IsActive, EmiCount) = (true, FirstRate);
            pet.playerAni.Set(PetParameters.Slip, true);
            pet.repeatSet.currentState = RepeatStates.Pause;
        }

        var motion = Vector2.Abs(Input.PointerMotion);
        // Time.Delta must not be zero, which PetTouch.Hold ensures. On a screen 480 wide, 2 pixels
        // in 1/60 second give 0.25, which is brisk.
        Pace((motion.X + motion.Y) / Time.Delta / Screen.Width);
    }

    public void Pace(float speed)
    {
        // Changes by one a call, so slowing from 3 takes three calls to reach 0.
        EmiCount = Math.Clamp(EmiCount + (speed > GentleSpeed ? 1 : -1), 0, HighestRate);
        pet.SlipBodyPar?.Intensity = EmiCount;
        if (speed > BriskSpeed)
            pet.AddPlayerStateValue(RewardPerFrame);
    }

    public void End()
    {
        pet.SlipBodyEffect?.IsActive = false;
        pet.playerAni.Set(PetParameters.Slip, false);
        pet.repeatSet.currentState = RepeatStates.Idle;
    }
}
