namespace Prindle.Engine;

/// <summary>A text if <paramref name="Text"/> is set, else a number.</summary>
readonly record struct SavedValue(double Number, string? Text);

/// <summary>
/// Holds the saved keys and decides when they go to disk: only between frames, so that a purchase is never parted
/// from its price, and on another thread, so that rules may save in every frame.
/// </summary>
sealed class SettingsStore(string path) : GameSystem, IDisposable
{
    const int FramesBetweenSaves = Time.FramesPerSecond / 2, FramesBetweenRetries = 5 * Time.FramesPerSecond;

    readonly Dictionary<string, SavedValue> values = SettingsFile.Load(path);
    Task<bool> lastSave = Task.FromResult(true);
    int framesSinceSave;
    bool hasChanged;

    protected internal override int Order => int.MaxValue;

    bool NeedsSaving => hasChanged || !lastSave.Result;

    public SavedValue? Find(string key) => values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, SavedValue value)
    {
        hasChanged |= Find(key) != value;
        values[key] = value;
    }

    public void Remove(string key) => hasChanged |= values.Remove(key);

    public void Dispose() => SaveNow();

    protected internal override void EndFrame()
    {
        framesSinceSave++;
        if (!lastSave.IsCompleted || !NeedsSaving)
            return;

        if (framesSinceSave >= (lastSave.Result ? FramesBetweenSaves : FramesBetweenRetries))
            BeginSave();
    }

    protected internal override void SetPaused(bool paused) => SaveNow();

    void SaveNow()
    {
        lastSave.Wait();
        if (NeedsSaving)
            BeginSave();
        lastSave.Wait();
    }

    void BeginSave()
    {
        var snapshot = values.ToArray();
        hasChanged = false;
        framesSinceSave = 0;
        lastSave = Task.Run(() => SettingsFile.TrySave(path, snapshot));
    }
}
