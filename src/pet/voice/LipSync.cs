/*
 * Eases the Quiet parameter towards 1 while talk-back is speaking but its current samples are
 * soft, and towards 0 otherwise.
 */
namespace Prindle.Pet;

/// <summary>Rests the mouth of a pet that talks back, wherever there is a gap in the words.</summary>
sealed class LipSync : Component
{
    const int WindowSamples = 900;
    const float SoftestWord = 0.04f, ChangeSeconds = 0.1f;

    readonly float[] window = new float[WindowSamples];

    public required PlayerAniController Pet { get; init; }

    protected override void OnFrame()
    {
        bool rests = Pet.repeatSet.currentState == RepeatStateMachine.RepeatStates.Speak && !IsSounding();
        float quiet = Pet.playerAni.Number(PetParameters.Quiet);
        // A frame of 0.02 s gives a step of 0.2, so a full change takes about 0.1 s.
        Pet.playerAni.Set(PetParameters.Quiet, Maths.Approach(quiet, rests ? 1 : 0, Time.Delta / ChangeSeconds));
    }

    bool IsSounding()
    {
        if (Pet.repeatSet.AudioSoucePlay is not { IsPlaying: true, Clip: { } words } source)
            return false;

        // Seconds times rate gives the sample now playing.
        words.Read(window, (int)(source.Position * words.Rate));
        return LoudnessMeter.PeakOf(window) > SoftestWord;
    }
}
