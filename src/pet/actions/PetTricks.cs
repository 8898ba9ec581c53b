using static Prindle.Pet.Acting;

namespace Prindle.Pet;

/// <summary>The five actions of the living room.</summary>
public static class PetTricks
{
    /// <summary>How high it springs off the trampoline, in its own units.</summary>
    const float BounceHeight = 0.75f;

    public static IReadOnlyList<PetTrick> All { get; } =
    [
        new(1, Read(), TrickShapes.OpenBook, TrickProps.StoryTime),
        new(2, Dance(), TrickShapes.Radio, TrickProps.Disco),
        new(3, Clip.Once("Conjure", 4).With(PetClip.Magic.Clip), TrickShapes.HatWithRabbit, TrickProps.MagicShow),
        new(4, Somersault(), TrickShapes.Trampoline, TrickProps.Trampoline),
        new(5, Clip.Once("Rainbow", 4.4).With(PetClip.Soar.Clip), TrickShapes.Rainbow, TrickProps.Rainbow),
    ];

    // Its head follows the lines of the page, and it is delighted by the ending.
    static Clip Read() => Clip.Once("Read", 5).With(PetClip.Sit.Clip, times: 2)
        .Turn(Bones.Head, t => new Vector3(12, 14 * Wave.Sine(t, 4), 0) * Wave.Window(t, 0, .75))
        .Glance(PetFace.LookDown, During(0, .75))
        .Face(FaceShape.Curious, During(0, .75)).Face(FaceShape.Happy, During(.68, 1));

    static Clip Dance() => Clip.Once("Dance", 5.7).With(PetClip.DanceDisco.Clip, times: 3);

    // The trampoline lifts it already, and the living room's top buttons hang lower than the lawn's sky: it springs
    // less high than its backflip on the grass, so that its head stays in sight.
    static Clip Somersault() => Clip.Once("Somersault", 4).With(ShowClips.Backflip("Bounce", BounceHeight), times: 2)
        .MoveY(Bones.Root, t => TrickShapes.TrampolineHeight * Wave.Window(t, 0, 1, .04));
}
