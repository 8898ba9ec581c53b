namespace Prindle.MiniGames.Zigzag;

public sealed class ZIRRemoveAfterTime(float removeAfter = 1) : Destroy(removeAfter);

/// <summary>Keeps its object from turning with its parent.</summary>
public sealed class ZIRLockRotation : Component
{
    Quaternion rotation;

    protected override void OnCreated() => rotation = Transform.Rotation;

    protected override void OnLateFrame() => Transform.Rotation = rotation;
}

/// <summary>What a button can do that leaves the drive without paying it.</summary>
public static class ZIRLoadLevel
{
    /// <summary>Shows a web page in the browser; any other kind of address is not opened.</summary>
    public static void LoadURL(string urlName) => Host.OpenLink(urlName);

    public static void LoadLevel(string levelName) => Scenes.Load(levelName);

    public static void RestartLevel() => Scenes.Load(Scene.Name);
}

/// <summary>Words the call to start for the kind of machine; every one that runs this game is a computer.</summary>
public sealed class ZIRTextByPlatform(string computerText = "CLICK TO START") : Component
{
    protected override void OnCreated() => Owner.FindBelow<Label>()!.Text = computerText;
}
