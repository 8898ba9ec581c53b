namespace Prindle.Walk;

/// <summary>The names of the sticks of machine mode. The lever and the second stick share a corner.</summary>
public static class StickNames
{
    public const string Main = "MainStick", Putter = "Putter", Second = "SecondStick";
}
