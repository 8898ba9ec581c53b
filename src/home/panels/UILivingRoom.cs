namespace Prindle.Home;

/// <summary>The living room's buttons.</summary>
public sealed class UILivingRoom : RoomPanel
{
    public static UILivingRoom? instance => Instances.Of<UILivingRoom>();

    protected override void OnCreated() => Instances.Set(this);
}
