namespace Prindle.App;

/// <summary>The drawn unicorn of the loading screens. It nods, wags its tail and blinks.</summary>
sealed class UnicornPortrait : Widget
{
    const float SwaySeconds = 2.2f, NodDegrees = 3, WagDegrees = 5, BlinkEverySeconds = 2.6f, BlinkSeconds = 0.14f;

    readonly Picture tail = Part("tail"), head = Part("head"), eyes = Part("eyes");
    readonly Sprite openEyes = Art.Get("start/unicorn#eyes"), shutEyes = Art.Get("start/unicorn#eyes-shut");
    float age;

    public UnicornPortrait() : base("Unicorn")
    {
        // Every part is drawn on the same sheet of paper; these are where the tail and the neck are joined on.
        (Size, tail.Pivot, head.Pivot) = (head.Size, new Vector2(0.66f, 0.14f), new Vector2(0.5f, 0.42f));
        this.With(tail, Part("body"), head.With(eyes));
    }

    protected override void Tick()
    {
        age += Time.RealDelta;
        head.Turned(0, 0, NodDegrees * Wave.Sine(age / SwaySeconds));
        tail.Turned(0, 0, WagDegrees * Wave.Sine(age / SwaySeconds, cycles: 2));
        eyes.Sprite = age % BlinkEverySeconds > BlinkEverySeconds - BlinkSeconds ? shutEyes : openEyes;
    }

    static Picture Part(string name) => new(name, Art.Get($"start/unicorn#{name}"));
}
