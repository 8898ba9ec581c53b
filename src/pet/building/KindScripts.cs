/*
 * Gives a finished controller the components that only some kinds of pet need, as its rules
 * decide. PetBuilder calls AddTo after the controller's own components are added, since the cat's
 * face looks one of them up, and before the entrance, which may look for that face. The helpers
 * hook their components to the performer's cues and state entries, so that the animation drives
 * them.
 */
namespace Prindle.Pet;

/// <summary>Adds the sounds and looks that a kind of pet has in every room.</summary>
static class KindScripts
{
    public static void AddTo(PlayerAniController pet)
    {
        if (pet.Rules.HeadVoice == HeadVoice.LeftToListeners)
            pet.Owner.Add(new TouchSoundControl { playerControl = pet, playerSound = pet.Sounds });
        if (pet.Rules.HasTouchSoundSet)
            pet.Owner.Add(new CatAudioSet());
        if (pet.Rules.SleepEyes == SleepEyes.OwnComponent)
            AddCatFace(pet);
        if (pet.Rules.Pants)
            AddPanting(pet);
        if (pet.Rules.BlinksByScript)
            AddBlinking(pet);
        PlayerDressUp.AddTo(pet.Model, pet.CurrentPlayerType);
    }

    static void AddPanting(PlayerAniController pet)
    {
        var tongue = pet.Owner.Add(new PlayerExpression { playerControl = pet, CurrentRender = FaceShape.TongueOut });
        pet.playerAni.Events[PetCues.Happy] += () => tongue.ExpressionCall(FaceShape.TongueOut);
        pet.playerAni.Events[PetCues.IdleCue] += () => tongue.EndCall();
        pet.playerAni.Entries[PetChart.LyingDown] += () => tongue.EndCall();
    }

    static void AddBlinking(PlayerAniController pet)
    {
        var lids = pet.Owner.Add(new RandomEye { BlendShapes = pet.BlendShapes });
        var entries = pet.playerAni.Entries;
        pet.BlendShapes.Blinks = false;
        // Assigned, not added: this replaces any handler that the idle entry already had.
        entries[PetChart.IdleState] = lids.Resume;

        // Before the lids are lowered for the night, which the end of a blink would undo.
        foreach (string state in (string[])[PetChart.LyingDown, PetChart.Asleep])
            entries[state] = lids.Pause + entries[state];
    }

    static void AddCatFace(PlayerAniController pet)
    {
        var face = new PlayerExpressCat { SkinRender = path => pet.BlendShapes.Show(CatFaces.At(path)) };
        // Already bound to the cues by now, so it is switched off to leave the expression to the
        // cat's face.
        pet.Owner.Get<PlayerExpressControl>().Enabled = false;
        pet.Owner.With(face, new PlayerSleepCat { meshRender = pet.Model, CatExpress = face });
        PetCues.Bind(pet.playerAni, face);
    }
}
