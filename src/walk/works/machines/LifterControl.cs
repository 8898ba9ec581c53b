namespace Prindle.Walk;

/// <summary>A work machine whose second stick lifts a load and tilts it.</summary>
/// <param name="motorShare">The throttle that the main stick gives when it is pushed all the way.</param>
/// <param name="task">The term that tells its job, the first time that the pet gets in.</param>
public abstract class LifterControl(float motorShare, string task) : WorkCarControl(motorShare)
{
    public const int Lift = 0, Tilt = 1;

    /// <summary>How long the tool stands still before the action key's button follows what the tool keys did.</summary>
    const float SettleSeconds = 0.3f;

    float settledSince = float.MaxValue;

    public bool IsFirstShow { get; private set; } = true;

    /// <summary>How far its forks or its bucket are tilted.</summary>
    public float ActionValue_2 { get; private set; }

    public override void EnterCar()
    {
        base.EnterCar();
        if (IsFirstShow)
            ShowTask(task);
        IsFirstShow = false;
    }

    public override void Joystick2Update(float x, float y)
    {
        TakeInHand();
        Raise(y);
        ActionValue_2 = Work(ToolRule.SecondTool, ActionValue_2, x, ActionSpeed[1]);
    }

    protected override void PushTool(int tool, float stick)
    {
        if (tool == Lift)
            Joystick2Update(0, stick);
        else
            Joystick2Update(stick, 0);
    }

    protected override float ValueOf(int tool) => tool == Lift ? ActionValue_1 : ActionValue_2;

    /// <summary>Whether the tool stands so high that the action key's next press brings it down.</summary>
    protected abstract bool IsRaised { get; }

    /// <summary>
    /// Once the action key's moves are over and the tool has stood still a moment, its button follows where the tool
    /// keys left it: raised, the next press brings it down; down, it lifts.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        bool isUp = IsRaised;
        bool isOff = HasStrokes || isUp == SpecialActionMode
            || UIWalkScene.Instance is not { InputSet: { IsMachineMode: true } hub } || hub.controller != this;
        settledSince = isOff ? float.MaxValue : Math.Min(settledSince, Time.Now);
        if (Time.Now - settledSince < SettleSeconds)
            return;

        settledSince = float.MaxValue;
        SpecialActionMode = isUp;
        UIWalkScene.Instance!.Hud.Machine_UI.SetActionButtonState(isUp ? ActionButtons.Exit : ActionButtons.Enter);
    }
}
