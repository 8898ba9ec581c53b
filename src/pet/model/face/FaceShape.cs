namespace Prindle.Pet;

/// <summary>
/// The blend shapes of a face, each weighted from 0 to 100. Those up to <see cref="Shriek"/> are the six expressions.
/// </summary>
public enum FaceShape
{
    Smile,
    Sad,
    Angry,
    Devious,
    Happy,
    Shriek,
    Sleepy,
    EyesClosed,
    Curious,
    Dizzy,
    Yuck,
    Wink,
    MouthOpen,
    TongueOut,

    /// <summary>Tears of real sorrow. A sad face alone is dry, since it lasts as long as a need stays low.</summary>
    Tears,
}
