namespace Prindle.App;

/// <summary>Data that lives outside any scene and can be put back to how it began.</summary>
public abstract class ResettableScriptableObject
{
    public abstract void Reset();
}
