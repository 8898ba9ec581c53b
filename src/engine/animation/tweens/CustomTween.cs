namespace Prindle.Engine;

/// <summary>A tween made of a function that reads the starting values and returns what shows each moment.</summary>
sealed class CustomTween(SceneObject owner, float seconds, Func<Action<float>> begin) : TimedTween(owner, seconds)
{
    Action<float> show = null!;

    private protected override void Begin() => show = begin();

    private protected override void Show(float share) => show(share);
}
