namespace Prindle.MiniGames.Guitar;

/// <summary>The measurements of the guitar's neck. Notes come down it along z, from its far end towards 0.</summary>
public static class Neck
{
    public const int Strings = 5;
    public const float Length = 20, BeatsInSight = 6, HitZoneBeginning = 2.4f, HitZoneEnd = 0.95f;

    /// <summary>A note reaches z = 0, and is missed, this many beats before its time.</summary>
    const float LeadBeats = 0.5f;

    /// <summary>Where a note is at the moment it sounds.</summary>
    public static float RingZ => ZOf(time: 1, beat: 0);

    public static float XOf(int stringIndex) => stringIndex - Strings / 2;

    public static float ZOf(float time, float beat) => (time - beat - LeadBeats) / BeatsInSight * Length;

    /// <summary>The offset of the neck's picture that keeps its frets under the notes.</summary>
    public static float ScrollAt(float beat) => (beat - LeadBeats) / -BeatsInSight + 1;
}
