namespace Prindle.Engine;

/// <summary>Work on other threads whose result the game awaits: a request, a decoding, a commit.</summary>
public sealed class Errands
{
    readonly List<Task> tasks = [];

    /// <summary>Whether any is unfinished. A headless host waits meanwhile, so as not to outrun it.</summary>
    public static bool AreUnderWay => Game.Provided<Errands>()?.tasks.Exists(task => !task.IsCompleted) ?? false;

    /// <summary>Counts a task as an errand until it ends: <c>Errands.Track(Task.Run(Decode))</c>.</summary>
    public static T Track<T>(T task) where T : Task
    {
        var tasks = Game.Service<Errands>().tasks;
        tasks.RemoveAll(earlier => earlier.IsCompleted);
        tasks.Add(task);
        return task;
    }

    /// <summary>
    /// Ends in the first step that finds the task ended. Awaiting the task itself would resume only when its thread
    /// gets round to saying so, which on a busy machine can be many steps later.
    /// </summary>
    public static async Task Join(Task task)
    {
        while (!task.IsCompleted)
            await Task.Yield();
        await task;
    }
}
