namespace Vorbix;

public sealed class VorbixObjectInsertResult<TEntityType>
{
    public bool OldEntityWasFound { get; set; }

    /// <summary>Filled only with <see cref="VorbixObject{TEntityType}.IncludeOldEntityIntoResult"/>.</summary>
    public TEntityType? OldEntity { get; set; }

    /// <summary>False when nothing had changed, and nothing was written.</summary>
    public bool EntityWasInserted { get; set; } = true;

    /// <summary>The entity's fixed address; null when nothing was written.</summary>
    public byte[]? PtrToObject { get; set; }
}
