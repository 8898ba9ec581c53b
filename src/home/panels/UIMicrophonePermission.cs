namespace Prindle.Home;

/// <summary>Asks whether the pet may listen. If it may not, or cannot, a second view says where to get help.</summary>
public sealed class UIMicrophonePermission : Component
{
    const float HintSeconds = 7;

    public required Widget Panel_Request { get; init; }

    public required Widget Panel_Setting { get; init; }

    /// <summary>The second view's sentence: why the pet cannot listen, told no or hearing nothing.</summary>
    public Label? Reason { get; init; }

    /// <summary>The answer is yes. That is no use on a computer without a microphone.</summary>
    public void RequestPermission()
    {
        MicrophoneConsent.IsGranted = true;
        if (Microphone.Devices.Count == 0)
        {
            ShowHelp("Home.Permission.Setting");
            return;
        }

        Log.Info("RECORD_AUDIO permission granted!");
        Close();
    }

    public void Refuse()
    {
        Log.Warning("RECORD_AUDIO permission not granted.");
        ShowHelp("Home.Permission.Refused");
    }

    /// <summary>Desktops have no one page of settings to open, so it says what to look for.</summary>
    public void OpenSettings()
    {
        Close();
        string hint = MicrophoneConsent.IsGranted ? "Home.Permission.NoMicrophone" : "Home.Permission.AskLater";
        Toast.Show(Terms.Live(hint), Icons.Bulb, HintSeconds, belowPanels: true);
    }

    public void Close() => Owner.Get<Dialog>().Close();

    protected override void OnEnabled() => ShowView(isRequest: true);

    void ShowHelp(string reason)
    {
        Reason?.Phrase = Terms.Live(reason);
        ShowView(isRequest: false);
    }

    void ShowView(bool isRequest) => (Panel_Request.IsActive, Panel_Setting.IsActive) = (isRequest, !isRequest);
}
