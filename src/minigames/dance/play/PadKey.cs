namespace SnorbleDance;

/// <summary>Lets a key press its button. Timing is the game, so it acts as the key goes down.</summary>
sealed class PadKey(Key key) : Component
{
    protected override void OnFrame()
    {
        if (!Input.WasPressed(key))
            return;

        Tween.Punch(Transform, -0.15f, 0.2f);
        Owner.Get<Button>().Pressed?.Invoke();
    }
}
