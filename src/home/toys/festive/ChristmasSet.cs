using static Prindle.Pet.RepeatStateMachine;

namespace Prindle.Home;

/// <summary>The lawn's winter decoration, and the fireworks that come with it.</summary>
public sealed class ChristmasSet : Component
{
    const float MaskStep = 0.02f, SnowManYaw = -35.8f;

    public required Transform ChristmasTree { get; init; }

    public required Transform SnowMan { get; init; }

    public required Transform Lantern { get; init; }

    public required Transform SnowBox { get; init; }

    public required CanShowButton ButtonSet { get; init; }

    /// <summary>Fills the fireworks button as the sky fills.</summary>
    public required Picture ButtonMask { get; init; }

    /// <summary>The parent of the fireworks that are burning, and of nothing else.</summary>
    public required SceneObject FirePos { get; init; }

    public required PlayerAniController PlayerControl { get; init; }

    public int maxCount { get; init; } = 6;

    public bool IsInChris { get; private set; }

    public static float Approach(float from, float to, float amount) => Maths.Approach(from, to, amount);

    public void ChangeState(bool on)
    {
        if (IsInChris == on)
            return;

        IsInChris = PlayerPrefsKey.IsInChristmas = on;
        if (on)
            ButtonSet.Hide();
        else
            ButtonSet.Show();
    }

    public void ShowFireWork()
    {
        if (FirePos.Children.Count >= maxCount)
            return;

        int number = PlayerPrefsKey.FireWorkIndex;
        var firework = FirePos.Add(Fireworks.Build(number));
        (PlayerPrefsKey.IsPlayFire, PlayerPrefsKey.FireWorkIndex) = (true, number + 1);

        // The pet would take the bangs for a voice, and repeat them.
        PlayerControl.repeatSet.currentState = RepeatStates.Pause;
        CancelTimers();
        After(firework.Get<destroyByTime>().DeatroyTime, DelayDelete);
    }

    /// <summary>Ends the display. Whatever still burns goes out by itself.</summary>
    public void DelayDelete()
    {
        CancelTimers();
        (PlayerPrefsKey.IsPlayFire, ButtonMask.Fill) = (false, 0);
        PlayerControl.repeatSet.currentState = RepeatStates.PlayAction;
    }

    public void DeleteOld() => FirePos.DestroyChildren();

    /// <summary>Without a display to end, it must not wake the voice that a toy has just paused.</summary>
    public void ActionCall(object? sender, int code)
    {
        if (PlayerPrefsKey.IsPlayFire)
            DelayDelete();
    }

    /// <summary>For laying a scene out: stands the four decorations round the lawn, at their own sizes.</summary>
    public void SetItemsPos()
    {
        ChristmasTree.LocalPosition = new Vector3(-1.84f, 0.05f, -86.79f);
        SnowMan.LocalPosition = new Vector3(2.903f, 0.11f, -86.4f);
        Lantern.LocalPosition = new Vector3(2.7241f, 0, -95.837f);
        SnowBox.LocalPosition = new Vector3(16.69f, 0.01f, 1.056f);
        SnowMan.LocalAngles = SnowMan.LocalAngles with { Y = SnowManYaw };
        foreach (var part in SnowMan.Owner.SelfAndDescendants())
            part.Layer = PetLayers.PlayerAni;
    }

    protected override void OnCreated() => PlayerControl.MoveComplete += ActionCall;

    protected override void OnEnabled() => ChangeState(on: true);

    protected override void OnFrame()
    {
        if (PlayerPrefsKey.IsPlayFire)
            ButtonMask.Fill = Approach(ButtonMask.Fill, (float)FirePos.Children.Count / maxCount, MaskStep);
    }

    protected override void OnDisabled()
    {
        DelayDelete();
        DeleteOld();
        ChangeState(on: false);
    }

    protected override void OnDestroyed() => PlayerControl.MoveComplete -= ActionCall;
}
