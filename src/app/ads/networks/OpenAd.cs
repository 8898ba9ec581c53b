namespace Prindle.App;

/// <summary>A full-screen ad while it is open: what its card can do.</summary>
public sealed class OpenAd(AdKinds kind, Action clicked, Action<bool> closed)
{
    bool isClosed;

    public AdKinds Kind => kind;

    /// <summary>Whether watching it to the end earns something.</summary>
    public bool IsRewarded => kind is AdKinds.Rewarded or AdKinds.RewardedVideo;

    public void Click() => clicked();

    public void Close(bool wasWatched)
    {
        if (isClosed)
            return;

        isClosed = true;
        closed(wasWatched);
    }
}
