namespace Prindle.MiniGames.RiseUp;

/// <summary>Ten seconds in which a lost run can be continued for a video, however that video then ends.</summary>
public sealed class ContinueFrame : Component
{
    const int Seconds = 10;

    readonly RiseUpController controller;
    readonly Label timer = Kit.Title("Timer", "", 34, Palette.Sun);
    readonly Bar progressBar = Kit.Bar("ProgressBar", Palette.Sun);
    DateTime startTime;
    bool timeRunning;

    public ContinueFrame(RiseUpController controller)
    {
        this.controller = controller;
        Content = GamePanels.ContinueOffer(OnShowRewardedClick, OnNoClick)
            .Holding(new Row("Countdown") { progressBar, timer.Wide(50) });
    }

    public Dialog Content { get; }

    public void ShowContinueFrame()
    {
        Content.Open();
        (timeRunning, startTime) = (true, Clock.Now);
        Start(IERunCountDown());
    }

    protected override void OnFrame()
    {
        if (timeRunning)
            progressBar.Value = 1 - (float)(Clock.Now - startTime).TotalSeconds / Seconds;
    }

    IEnumerable<Wait> IERunCountDown()
    {
        for (int timeValue = Seconds; timeValue >= 0; timeValue--)
        {
            timer.Text = $"{timeValue}";
            yield return Wait.Seconds(1);
        }

        OnNoClick();
    }

    void OnShowRewardedClick()
    {
        Close();
        var video = new RewardedAdSequence("RiseUp_LoseReward", RewardSuccess)
        {
            ClickLabel = "RewardSuccess",
            VideoOnly = true,
            VideoUnrewarded = _ => RewardSuccess(),
        };
        if (!video.Show(this))
            OnNoClick();
    }

    void OnNoClick()
    {
        Close();
        controller.GameOver();
    }

    void RewardSuccess()
    {
        Settings.SetString("show_ads_time", $"{(long)(Clock.Now - DateTime.UnixEpoch).TotalSeconds}");
        controller.ContinueLastGame();
    }

    void Close()
    {
        timeRunning = false;
        StopRoutines();
        Content.Close();
    }
}
