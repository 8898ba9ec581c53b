namespace Prindle.Home;

/// <summary>What the dress room shows besides its shop.</summary>
public sealed class UIDressUp : RoomPanel
{
    public static UIDressUp? instance => Instances.Of<UIDressUp>();

    protected override void OnCreated() => Instances.Set(this);
}
