namespace Prindle.App;

/// <summary>
/// The friendly card that stands in for a full-screen ad. An interstitial waits to be closed; a video or a rewarded ad
/// runs for a few seconds of real time and closes by itself, unless it is skipped.
/// </summary>
public sealed class AdCard : UiRoot
{
    public const float RunningSeconds = 3;

    /// <summary>
    /// How long a full-screen ad is deaf once it has come up: a key or tap meant for the scene a moment ago, such as
    /// the Enter that sends a chat message, must not be spent closing it or opening its store. After that it waits,
    /// as a panel that settles does, for the child to pause: taps that ran on through a game's end were never aimed
    /// at it.
    /// </summary>
    public const float HearsAfterSeconds = 1;

    const float PictureSide = 210, WordsWidth = 300, HopShare = 0.14f, HopSeconds = 0.5f;

    readonly Bar? progress;
    int framesShown;

    internal AdCard(OpenAd ad) : base(nameof(AdCard), UiLayer.Canvas, CanvasOrder.FullScreenAds)
    {
        (Ad, TakesAllInput, DeafSeconds, WaitsForCalm) = (ad, true, HearsAfterSeconds, true);
        progress = ad.Kind == AdKinds.Interstitial ? null : Kit.Bar("Progress", Palette.Sun, width: WordsWidth);
        Leave = ad.IsRewarded
            ? Kit.PillButton("SkipAd", Terms.Live("Ads.Skip"), Palette.Coral, Close, Signs.Next, width: 170, height: 56)
            : Kit.PillButton("CloseAd", Terms.Live("Common.Continue"), Palette.Mint, Close, Signs.Play);
        (Leave.Shortcut, Leave.SecondShortcut) = (Key.Escape, ad.IsRewarded ? null : Key.Enter);

        var colour = ad.IsRewarded ? Palette.Pink : Palette.Lilac;
        Arrangement content = Screen.Orientation == Orientation.Portrait ? new Column("Content") : new Row("Content");
        var ribbon = Kit.Ribbon("Ribbon", Terms.Live("Ads.Pretend"), ad.IsRewarded ? Palette.Lilac : Palette.Pink);
        var panel = Kit.Panel("Panel", colour).Padded(new Insets(40, 64, 40, 50))
            .With(content.With(Illustration(), Words()), ribbon.Floating().Anchored(Engine.Anchor.Top, 0, 30));
        this.With(new Picture("Sky", Art.Get("ads/sky").In(colour)).Blocking(), panel.With(new PopIn()));
        Audio.Play(UiSounds.Open);
    }

    public OpenAd Ad { get; }

    /// <summary>The button that closes it early.</summary>
    public Button Leave { get; }

    protected override void Tick()
    {
        if (progress is null)
            return;

        progress.Value = ++framesShown / (RunningSeconds * Time.FramesPerSecond);
        if (progress.Value < 1)
            return;

        Audio.Play(Ad.IsRewarded ? UiSounds.Star : UiSounds.Close);
        Ad.Close(wasWatched: true);
    }

    Widget Illustration()
    {
        var picture = Kit.PictureButton("Picture", Art.Get(Ad.IsRewarded ? "ads/cards#present" : "ads/cards#break"));
        picture.Sized(PictureSide).With(new Pulse(amount: 0.025f, seconds: 1.6f)).Clicked = () =>
        {
            Tween.Punch(picture.Transform, HopShare, HopSeconds).InRealTime();
            Ad.Click();
        };
        return new Widget("Illustration") { Kit.Rays(PictureSide + 40), picture }.Sized(PictureSide + 20);
    }

    Column Words()
    {
        string term = Ad.IsRewarded ? "Ads.Reward" : "Ads.Break";
        var words = new Column("Words", gap: 12)
        {
            Kit.Text("Heading", Terms.Live(term), 30).Wide(WordsWidth),
            Kit.Text("Detail", Terms.Live($"{term}.Detail"), 21).Wide(WordsWidth),
        };
        if (progress is not null)
            words.Add(progress);
        return words.With(Leave);
    }

    void Close() => Ad.Close(wasWatched: false);
}
