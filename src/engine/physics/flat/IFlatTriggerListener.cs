namespace Prindle.Engine;

/// <summary>As <see cref="ITriggerListener"/>, in the plane.</summary>
public interface IFlatTriggerListener
{
    void OnTriggerBegan(FlatCollider other) { }

    void OnTriggerHeld(FlatCollider other) { }

    void OnTriggerEnded(FlatCollider other) { }
}
