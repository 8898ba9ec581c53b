namespace Prindle.Home;

/// <summary>The living room's buttons.</summary>
public sealed class UILivingRoom : RoomPanel
{
    public static UILivingRoom? instance => Instances.Of<UILivingRoom>();

    public static void ShowRatePanel() => UIOutDoor.instance?.ShowRatePanel();

    protected override void OnCreated() => Instances.Set(this);

    /// <summary>How much of the toy buttons shows while the pet walks in behind them.</summary>
    const float SeenThroughAlpha = 0.25f, FadeSeconds = 0.3f;

    protected override void OnEnabled() => Time.Scale = 1;

    // The pet walks in from the right, behind the column of toys, which no side entrance can avoid. The column is
    // seen through meanwhile, and takes no tap, since the pet cannot play before it has arrived.
    protected override void OnFrame()
    {
        bool isArriving = HomeRooms.Pet is { IsWalkingIn: true };
        float alpha = isArriving ? SeenThroughAlpha : 1;
        float step = Time.Delta * (1 - SeenThroughAlpha) / FadeSeconds;
        foreach (var button in ActionButtons)
        {
            button.Alpha = isArriving ? alpha : MathF.Min(alpha, button.Alpha + step);
            button.IsEnabled = !isArriving;
        }
    }
}
