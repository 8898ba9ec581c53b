namespace Prindle.Engine;

/// <summary>Hears a collider in the plane enter a trigger, on either side of the meeting.</summary>
public interface IFlatTriggerListener
{
    void OnTriggerBegan(FlatCollider other);
}
