namespace Prindle.Chat;

/// <summary>Draws back and looks up while the page is open, so that the whole pet is seen below it.</summary>
sealed class NookCamera : Component
{
    const float MoveSeconds = 0.5f, ClosePitch = 8, WidePitch = -0.5f;

    static readonly Vector3 Close = new(0, 2.2f, -4.9f), Wide = new(0, 2.3f, -7);

    float openness;

    public required AIManager Chat { get; init; }

    protected override void OnCreated() => OnFrame();

    protected override void OnFrame()
    {
        openness = Maths.Approach(openness, Chat.IsInChatPage ? 1 : 0, Time.Delta / MoveSeconds);
        float share = Ease.InOutSine.At(openness);
        Owner.At(Vector3.Lerp(Close, Wide, share)).Turned(float.Lerp(ClosePitch, WidePitch, share), 0, 0);
    }
}
