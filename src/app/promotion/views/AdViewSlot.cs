namespace Prindle.App;

/// <summary>The view of the current ad of one kind. One replaced while on screen stays until hidden.</summary>
sealed class AdViewSlot<TView> where TView : AdView
{
    TView? previous;
    Orientation builtFor;

    public TView? Current { get; private set; }

    /// <summary>Whether the screen has turned since the view was built, so that it needs the other template.</summary>
    public bool IsTurned => Current is not null && builtFor != Screen.Orientation;

    public void Replace(SceneObject view, AdData ad)
    {
        if (Current is { Owner.IsActive: true })
        {
            previous?.Owner.Destroy();
            previous = Current;
        }
        else
        {
            Current?.Owner.Destroy();
        }

        (Current, builtFor) = (view.Get<TView>(), Screen.Orientation);
        Current.InitAd(ad);
    }

    public void Hide()
    {
        previous?.Owner.Inactive().Destroy();
        previous = null;
        Current?.Owner.IsActive = false;
    }
}
