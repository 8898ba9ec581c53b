namespace Prindle.MiniGames.Rocket;

/// <summary>A splash: its sprite fades in, its sound plays, and after a pause another scene follows.</summary>
public sealed class LogoAppears : Component
{
    const float AlphaPerSecond = 0.5f;

    bool finished;

    public required string loadScene { get; init; }

    public required float timeToLoad { get; init; }

    protected override void OnFrame()
    {
        if (finished)
            return;

        var logo = Owner.Get<SpriteView>();
        logo.Tint = logo.Tint.WithAlpha(Maths.Approach(logo.Tint.A, 1, AlphaPerSecond * Time.Delta));
        if (logo.Tint.A < 1)
            return;

        finished = true;
        Owner.Get<SoundSource>().Play();
        After(timeToLoad, () => Scenes.Load(loadScene));
    }
}
