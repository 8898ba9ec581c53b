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
    }

    static void AddCatFace(PlayerAniController pet)
    {
        var face = new PlayerExpressCat { SkinRender = path => pet.BlendShapes.Show(CatFaces.At(path)) };
        pet.Owner.Get<PlayerExpressControl>().Enabled = false;
        pet.Owner.With(face, new PlayerSleepCat { meshRender = pet.Model, CatExpress = face });
        PetCues.Bind(pet.playerAni, face);
    }
}
