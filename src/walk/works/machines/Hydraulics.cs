namespace Prindle.Walk;

/// <summary>The hum of a work machine's pump, heard for as long as one of its tools moves.</summary>
public sealed class Hydraulics : Component
{
    const float RunOnSeconds = 0.1f;

    readonly SoundSource pump = Loops.Of("walk/pump");
    float quietAt;

    /// <summary>Keeps it going for another frame.</summary>
    public void Run()
    {
        quietAt = Time.Now + RunOnSeconds;
        pump.Switch(true);
    }

    protected override void OnCreated() => Owner.Add(new SceneObject("Pump") { pump });

    protected override void OnFrame()
    {
        if (pump.IsPlaying && (Time.Now > quietAt || Time.Scale == 0))
            pump.Stop();
    }
}
