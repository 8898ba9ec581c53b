namespace Prindle.Engine;

/// <summary>Work on other threads whose result the game awaits: a request, a decoding, a commit.</summary>
public sealed class Errands
{
    readonly List<Task> tasks = [];

    /// <summary>Whether any is unfinished. A headless host slows down meanwhile, so as not to outrun it.</summary>
    public static bool AreUnderWay => Game.Provided<Errands>()?.tasks.Exists(task => !task.IsCompleted) ?? false;

    /// <summary>Counts a task as an errand until it ends: <c>Errands.Track(Task.Run(Decode))</c>.</summary>
    public static T Track<T>(T task) where T : Task
    {
        var tasks = Game.Service<Errands>().tasks;
        tasks.RemoveAll(earlier => earlier.IsCompleted);
        tasks.Add(task);
        return task;
    }
}
