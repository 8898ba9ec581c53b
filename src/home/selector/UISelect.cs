namespace Prindle.Home;

/// <summary>A tile of the selector.</summary>
/// <param name="SceneName">What <see cref="UISelect.SelectScene"/> knows it by.</param>
/// <param name="Animator">On the tile itself; its trigger "Play" makes the picture move.</param>
/// <param name="Open">Goes to its room or place.</param>
public sealed record SelectorTile(string SceneName, Performer Animator, Action Open);

/// <summary>A board of tiles that zooms into the chosen one and opens it. It zooms out when next shown.</summary>
public sealed class UISelect : Component
{
    public const string PlayTrigger = "Play";

    const float moveTime = 1.5f, moveBackTime = 2, scaleValue = 3, SecondsBetweenAnimations = 6;

    int currentIndex;
    float currentTime;

    public List<SelectorTile> Tiles { get; } = [];

    /// <summary>A zoom is under way, and presses are ignored.</summary>
    public bool IsMove { get; private set; }

    public void SelectScene(string sceneName)
    {
        if (IsMove || Tiles.Find(each => each.SceneName == sceneName) is not { } tile)
            return;

        SoundsManager.Instance?.ButtonClick();
        tile.Animator.Fire(PlayTrigger);
        Zoom(-tile.Animator.Transform.LocalPosition * scaleValue, scaleValue, moveTime).Then(() =>
        {
            IsMove = false;
            tile.Open();
        });
    }

    protected override void OnEnabled()
    {
        currentTime = 0;
        if (Transform.LocalPosition != Vector3.Zero)
            Zoom(Vector3.Zero, scale: 1, moveBackTime).Then(() => IsMove = false);
    }

    protected override void OnFrame()
    {
        if (IsMove || (currentTime += Time.Delta) < SecondsBetweenAnimations)
            return;

        currentTime = 0;
        Tiles[currentIndex].Animator.Fire(PlayTrigger);
        currentIndex = (currentIndex + 1) % Tiles.Count;
    }

    Tween Zoom(Vector3 position, float scale, float seconds)
    {
        IsMove = true;
        Audio.Play(Sound.Named("ui/whoosh"));
        Tween.Scale(Transform, new Vector3(scale, scale, 1), seconds).Eased(Ease.InOutSine);
        return Tween.MoveLocal(Transform, position, seconds).Eased(Ease.InOutSine);
    }
}
