namespace Prindle.App;

/// <summary>The download panel over the more-apps panel. It reports which app was chosen.</summary>
public sealed class UIMoreDownLoad : AppDownloadPanel
{
    public override void DownLoad()
    {
        AnalyticsManager.Instance?.TrackEventDesign($"Click:MoreApp:{GameName.Text}");
        base.DownLoad();
    }
}
