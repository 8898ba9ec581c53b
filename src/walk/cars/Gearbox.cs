namespace Prindle.Walk;

/// <summary>An automatic gearbox whose gears share the speeds up to <see cref="nextGearSpeed"/> evenly.</summary>
public sealed class Gearbox
{
    const float RevsSettling = 5, CheckSeconds = 0.01f, DownShiftVolume = 0.7f, UpShiftVolume = 0.3f;

    /// <summary>The share of the engine's power that each gear gives.</summary>
    public required float[] gearsPower { get; init; }

    /// <summary>Miles an hour at the top of the highest gear.</summary>
    public float nextGearSpeed { get; init; } = 300;

    /// <summary>Seconds that a shift upwards takes.</summary>
    public float GearShiftDelay { get; init; } = 0.3f;

    public int numberOfGears => gearsPower.Length;

    public int currentGear { get; private set; }

    /// <summary>How far through the current gear the speed is, from 0 to 1.</summary>
    public float GearFactor { get; private set; }

    /// <summary>From 0 to 1. Each gear starts higher than the one below.</summary>
    public float Revs => float.Lerp(CurveFactor((float)currentGear / numberOfGears), 1, GearFactor);

    public float Power => gearsPower[currentGear];

    public void UpdateRevs(float speed) =>
        GearFactor = float.Lerp(GearFactor, Maths.Clamp01(IntoGear(speed)), Maths.Clamp01(Time.Delta * RevsSettling));

    /// <summary>Changes gear, one at a time, for as long as the car exists. The engine dips at each shift.</summary>
    public IEnumerable<Wait> ChangeGears(VehicleController car, SoundSource engine)
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            float into = IntoGear(car.currentSpeed);
            int shift = into < 0 ? -1 : into > 1 && currentGear < numberOfGears - 1 ? 1 : 0;
            if (car.reversing)
            {
                currentGear = 0;
            }
            else if (shift != 0)
            {
                engine.Volume = shift < 0 ? DownShiftVolume : UpShiftVolume;
                yield return shift < 0 ? Wait.Frame : Wait.Seconds(GearShiftDelay);
                (engine.Volume, currentGear) = (1, currentGear + shift);
            }
        }
    }

    static float CurveFactor(float factor) => 1 - (1 - factor) * (1 - factor);

    float IntoGear(float speed) => speed / nextGearSpeed * numberOfGears - currentGear;
}
