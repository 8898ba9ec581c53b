namespace Prindle.Pet;

/// <summary>A component on the pet that chooses its touch sounds, for a kind that has such a set.</summary>
public interface ITouchSoundSet
{
    /// <summary>0 to 3 are the head, the belly and the left and right foot; 4 is a turn either way.</summary>
    Sound? GetClip(int index);
}
