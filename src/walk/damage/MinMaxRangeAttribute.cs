namespace Prindle.Walk;

/// <summary>Declares the limits within which both ends of a range are meant to be set.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public float MinLimit => minLimit;

    public float MaxLimit => maxLimit;
}
