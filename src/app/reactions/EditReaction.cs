namespace Prindle.App;

/// <summary>An editing aid: a switch that springs back as soon as both objects have been named.</summary>
public sealed class EditReaction : Component
{
    public Transform? OldReaction { get; set; }

    public Transform? NewReaction { get; set; }

    public bool IsEdit { get; set; }

    protected override void OnFrame()
    {
        if (OldReaction is not null && NewReaction is not null)
            IsEdit = false;
    }
}
