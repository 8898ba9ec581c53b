namespace Prindle.Chat;

/// <summary>Joins the chat to its scene: the pet, the page, the buttons, the panels and the way home.</summary>
public sealed class ChatControl : Component
{
    public const int SpeechEnded = 1;

    const float HiddenPageRise = 420;
    const char NameMark = '_';

    int adsCount;

    public event Action<int>? OnTTSChanged;

    /// <summary>Null outside the chat scene.</summary>
    public static ChatControl? Instance => Instances.Of<ChatControl>();

    /// <summary>Follows the pet's head.</summary>
    public required WorldPin _EnergyBar { get; init; }

    public required UILanguage _Language { get; init; }

    public required Dialog Panel_ContinueChat { get; init; }

    public required Dialog Panel_Permission { get; init; }

    public required Dialog Panel_PermissionSetting { get; init; }

    public required Widget InChatPageGroup { get; init; }

    public required Widget ChatScrollRect { get; init; }

    /// <summary>None, or the two names that the server puts before its replies, for avatars 1 and 2.</summary>
    public IReadOnlyList<string> AINames { get; set; } = [];

    /// <summary>None, or the server's names for those two characters' voices.</summary>
    public IReadOnlyList<string> SpeakerNames { get; set; } = [];

    public AIManager _AIManager => field ??= Owner.Get<AIManager>();

    public TextToSpeech Speech => _AIManager.TTS;

    public Widget Panel_Prompt => _AIManager.Prompting.Panel_Prompt;

    /// <summary>Whether the latest use of a bubble's button is one that brings an ad.</summary>
    public bool CanShowAds => adsCount is 3 or 5;

    public SpeakStruct CheckSpeaker(string reply)
    {
        if (AINames.Count == 0)
            return new SpeakStruct(reply, reply);

        string[] parts = reply.Split(NameMark);
        return parts.Length > 1 && AINames.ToList().IndexOf(parts[0]) is >= 0 and var index
            ? new SpeakStruct(reply, string.Concat(parts[1..]), index + 1, SpeakerNames[index])
            : RandomSpeaker() with { content = reply, showContent = reply };
    }

    public SpeakStruct RandomSpeaker()
    {
        if (SpeakerNames.Count == 0)
            return new SpeakStruct("", "");

        int index = Chance.Between(0, SpeakerNames.Count);
        return new SpeakStruct("", "", index + 1, SpeakerNames[index]);
    }

    public void ShowChat() => ShowPage(true);

    public void HideChat() => ShowPage(false);

    public void ExitChat()
    {
        if (MobileAdsManager.Instance is not { } ads)
        {
            Scenes.Load(SceneNames.Home);
            return;
        }

        ads.HideBannerAds();
        ads.ShowInterstitialAds(SceneNames.Home);
    }

    public void StopChat() => _AIManager.StopChat();

    public void AddAdsCount() => adsCount++;

    public void SpeakByMessage(string msg, int avatar, string speakerName)
    {
        if (!CountUse("Chat_SpeakByMessag", SpeakAdsCall))
            SpeakAdsCall();

        void SpeakAdsCall()
        {
            AnalyticsManager.Instance?.TrackEventDesign("Chat:SpeakByMessage");
            _AIManager.IfAlive()?.SpeakOut(msg, avatar, speakerName);
        }
    }

    public void SendMessageByPrompt(string msg)
    {
        CountUse("Chat_SendMessageByPrompt");
        _AIManager.SendMessageByPrompt(msg);
    }

    /// <summary>Takes up the prompt that was shown last.</summary>
    public void SendMessageByPrompt()
    {
        if (_AIManager.Prompting.CurrentPromptHaveAction())
            PlayActionByPrompt(_AIManager.Prompting.CurrentPromptAction());
        else
            _AIManager.SendMessageByPrompt();
    }

    /// <summary>An action is played out by its button alone; here it is only counted.</summary>
    public void PlayActionByPrompt(string actionName) => CountUse("Chat_PlayActionByPrompt");

    public void RefreshPrompt() => _AIManager.Prompting.RefreshPrompt();

    public void SelectPromptType(string type)
    {
        AnalyticsManager.Instance?.TrackEventDesign($"Chat:SelectPrompt:{type}");
        _AIManager.Prompting.SelectPrompt(type);
    }

    public void OnSpeakStateChanegd(int state) => OnTTSChanged?.Invoke(state);

    /// <summary>A desktop asks for no permission: it has a microphone to offer, or it has none.</summary>
    public void RequestPermission()
    {
        ClosePermission();
        if (Microphone.Devices.Count > 0)
        {
            Log.Info("RECORD_AUDIO permission granted!");
            return;
        }

        Log.Warning("RECORD_AUDIO permission not granted.");
        Panel_PermissionSetting.Open();
    }

    /// <summary>Desktops have no common page for this, so it says where to look.</summary>
    public void OpenSettings()
    {
        Panel_PermissionSetting.Close();
        Toast.Show(Terms.Live("Chat.Settings.Where"), Icons.Bulb, seconds: 6);
    }

    public void ClosePermission()
    {
        Panel_Permission.Close();
        Panel_PermissionSetting.Close();
    }

    protected override void OnCreated()
    {
        Instances.Set(this);
        _Language.CheckLanguageSupported();
        HideChat();
    }

    protected override void OnFirstFrame()
    {
        if (Scene.Find<PlayerAniController>() is { } pet)
        {
            _AIManager.PlayerAni = pet;
            Speech._AudioSource ??= pet.AudioSet;
            _EnergyBar.Target = pet.HeadPos.Owner;
            pet.Interrupted += StopChat;
        }

        MobileAdsManager.Instance?.ShowBannerAds(BannerPosition.Bottom);
        AnalyticsManager.Instance?.TrackEventDesign("EnterScene:Chat");
    }

    void ShowPage(bool isShown)
    {
        _AIManager.IsInChatPage = InChatPageGroup.IsTouchable = isShown;
        InChatPageGroup.Alpha = isShown ? 1 : 0;
        ChatScrollRect.Offset = new Vector2(0, isShown ? 0 : HiddenPageRise);
    }

    /// <summary>Says whether this use of a button has brought an interstitial.</summary>
    bool CountUse(string placement, Action? afterTheAd = null)
    {
        AddAdsCount();
        return CanShowAds
            && MobileAdsManager.Instance?.TryShowInterstitial(placement, () => afterTheAd?.Invoke()) == true;
    }
}
