namespace Prindle.Engine;

/// <summary>Succeeds after some game time; given two times, after a random one between them.</summary>
public sealed class WaitTask(float seconds, float? atMost = null) : TreeTask
{
    Wait wait;

    protected override void OnStart() =>
        wait = Wait.Seconds(atMost is { } most ? Chance.Between(seconds, most) : seconds);

    protected override TaskResult OnUpdate() => wait.IsOver ? TaskResult.Success : TaskResult.Running;
}
