/*
 * Composes the clip lists for prop actions, mixing ready-made PetClip entries with clips built
 * here from poses, wave functions and face channels. Each property builds its array anew when
 * read, and a single clip still comes as a list of one. Loops go through Repeat, which wraps a set
 * number of rounds in a one-shot clip, so that the list can move on. Phases run from 0 to 1 over a
 * clip, whatever its seconds.
 */
using static Prindle.Pet.Acting;
using static Prindle.Pet.Bones;

namespace Prindle.Pet;

/// <summary>What pets do with the props of their actions: each is a list of clips, to be played in turn.</summary>
public static class ActClips
{
    /// <summary>How often the apple comes down on the pet's head.</summary>
    public const int AppleBounces = 12;

    /// <summary>
    /// Repeat multiplies the loop's own length: four hops of 0.62 seconds make a clip of 2.48
    /// seconds.
    /// </summary>
    public static Clip[] Bubbles => [PetClip.LookAround.Clip, Repeat(PetClip.Hop, 4), PetClip.Happy.Clip];

    /// <summary>
    /// The flaps, squash and mouth all count AppleBounces, so they stay in step with each other.
    /// The head sways half as often, 6 times for 12 bounces; dividing by 2f keeps the half if the
    /// count becomes odd.
    /// </summary>
    public static Clip[] Apple =>
    [
        Clip.Once("Apple", MoveApple.Seconds).With(Poses.Wagging, times: 16).With(Poses.Flapping, AppleBounces, 0.6)
            .Squash(Root, t => 0.9f + 0.12f * Wave.Hop(t, AppleBounces)).Hold(Head, -10)
            .TurnZ(Head, t => 7 * Wave.Sine(t, AppleBounces / 2f)).Glance(PetFace.LookUp, During(0, 1, .03))
            .Face(FaceShape.Smile).Face(FaceShape.MouthOpen, t => 0.5f * Wave.Hop(t, AppleBounces)),
    ];

    /// <summary>
    /// Nine swells in 4.5 seconds give each arm a beat of half a second, and the left arm's 0.5
    /// offset makes the two alternate.
    /// </summary>
    public static Clip[] Juggling =>
    [
        Clip.Once("Juggling", 4.5).With(Poses.Upright).With(Poses.Flapping, times: 9)
            .With(Poses.RightArmUp, t => Wave.Swell(t, 9)).With(Poses.LeftArmUp, t => Wave.Swell(t, 9, 0.5))
            .TurnZ(Head, t => 8 * Wave.Sine(t, 4.5)).Glance(PetFace.LookUp, During(0, 1))
            .Face(FaceShape.Smile).Face(FaceShape.MouthOpen, 0.4f),
    ];

    /// <summary>
    /// Head and mouth share the count of 9, so change them together; the head nods between -18 and
    /// -2 degrees.
    /// </summary>
    public static Clip[] Nibbling =>
    [
        Clip.Once("Nibbling", 3.4).With(Poses.Bowing, During(0, 1)).With(Poses.Wagging, times: 8)
            .MoveZ(Root, t => -0.45f * Wave.Window(t)).TurnX(Head, t => -10 + 8 * Wave.Sine(t, 9)).With(Poses.Blissful)
            .Face(FaceShape.MouthOpen, t => Wave.Swell(t, 9)),
        PetClip.Chew.Clip,
    ];

    /// <summary>
    /// Fallen is a loop, so even a single round goes through Repeat; otherwise it would not give
    /// way to GetUp.
    /// </summary>
    public static Clip[] Slipping =>
        [Repeat(PetClip.Trot, 2), PetClip.Fall.Clip, Repeat(PetClip.Fallen, 1), PetClip.GetUp.Clip];

    /// <summary>Before a mirror that stands to its right.</summary>
    public static Clip[] Preening =>
    [
        Clip.Once("Preening", 2.6).Turn(Head, t => new Vector3(0, 30, 12 * Wave.Sine(t, 2)) * Wave.Window(t))
            .TurnY(Root, t => 16 * Wave.Window(t)).With(Poses.Wagging, times: 5).Face(FaceShape.Curious, During(0, .6))
            .Face(FaceShape.Wink, During(.62, .9)),
        PetClip.TurnLeft.Clip, PetClip.Happy.Clip,
    ];

    public static Clip[] Showering => [PetClip.Flutter.Clip, Repeat(PetClip.Bathe, 2), PetClip.ShakeDry.Clip];

    public static Clip[] Singing =>
    [
        Clip.Once("Singing", 3.6).With(Poses.Wagging, times: 6).With(Poses.Flapping, times: 4, strength: 0.5)
            .Squash(Root, t => 1 + 0.05f * Wave.Window(t, .15, .95))
            .Turn(Head, t => new Vector3(-24, 0, 8 * Wave.Sine(t, 2)) * Wave.Window(t, .15, .95))
            .Face(FaceShape.Smile).Face(FaceShape.EyesClosed, During(.2, .92))
            .Face(FaceShape.MouthOpen, During(.2, .9)),
    ];

    public static Clip[] Tumbling => [PetClip.ChaseTail.Clip, PetClip.RollOver.Clip];

    public static Clip[] Twirling => [Repeat(PetClip.DanceTwirl, 2), PetClip.Bow.Clip];

    public static Clip[] Pouncing => [PetClip.Jump.Clip];

    /// <summary>A loop, played so many times.</summary>
    public static Clip Repeat(PetClip loop, int times) =>
        Clip.Once(loop.ToString(), times * loop.Clip.Seconds).With(loop.Clip, times);
}
