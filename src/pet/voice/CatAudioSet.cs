namespace Prindle.Pet;

/// <summary>A cat's answers to touches. Each pair holds the one for a low need and then the contented one.</summary>
public sealed class CatAudioSet : Component, ITouchSoundSet
{
    const float Contented = 30;

    public static CatAudioSet? Instance => Instances.Of<CatAudioSet>();

    /// <summary>For the head, by its happiness.</summary>
    public Sound[] CatSounds1 { get; init; } = Pair("kinds/mew", "kinds/meow");

    /// <summary>For the belly. This and the rest go by its hunger.</summary>
    public Sound[] CatSounds2 { get; init; } = Pair("pet/hungry", "voice/purr");

    public Sound[] CatSounds3 { get; init; } = Pair("kinds/mew", "pet/leftfoot");

    public Sound[] CatSounds4 { get; init; } = Pair("kinds/mew", "pet/rightfoot");

    public Sound[] CatSounds5 { get; init; } = Pair("kinds/mew", "pet/spinleft");

    public Sound? GetClip(int index)
    {
        Sound[][] pairs = [CatSounds1, CatSounds2, CatSounds3, CatSounds4, CatSounds5];
        float need = index == 0 ? PlayerPrefsKey.GetStateHappyData() : PlayerPrefsKey.GetStateHungerData();
        return pairs.ElementAtOrDefault(index)?[need >= Contented ? 1 : 0];
    }

    protected override void OnCreated() => Instances.Set(this);

    static Sound[] Pair(string low, string contented) => [Sound.Named(low), Sound.Named(contented)];
}
