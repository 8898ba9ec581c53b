namespace Prindle.Home;

/// <summary>The living room's buttons.</summary>
public sealed class UILivingRoom : RoomPanel
{
    public static UILivingRoom? instance => Instances.Of<UILivingRoom>();

    public static void ShowRatePanel() => UIOutDoor.instance?.ShowRatePanel();

    protected override void OnCreated() => Instances.Set(this);

    protected override void OnEnabled() => Time.Scale = 1;
}
