namespace Prindle.Home;

/// <summary>The garden's buttons.</summary>
public sealed class UIOutDoor : RoomPanel
{
    public static UIOutDoor? instance => Instances.Of<UIOutDoor>();

    protected override void OnCreated() => Instances.Set(this);
}
