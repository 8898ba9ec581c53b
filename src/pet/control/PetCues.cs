/*
 * Fills a performer's tables, so that events raised by clips and entries into states call the
 * pet's sounds, face and idle control. The shorter overload only moves a face; the longer one also
 * steers the controller and its repeat state. Both assign the same four feelings, so on one
 * performer the later call decides those. The handlers read the pet's state when they run, not
 * when they are bound.
 */
namespace Prindle.Pet;

/// <summary>The events in <see cref="PetChart"/>'s clips, and what each of them calls.</summary>
static class PetCues
{
    public const string EnterSceneEnd = "EnterSceneEnd", IdleCue = "IdleCue";
    public const string HeadTapped = "HeadTapped", SecondHeadTapped = "SecondHeadTapped", Stroked = "Stroked";
    public const string Hungry = "Hungry", Sleepy = "Sleepy", UnHappy = "UnHappy", Sneeze = "Sneeze";
    public const string Angry = "Angry", Devious = "Devious", Happy = "Happy", Shriek = "Shriek";

    /// <summary>How long a feeling stays on the face.</summary>
    const float LingerSeconds = 1.6f;

    /// <summary>Leaves a cat's feelings to its own face.</summary>
    public static void Bind(Performer performer, PlayerExpressCat face)
    {
        performer.Events[Angry] = () => face.AngryExpress(LingerSeconds);
        performer.Events[Devious] = () => face.DeviousExpress(LingerSeconds);
        performer.Events[Happy] = () => face.HappyExpress(LingerSeconds);
        performer.Events[Shriek] = () => face.ShriekExpress(1);
        // Hangs on entering the state and not on a clip's event, and lasts twice as long as the
        // other feelings: 2 × 1.6 = 3.2 seconds.
        performer.Entries[PetParameters.Refuse] = () => face.DeviousExpress2(2 * LingerSeconds);
    }

    public static void Bind(
        PlayerAniController pet, PlayerSoundControl sounds, PlayerExpressControl face, PlayerIdleControl idle)
    {
        var performer = pet.playerAni;
        var events = performer.Events;
        events[EnterSceneEnd] = pet.EnterSceneEnd;
        events[IdleCue] = () => idle.IdleCallBack(1);
        events[HeadTapped] = () => TapHead(0);
        events[SecondHeadTapped] = () => TapHead(1);
        events[Stroked] = Purr;
        events[Hungry] = sounds.HungrySound;
        events[Sleepy] = sounds.SleeppySound;
        events[UnHappy] = sounds.UnHappySound;
        events[Sneeze] = Sneezes;
        events[Angry] = () => face.AngryExpress(LingerSeconds);
        events[Devious] = () => face.DeviousExpress(LingerSeconds);
        events[Happy] = () => face.HappyExpress(LingerSeconds);
        events[Shriek] = () => face.ShriekExpress(1);
        events[PetClips.StepEvent] = events[PetClips.LandEvent] = Step;
        performer.Entries[PetChart.LyingDown] = performer.Entries[PetChart.Asleep] = FallAsleep;
        performer.Entries[PetChart.WakingUp] = WakeUp;

        void TapHead(int head)
        {
            sounds.HeadSound(head);
            sounds.ClickHeadSound();
        }

        void Purr()
        {
            // The clip may still raise this event after the stroke has ended. Pausing then would
            // undo the Idle that PetStroke.End has set.
            if (!pet.IsStroked)
                return;

            sounds.SlipSound();
            pet.repeatSet.currentState = RepeatStateMachine.RepeatStates.Pause;
        }

        // A fidget that is fading out, because the child has begun to speak, must not cut the child short.
        void Sneezes()
        {
            if (!performer.IsFading)
                idle.IdleSound();
        }

        // An idle pet is listening, and would take its own hooves for a voice.
        void Step()
        {
            // A landing comes here too, and sounds like a walking step unless the pet is in its
            // Run state.
            if (!performer.IsTagged(PetTags.Idle))
                sounds.OnStepCall(performer.IsIn(PetParameters.Run) ? Footstep.Run : Footstep.Walk);
        }

        void FallAsleep()
        {
            pet.EnterSleep();
            pet.repeatSet.currentState = RepeatStateMachine.RepeatStates.PlayAction;
        }

        void WakeUp()
        {
            // Blinking must come back first-hand here, since FallAsleep turned it off.
            // EnterSceneEnd then enables the behaviour tree, which EnterScene had switched off and
            // which a pet that came in asleep still lacks.
            pet.ExitSleep();
            pet.EnterSceneEnd();
        }
    }
}
