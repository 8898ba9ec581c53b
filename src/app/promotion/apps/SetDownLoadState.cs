namespace Prindle.App;

/// <summary>Notes on a button of the games hub which app it stands for, and its two faces.</summary>
public sealed class SetDownLoadState : Component
{
    public string PackageName { get; init; } = "";

    public Sprite? DownLoadSprite { get; init; }

    public Sprite? OpenSprite { get; init; }

    /// <summary>The games hub.</summary>
    public Component? GamesSet { get; init; }
}
