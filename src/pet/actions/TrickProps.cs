/*
 * Builds the scene objects that PetTricks hands to each trick, with endless or delayed tweens
 * already running when they are returned. Prop wraps a shape from TrickShapes in a mesh, and
 * Facing also turns it round. TrickScript scales the returned root from 0.01 to 1, so a prop's own
 * size belongs on its children, as with the magic stand's 1.1.
 */
namespace Prindle.Pet;

/// <summary>What appears for each trick, already in motion, around a pet at the origin that faces +z.</summary>
static class TrickProps
{
    /// <summary>
    /// Eight beats of 0.2375 s make 1.9 s, a third of the 5.7 s dance clip, which repeats its move
    /// three times. Change one and the radio's pulse drifts from the steps.
    /// </summary>
    const float BeatSeconds = 0.2375f, SpellSeconds = 2;

    public static SceneObject StoryTime()
    {
        // Not turned by Facing: the book lies ahead of the pet at z 1.05, so its front, towards
        // -z, is what the pet reads.
        var book = Prop("Book", TrickShapes.OpenBook).At(0, 0.34f, 1.05f).Turned(28, 0, 0).Scaled(1.15f);
        Tween.MoveLocal(book.Transform, Axis.Y, 0.42f, 1).Eased(Ease.InOutSine).ThereAndBack().Forever();
        return new SceneObject("StoryTime")
        {
            book,
            Facing("BookPile", TrickShapes.BookPile).At(-0.88f, 0, 0.4f).WithShadow(),
            new SceneObject("Wonder") { Effects.Sparkles.Endless(0.6f) }.At(0, 0.8f, 1.1f),
        };
    }

    public static SceneObject Disco()
    {
        var ball = Prop("GlitterBall", TrickShapes.GlitterBall).At(0, 3.15f, 0);
        var lights = Prop("DanceFloor", TrickShapes.DanceFloor);
        var radio = Facing("Radio", TrickShapes.Radio).At(0.72f, 0, 0.2f).WithShadow();
        Tween.Spin(ball.Transform, Axis.Y, 360, 3).Eased(Ease.Linear).Forever();
        Tween.Spin(lights.Transform, Axis.Y, -360, 5).Eased(Ease.Linear).Forever();
        Tween.Scale(radio.Transform, new Vector3(0.94f, 1.14f, 1), BeatSeconds).ThereAndBack().Forever();
        return new SceneObject("Disco")
        {
            ball, lights, radio,
            new SceneObject("Notes") { Effects.MusicNotes.Endless(0.9f) }.At(0.72f, 0.7f, 0.2f),
            new SceneObject("Glitter") { Effects.Sparkles.Endless(1.1f) }.At(0, 3.1f, 0),
        };
    }

    public static SceneObject MagicShow()
    {
        var rabbit = Facing("Rabbit", TrickShapes.Rabbit).At(0, 0.3f, 0).Inactive();
        var stars = new SceneObject("Stars") { Effects.StarBurst.Once(1.1f) }.At(0, 0.7f, 0).Inactive();
        // Rabbit and stars stay inactive through the 2 s delay, half of the 4 s Conjure clip, and
        // are switched on together as the rise from 0.3 to 0.72 starts.
        Tween.MoveLocal(rabbit.Transform, Axis.Y, 0.72f, 0.5f).Eased(Ease.OutBack).After(SpellSeconds)
            .WhenStarted(() => rabbit.IsActive = stars.IsActive = true);
        return new SceneObject("MagicShow")
        {
            new SceneObject("Stand") { Facing("Hat", TrickShapes.Hat).WithShadow(), rabbit, stars }
                .At(-0.85f, 0, 0.7f).Scaled(1.1f),
            new SceneObject("Spell") { Effects.Sparkles.Endless(0.7f) }.At(0, 2.2f, 0.6f),
        };
    }

    public static SceneObject Trampoline() => new("Bounce") { Prop("Trampoline", TrickShapes.Trampoline).WithShadow() };

    public static SceneObject Rainbow() => new("Sky")
    {
        Facing("Rainbow", TrickShapes.Rainbow).At(0, 1.9f, -1.3f).Scaled(1.3f),
        new SceneObject("Glitter") { Effects.Sparkles.Endless(1.4f) }.At(0, 1.6f, 0),
    };

    /// <summary>
    /// The name labels the object and also goes into its mesh key, such as Pet/Prop/Hat.
    /// </summary>
    static SceneObject Prop(string name, Func<Shape> shape) =>
        new(name) { new MeshView(Meshes.Get($"Pet/Prop/{name}", shape)) };

    /// <summary>A prop whose front is towards the player.</summary>
    static SceneObject Facing(string name, Func<Shape> shape) => Prop(name, shape).Turned(0, 180, 0);
}
