namespace Prindle.Home;

/// <summary>Sets the stage for fireworks: the sky darkens, the camera looks up, and so does the pet.</summary>
public sealed class Dusk : Component
{
    const float FadeSeconds = 0.7f;

    static readonly Shot Skyward = new(Height: 1.5f, Distance: 7, Pitch: -6);

    bool isShowing;

    /// <summary>Stands behind the fireworks, and is dark at the top.</summary>
    public required MeshView Veil { get; init; }

    public required RoomView Room { get; init; }

    public required PlayerAniController Pet { get; init; }

    /// <summary>What the pet gazes at.</summary>
    public required Transform Zenith { get; init; }

    protected override void OnFrame()
    {
        Show(PlayerPrefsKey.IsPlayFire);
        Darken(Maths.Approach(Veil.Tint.A, isShowing ? 1 : 0, Time.Delta / FadeSeconds));
    }

    protected override void OnDisabled()
    {
        Show(false);
        Darken(0);
    }

    void Darken(float share) => (Veil.Tint, Veil.Enabled) = (Color.White.WithAlpha(share), share > 0);

    void Show(bool isWanted)
    {
        if (isShowing == isWanted)
            return;

        isShowing = isWanted;
        Room.CloseIn(isWanted ? Skyward : null);
        if (!Pet.IsMove)
            Pet.Model.Watch(isWanted ? Zenith : null);
        if (isWanted && Pet.IsAtRest)
            Pet.playerAni.Fire(PetParameters.Happy);
    }
}
