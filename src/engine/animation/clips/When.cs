namespace Prindle.Engine;

/// <summary>The conditions of transitions.</summary>
public static class When
{
    /// <summary>The trigger has been fired and not yet used. Taking the transition uses it.</summary>
    public static Condition Fired(string trigger) => new(trigger, value => value != 0, isTrigger: true);

    public static Condition On(string flag) => new(flag, value => value != 0);

    public static Condition Off(string flag) => new(flag, value => value == 0);

    public static Condition Is(string parameter, int number) => new(parameter, value => value == number);
}
