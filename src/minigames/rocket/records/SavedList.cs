namespace Prindle.MiniGames.Rocket;

/// <summary>A list that is read from the settings once in a run of the game, and saved after every change.</summary>
public abstract class SavedList<T>
{
    readonly string key;

    protected SavedList(string key)
    {
        var saved = GameSerializer.GetElement<List<T>>(key);
        (this.key, data) = (key, saved ?? []);
        if (saved is null)
            Save();
    }

    protected List<T> data { get; }

    protected void Save() => GameSerializer.SaveElement(data, key);
}
