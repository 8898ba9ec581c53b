namespace Prindle.Walk;

/// <summary>The component on or below a car that dents it. It is enabled only while the car is driven.</summary>
public interface IVehicleDamage
{
    bool Enabled { get; set; }

    /// <summary>A burning car cannot be entered until it is repaired.</summary>
    bool onFire { get; }

    /// <summary>Makes the car whole again.</summary>
    void resetDeformation();
}
