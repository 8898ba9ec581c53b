namespace Prindle.Home;

/// <summary>The sounds of the home's menus. The kit's buttons click by themselves; this is for all else.</summary>
public sealed class SoundsManager : Component
{
    public static SoundsManager? Instance => Instances.Of<SoundsManager>();

    public required SoundSource AudioSet { get; init; }

    public Sound ClickButton { get; init; } = Sound.Named("ui/click");

    public Sound BuyFood { get; init; } = Sound.Named("ui/buy");

    public void ButtonClick() => AudioSet.PlayOnce(ClickButton);

    public void BuyFoodClick() => AudioSet.PlayOnce(BuyFood);

    /// <summary>There are too few coins.</summary>
    public void Refuse() => AudioSet.PlayOnce(Sound.Named("ui/error"));

    /// <summary>A scene's sounds, over a tune that goes round and round.</summary>
    internal static SceneObject WithMusic(string tune) => new("Sounds")
    {
        new SoundSource().As(out var source),
        new SoundsManager { AudioSet = source },
        new SceneObject("Music")
        {
            new SoundSource { Clip = Sound.Named(tune), Loop = true, AutoPlay = true }.As(out var music),
            new HomeMusic(music),
        },
    };

    protected override void OnCreated() => Instances.Set(this);
}
