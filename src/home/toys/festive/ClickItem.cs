namespace Prindle.Home;

/// <summary>A decoration that answers a tap with a wiggle, a sound and an effect.</summary>
public sealed class ClickItem : Component, IPressListener, IVisibilityListener
{
    public const string Trigger = "Click";

    public Performer? ItemAni { get; init; }

    public SceneObject? ItemPar { get; init; }

    public SoundSource? AudioSet { get; init; }

    /// <summary>Whether the effect ends by itself. If not, it is on until the next tap.</summary>
    public bool DelayHidePar { get; init; } = true;

    public float AniTime { get; init; } = 1;

    public void OnClick(PointerEvent pointer)
    {
        if (PlayerPrefsKey.IsMouseOverCanvas || PlayerPrefsKey.IsMouseOverUI)
            return;

        CancelTimers();
        if (ItemAni is not null)
        {
            ItemAni.Enabled = true;
            ItemAni.Fire(Trigger);
            After(AniTime, HideAni);
        }

        if (ItemPar is null)
            return;

        AudioSet?.Play();
        ItemPar.IsActive = !ItemPar.IsActive;
        if (ItemPar.IsActive && DelayHidePar)
            After(AniTime, HideParticle);
    }

    public void OnBecameInvisible()
    {
        CancelTimers();
        HideAni();
        HideParticle();
    }

    void HideAni() => ItemAni?.Enabled = false;

    void HideParticle()
    {
        AudioSet?.Stop();
        ItemPar?.IsActive = false;
    }
}
