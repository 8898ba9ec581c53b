namespace Prindle.Walk;

/// <summary>How a stick moves a tool: a fork, a bucket, a ladder. A tool's value runs from 0, at rest, to 1.</summary>
public static class ToolRule
{
    /// <summary>The share of its way that a tool goes in one frame at full stick.</summary>
    public const float UsualSpeed = 0.005f;

    /// <summary>The numbers of a machine's performer that pose its two tools.</summary>
    public const string FirstTool = "Action_1", SecondTool = "Action_2";

    const float DeadZone = 0.2f;

    /// <summary>The tool's value after one more frame of the stick.</summary>
    public static float Moved(float value, float stick, float speed = UsualSpeed) =>
        MathF.Abs(stick) < DeadZone ? value : Maths.Clamp01(value + speed * stick);

    /// <summary>A performer that poses each of these clips by the number which has the clip's name.</summary>
    public static Performer Posing(params Clip[] clips) =>
        Posing([.. clips.Select(clip => new ClipState(clip).PosedBy(clip.Name))]);

    /// <summary>A performer that is in all of these states at once. No two may move the same part.</summary>
    public static Performer Posing(ClipState[] states)
    {
        var performer = new Performer([states[0]]);
        foreach (var state in states[1..])
            performer.Layers.Add(new ClipLayer([state]));
        return performer;
    }
}
