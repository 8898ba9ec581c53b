namespace Prindle.MiniGames.Rocket;

/// <summary>How a grade of engine changes a tap.</summary>
/// <param name="Force">Multiplies the tap's force.</param>
/// <param name="Drag">The rocket's drag from then on.</param>
/// <param name="Keeps">The share of the velocity, on each axis, that outlasts a tap.</param>
sealed record Thruster(float Force, float Drag, Vector3 Keeps)
{
    static readonly Thruster[] Grades =
    [
        new(Force: 2, Drag: 0.75f, Keeps: new(0.4f, 0, 1)),
        new(Force: 1.5f, Drag: 0.1f, Keeps: new(1, 0.3f, 1)),
        new(Force: 1.1f, Drag: 0.05f, Keeps: new(1, 0.6f, 1)),
    ];

    /// <summary>Null for grade 0, the engine that the rocket comes with.</summary>
    public static Thruster? OfGrade(int grade) => grade > 0 ? Grades[grade - 1] : null;
}
