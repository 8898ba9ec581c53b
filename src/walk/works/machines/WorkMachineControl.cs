namespace Prindle.Walk;

/// <summary>A machine whose sticks move tools, each posed by a number of its performer.</summary>
public abstract class WorkMachineControl : CommonControl
{
    readonly Dictionary<string, ReliefValve> valves = [];

    protected Hydraulics Hydraulics { get; } = new();

    private protected Probes Probes => field ??= new Probes(Owner);

    /// <summary>Moves a tool by one frame of a stick, and returns its new value.</summary>
    protected float Work(string tool, float value, float stick, float speed = ToolRule.UsualSpeed)
    {
        if (!valves.TryGetValue(tool, out var valve))
            valves[tool] = valve = new ReliefValve(Transform);

        float moved = ToolRule.Moved(value, stick, speed);
        if (!valve.Lets(moved - value))
            return value;

        if (moved != value)
            Hydraulics.Run();
        AniSet?.Set(tool, moved);
        return moved;
    }

    protected override void OnCreated() => Owner.Add(Hydraulics);
}
