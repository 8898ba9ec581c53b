namespace Prindle.Walk;

/// <summary>
/// The helicopter's tank on the screen, over the flying stick and clear of the middle, where the ring shows where
/// the water lands: a drop and a bar that falls as it pours and rises again as it fills. It pales while the tank is
/// empty.
/// </summary>
public sealed class WaterGauge : Widget
{
    const float BarWidth = 120, BarHeight = 24, DropSize = 40, Aside = 20, AboveStick = 180, EmptyAlpha = 0.55f;

    readonly Bar bar = Kit.Bar("WaterLeft", Palette.Sky, 1, BarWidth, BarHeight);
    HeliControl? tank;

    public WaterGauge() : base("WaterGauge")
    {
        Size = new Vector2(BarWidth + DropSize, DropSize);
        Add(Kit.Icon(WalkArt.Icon("water"), DropSize, "Drop").Anchored(Engine.Anchor.Left));
        Add(bar.Anchored(Engine.Anchor.Right));
        this.Anchored(Engine.Anchor.BottomLeft, Aside, AboveStick);
        IsActive = false;
    }

    /// <summary>How full the bar shows the tank, from 0 to 1.</summary>
    public float Shown => bar.Value;

    /// <summary>Puts the gauge in the machine panel, the first time, and shows this helicopter's tank.</summary>
    public void Show(HeliControl helicopter)
    {
        if (Parent is null && UIWalkScene.Instance?.Hud.Machine_UI is { } panel)
            panel.Add(this);
        (tank, IsActive) = (helicopter, true);
        Tick();
    }

    protected override void Tick()
    {
        if (tank is null)
            return;

        bar.Value = tank.Tank;
        Alpha = tank.Tank <= 0 ? EmptyAlpha : 1;
    }
}
