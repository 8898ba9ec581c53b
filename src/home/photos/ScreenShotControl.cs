namespace Prindle.Home;

/// <summary>Takes a photo of the room and shows it, while the game stands still, to keep or to share.</summary>
public sealed class ScreenShotControl : Component
{
    const float SecondsUntilPause = 0.1f;

    Camera? CurrentCamera;
    Texture? tempTexture;
    string tempPath = "";

    /// <summary>Chooses the file's extension alone: the picture is always a PNG.</summary>
    public enum FileType { PNG, JPG }

    /// <summary>The photo's size, as a share of the window's.</summary>
    public float renderSizeMultiplier { get; init; } = 1;

    public string customName { get; init; } = "";

    public bool includeCamName { get; init; } = true;

    public bool includeDate { get; init; } = true;

    public FileType fileType { get; init; }

    public required Dialog ScreenShotPanel { get; init; }

    public required Picture TextureShot { get; init; }

    /// <summary>Says that the invitation is on the clipboard, and hides by itself.</summary>
    public required SceneObject SharedNote { get; init; }

    /// <summary>Is put away from the click until the preview closes.</summary>
    public SceneObject? UpGradePanel { get; set; }

    public bool IsTakeShot { get; private set; }

    public void CaptureRenderTexture()
    {
        if (PlayerPrefsKey.IsMouseOverCanvas)
        {
            Log.Info(" -------------------- ");
            return;
        }

        if (IsTakeShot || Camera.Main is not { } camera)
            return;

        AnalyticsManager.Instance?.TrackEventDesign("Click:ScreenShot");
        (CurrentCamera, IsTakeShot) = (camera, true);
        PetVoice.Pause();
        Audio.Play(Sound.Named("ui/camera"));
        UpGradePanel?.IsActive = false;
        Start(Capture(camera));
    }

    public void SaveScreenShot()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:SaveScreenShot");
        bool isSaved = TryWrite();
        Toast.Show(Terms.Live(isSaved ? "Home.Photo.Saved" : "Home.Photo.NotSaved"), isSaved ? Icons.Done : Icons.Sad);
        CloseScreenShot();
    }

    /// <summary>Copies the invitation and saves the photo to send with it. The preview stays open.</summary>
    public void ShareTexture()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Click:ShareScreenShot");
        // A share that comes before the game has stood still must not be followed by the pause.
        StopRoutines();
        Time.Scale = 1;
        Invitation.Copy();
        if (TryWrite())
            SharedNote.IsActive = true;
        else
            Toast.Show(Terms.Live("Home.Photo.NotSaved"), Icons.Sad);
    }

    public void CloseScreenShot()
    {
        StopRoutines();
        PetVoice.Resume();
        Time.Scale = 1;
        (tempTexture, TextureShot.Sprite, SharedNote.IsActive) = (null, null, false);
        ScreenShotPanel.Close();
        UpGradePanel?.IsActive = true;
    }

    public string getFileName()
    {
        string[] parts =
        [
            customName,
            includeCamName ? CurrentCamera?.Owner.Name ?? "CameraName" : "",
            includeDate ? $"{Clock.Now:yyyy-MM-dd-HH-mm-ss}" : "",
        ];
        return string.Join('_', parts.Where(part => part != "")) + (fileType == FileType.PNG ? ".png" : ".jpg");
    }

    IEnumerable<Wait> Capture(Camera camera)
    {
        yield return Wait.Frame;
        var pixels = Screen.Size * Screen.Density * renderSizeMultiplier;
        tempPath = DataFolder.PathOf(getFileName());
        tempTexture = Photo.From(camera, (int)pixels.X, (int)pixels.Y);
        TextureShot.Sprite = new TextureSprite(nameof(Photo), tempTexture);
        InitPos(tempTexture.Width, tempTexture.Height);
        ScreenShotPanel.Open();
        IsTakeShot = false;

        yield return Wait.Seconds(SecondsUntilPause);
        Time.Scale = 0;
    }

    void InitPos(int width, int height) => TextureShot.Height = (int)(TextureShot.Width * height / width);

    bool TryWrite()
    {
        try
        {
            SafeFile.Write(tempPath, Png.Encode(tempTexture!));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
            return false;
        }
    }
}
