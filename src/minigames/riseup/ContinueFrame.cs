/*
 * Runs the offer on two clocks that start together: OnFrame drains the bar by the time elapsed,
 * while a routine counts the number down and refuses when it runs out. Both buttons and the
 * countdown go through Close, which stops the two clocks, before the controller continues or ends
 * the run.
 */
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
    int timeValue;

    public ContinueFrame(RiseUpController controller)
    {
        this.controller = controller;
        content = GamePanels.ContinueOffer(OnShowRewardedClick, OnNoClick)
            .Holding(new Row("Countdown") { progressBar, timer.Wide(50) });
    }

    public Dialog content { get; }

    public void ShowContinueFrame()
    {
        content.Open();
        (timeRunning, startTime) = (true, Clock.Now);
        Start(IERunCountDown());
    }

    protected override void OnFrame()
    {
        // Four seconds in, the bar stands at 1 - 4 / 10 = 0.6.
        if (timeRunning)
            progressBar.Value = 1 - (float)(Clock.Now - startTime).TotalSeconds / Seconds;
    }

    IEnumerable<Wait> IERunCountDown()
    {
        // Zero is shown for a second too, so the refusal comes about eleven seconds after opening.
        for (timeValue = Seconds; timeValue >= 0; timeValue--)
        {
            UpdateText();
            yield return Wait.Seconds(1);
        }

        OnNoClick();
    }

    void UpdateText() => timer.Text = $"{timeValue}";

    void OnShowRewardedClick()
    {
        // Stops the countdown first, or it would end the game while the video plays.
        Close();
        var video = new RewardedAdSequence("RiseUp_LoseReward", RewardSuccess)
        {
            ClickLabel = "RewardSuccess",
            VideoOnly = true,
            VideoUnrewarded = _ => RewardSuccess(),
        };
        // When no video can be shown, the click counts as a refusal.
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
        RiseUpController.SetActionTime("show_ads");
        controller.ContinueLastGame();
    }

    void Close()
    {
        timeRunning = false;
        StopRoutines();
        content.Close();
    }
}
