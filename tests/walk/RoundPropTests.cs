namespace Prindle.Walk.Tests;

/// <summary>
/// Every machine that drives, flat out up the street north of the town's middle into something round that stands on
/// it: it stops against it or slides past it, and stays on its wheels.
/// </summary>
public sealed class RoundPropTests
{
    const float StartZ = -28, PropZ = 18;

    /// <summary>How far it may rise, as its springs take the blow, and lean, as a toy rocks when it bumps.</summary>
    const float MostRise = 0.1f, MostTilt = 8;

    public static TheoryData<string, string, float> Meetings => new()
    {
        { "FireTruck", "bush", 0 },
        { "FireTruck", "bush", 0.6f },
        { "FireTruck", "fountain", 0 },
        { "FireTruck", "fountain", 1.5f },
        { "FireTruck", "fir", 0.8f },
        { "PinkCar", "bush", 0 },
        { "PinkCar", "bush", 0.5f },
        { "PinkCar", "fountain", 1.5f },
        { "PinkCar", "lamp", 0.3f },
        { "Forklift", "bush", 0 },
        { "Forklift", "bush", 0.5f },
        { "Forklift", "fountain", 1.2f },
        { "WheelLoader", "bush", 0 },
        { "WheelLoader", "bush", 0.6f },
        { "WheelLoader", "fountain", 1.5f },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void A_machine_driven_flat_out_into_a_round_prop_stays_on_its_wheels(
        string machine, string prop, float aside)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver(machine);
        Scene.Add(Prop(prop).At(aside, 0, PropZ));
        player.PutCarAt(new Vector3(0, 0, StartZ), heading: 0);
        var (car, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());
        float ground = car.Position.Y, rise = 0, tilt = 0;

        player.KeyDown(Key.Up);
        for (float end = Time.Now + 12; Time.Now < end && car.Position.Z < PropZ + 4;)
        {
            player.Step();
            rise = Math.Max(rise, car.Position.Y - ground);
            tilt = Math.Max(tilt, MathF.Acos(Math.Clamp(car.Up.Y, -1, 1)) * Maths.ToDegrees);
        }

        Assert.True(car.Position.Z > PropZ - 6, $"The {machine} never got to the {prop}: {car.Position}.");
        Assert.True(rise < MostRise && tilt < MostTilt, $"The {machine} rose {rise} and leant {tilt}° on the {prop}.");
        Assert.True(body.Velocity.Y < 0.5f, $"The {machine} is lifted at {body.Velocity}.");
    }

    static SceneObject Prop(string name) => name switch
    {
        "bush" => Props.Flowers(0),
        "fountain" => Props.Fountain(),
        "fir" => Props.Tree(2),
        _ => Props.Lamp(),
    };
}
