namespace Prindle.App;

public enum VideoCompletion { Skipped, Completed, Unknown }

/// <summary>Hears how one showing of a video goes. It ends with either a failure or a completion.</summary>
public interface IVideoShowListener
{
    void OnVestraAdsShowFailure(string placement, string error, string message);

    void OnVestraAdsShowStart(string placement);

    void OnVestraAdsShowClick(string placement);

    void OnVestraAdsShowComplete(string placement, VideoCompletion state);
}

/// <summary>The stand-in for the network that serves videos.</summary>
public static class VideoNetwork
{
    /// <summary>Its name in analytics.</summary>
    public const string Label = "Vestra";

    public const string VideoPlacement = "video", RewardedVideoPlacement = "rewardedVideo";

    internal static void Initialise(Action done) => StandInAds.Answer(done);

    /// <summary>Loads a placement; the answer says whether it could.</summary>
    internal static void Load(string placement, Action<bool> answer) =>
        StandInAds.Answer(() => answer(StandInAds.Current.InStock.HasFlag(KindOf(placement))));

    internal static void Show(string placement, IVideoShowListener listener)
    {
        bool isOpen = StandInAds.Current.TryOpen(
            KindOf(placement),
            clicked: () => listener.OnVestraAdsShowClick(placement),
            closed: wasWatched => listener.OnVestraAdsShowComplete(
                placement, wasWatched ? VideoCompletion.Completed : VideoCompletion.Skipped));

        if (isOpen)
            listener.OnVestraAdsShowStart(placement);
        else
            StandInAds.Answer(() => listener.OnVestraAdsShowFailure(placement, "NOT_READY", "It could not be shown"));
    }

    static AdKinds KindOf(string placement) =>
        placement == RewardedVideoPlacement ? AdKinds.RewardedVideo : AdKinds.Video;
}
