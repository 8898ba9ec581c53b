/*
 * Runs the chat as a state machine around one list of entries. A spoken turn goes from StartRecord
 * and EndRecord through GetSpeechText to SendMessageByAudio; a tapped prompt comes in by
 * SendMessageByPrompt. Both meet in BeginTurn, which adds the child's entry and starts
 * SendQuestion, and the reply is added and spoken by AddMessagePrefab. TextToSpeech sets the state
 * back to Null when the speech is over. The saved history is loaded shortly after the first frame,
 * and nothing is saved before that.
 */
namespace Prindle.Chat;

/// <summary>
/// The heart of the chat: its state, its list of entries, and one turn, from the child's words to the spoken reply.
/// Its helpers are the other components of its object.
/// </summary>
public sealed class AIManager : Component
{
    /// <summary>
    /// These only choose the branch in the methods that add entries. The role kept in an entry is
    /// DialogueMessageExpand.User or Assistant.
    /// </summary>
    public const string UserSender = "USER", PetSender = "AI";

    const float HistoryDelaySeconds = 0.5f;
    const int MemoriesSought = 3;

    // Made with the scene, so that no press of the talk button allocates.
    readonly Sound takeClip = VoiceTake.NewClip();
    /// <summary>
    /// Set only while a recording runs, which is how EndRecord knows whether there is anything to
    /// end.
    /// </summary>
    VoiceTake? take;
    /// <summary>
    /// The latest conversation request. Recognition and speech calls are held by their own
    /// components.
    /// </summary>
    WebCall? wwwRequest;
    /// <summary>
    /// The length of dialogueList when a summary was last started, or when the history was loaded.
    /// </summary>
    int chatExpandIndex;
    /// <summary>
    /// The first tells that this turn has used up its one retry. The second is set even if no
    /// history was found, since it also permits saving.
    /// </summary>
    bool isRegenerate, haveLoadHistory;

    public enum AIState { Null, Record, WatingText, WatingAudioToText, WatingTextToAudio, Speaking }

    public required TalkControls Controls { get; init; }

    public required SpectrumVis Spectrum { get; init; }

    public required Role RoleData { get; set; }

    public PlayerAniController? PlayerAni { get; set; }

    public bool IsInChatPage { get; set; }

    /// <summary>Every entry of this visit, oldest first, beginning with the saved history.</summary>
    public List<DialogueMessageExpand> dialogueList { get; } = [];

    /// <summary>The memories that the last successful search found, oldest first.</summary>
    public IReadOnlyList<MemoryItem> SimilarList { get; private set; } = [];

    public AIState CurrentState
    {
        get;
        set
        {
            // Both poses are cleared first, so that at most one is on whichever state came before.
            // Setting the same state again repeats these effects.
            PlayerAni?.SetListenState(false);
            PlayerAni?.SetSpeakState(false);
            if (value == AIState.Speaking)
                PlayerAni?.SetSpeakState(true);
            else if (value == AIState.Record)
                PlayerAni?.SetListenState(true);
            Controls.ShowSpeaking(value == AIState.Speaking);
            // Stored last, so whatever is called above still reads the former state.
            field = value;
        }
    }

    public UIChatExpand ChatExpand => Owner.Get<UIChatExpand>();

    public UIHistory HistoryControl => Owner.Get<UIHistory>();

    public GetSpeechText AIAudio => Owner.Get<GetSpeechText>();

    public TextToSpeech TTS => Owner.Get<TextToSpeech>();

    public IdlePrompts Prompting => Owner.Get<IdlePrompts>();

    public ChatAdGates Gates => Owner.Get<ChatAdGates>();

    public MessageList Messages => Owner.Get<MessageList>();

    /// <summary>The entries that a request carries.</summary>
    internal IEnumerable<DialogueMessageExpand> Recent => dialogueList.TakeLast(PlayerPrefsKey.ChatExpandLength);

    ChatControl Control => Owner.Get<ChatControl>();

    public void InitChat()
    {
        if (haveLoadHistory)
            return;

        haveLoadHistory = true;
        if (HistoryControl.GetHistoryList() is not { Count: > 0 } history)
            return;

        dialogueList.AddRange(history);
        // Loaded entries do not count towards the next summary; only those added from here on do.
        chatExpandIndex = history.Count;
        Messages.AddNewItem();
        Messages.mLoopListView.Position = 0;
    }

    public void StartRecord()
    {
        if (Gates.Intercept())
            return;

        if (Microphone.Devices.Count == 0)
        {
            Log.Warning("No microphone device found!");
            Control.Panel_Permission.Open();
            return;
        }

        // Stopping also ends the playback steps, one of which would otherwise change the state
        // during the recording.
        if (CurrentState == AIState.Speaking)
            TTS.Stop();
        // A timer left from an earlier take would cut this one short.
        Cancel(EndRecord);
        take = VoiceTake.Begin(takeClip);
        // Without a take the state goes to Null, and neither the timer nor the recording display
        // is started.
        CurrentState = take is null ? AIState.Null : AIState.Record;
        if (take is null)
            return;

        Prompting.DelayHidePrompt();
        Controls.Recording.IsActive = true;
        // Ends the take by itself one second short of recordLength if nothing has ended it by
        // then.
        After(VoiceTake.recordLength - 1, EndRecord);
    }

    public void EndRecord()
    {
        // Both the timer and a direct call lead here. The first to come clears the take, and the
        // other finds nothing to do.
        if (take is not { } ended)
            return;

        take = null;
        Cancel(EndRecord);
        Microphone.Stop();
        // At rest before the checks below, so a take that is too short or cannot be saved just
        // ends, with no entry and no request.
        CurrentState = AIState.Null;
        Controls.ShowReady();
        if (!ended.IsLongEnough || !ended.TrySave())
            return;

        Controls.Offer(Controls.Waiting);
        // Set before the file is sent, so that an outcome that came at once, as for an unreadable
        // file, would not be overwritten.
        CurrentState = AIState.WatingAudioToText;
        AIAudio.SendFile(VoiceTake.FileName);
    }

    public void SendMessageByAudio(string msg, bool isError)
    {
        if (isError || msg == "")
        {
            CurrentState = AIState.Null;
            // As an error this adds no entry; it only makes the controls ready again and checks
            // the scroll position.
            AddMessagePrefab(UserSender, msg, msg, isError: true);
        }
        else
        {
            BeginTurn(msg);
        }
    }

    /// <param name="afterAnAd">Called once the ad that takes the message's place has closed, if one does.</param>
    public void SendMessageByPrompt(string message, Action? afterAnAd = null)
    {
        if (!Gates.Intercept(afterAnAd))
            BeginTurn(message);
    }

    /// <summary>Asks the question of the prompt that was shown last, if it has one.</summary>
    public void SendMessageByPrompt()
    {
        if (Prompting.CurrentQuestion is not "" and var question)
            SendMessageByPrompt(question);
    }

    /// <summary>Adds an entry and speaks it if it is the pet's. With an error there is no entry.</summary>
    public void AddMessagePrefab(
        string sender, string msg, string showMsg, bool isError, int avatarType = 0, string speakerName = "")
    {
        if (sender == PetSender)
        {
            // Whatever the chat was waiting for is over; StartSpeak below sets the state for the
            // speech.
            CurrentState = AIState.Null;
            // An error is spoken but not listed, so later requests and the saved history do not
            // carry it. The entry comes before the speech because it also chooses the voice, which
            // TextToSpeech reads as it fetches each chunk.
            if (!isError)
                AddPetEntry(NewEntry(DialogueMessageExpand.Assistant, ChatEntryType.Reply), avatarType, speakerName);
            TTS.StartSpeak(isError ? msg : showMsg);
            Controls.Offer(Controls.Button);
        }
        else if (isError)
        {
            Controls.ShowReady();
        }
        else
        {
            Controls.Offer(Controls.Thinking);
            Append(NewEntry(DialogueMessageExpand.User, ChatEntryType.UserMessage));
        }

        Messages.CheckScrollViewPosition();

        DialogueMessageExpand NewEntry(string role, ChatEntryType type) =>
            new() { role = role, content = msg, showContent = showMsg, type = type };
    }

    /// <summary>Adds a suggestion of the pet's and speaks it.</summary>
    /// <param name="post">The question that it offers or, with pictures, its action's name.</param>
    public void AddIdleMessage(string sender, string msg, string post, Sprite? sp2, Sprite? spPress)
    {
        if (sender != PetSender)
            return;

        CurrentState = AIState.Null;
        // A picture makes the entry a PromptAction whatever the post says. Without one, a post
        // such as "Do you like cats?" makes it a PromptQuestion, and an empty post leaves a
        // PromptText.
        var entry = new DialogueMessageExpand
        {
            role = DialogueMessageExpand.Assistant,
            content = msg,
            showContent = msg,
            question = post,
            type = sp2 is not null ? ChatEntryType.PromptAction
                : post != "" ? ChatEntryType.PromptQuestion : ChatEntryType.PromptText,
            buttonSprite = sp2,
            buttonPressSprite = spPress,
        };
        var voice = Control.RandomSpeaker();
        AddPetEntry(entry, voice.type, voice.speaker);
        // Comes after the entry is added, so that the entry counts.
        SummariseIfDue();
        TTS.StartSpeak(msg);
        Messages.CheckScrollViewPosition();
    }

    /// <summary>
    /// Sends the conversation and takes in the reply. The first failure sets isRegenerate and
    /// starts the routine again; the second speaks a request to check the connection. A turn
    /// therefore makes at most two conversation requests.
    /// </summary>
    public IEnumerable<Wait> SendQuestion()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Chat:SendQuestion");
        if (VectorDBManager.Instance is { } memory)
        {
            // BeginTurn has just added the child's message, so the list is not empty and its last
            // entry is what to search for.
            string content = dialogueList[^1].content;
            memory.Insert(DialogueMessageExpand.User, content);
            // Passes on the waits of the search, so that GetDataFromMemory has filled SimilarList
            // before the request is put together from it.
            foreach (var wait in memory.SearchVectors(content, MemoriesSought, GetDataFromMemory))
                yield return wait;
        }

        var request = wwwRequest = ChatProtocol.Converse(SetHistoryList());
        yield return request.Done;

        // A failed call, an unreadable reply and an empty one all give "" and are treated alike.
        if (ChatProtocol.ReplyOf(request) is not "" and var reply)
        {
            var said = Control.CheckSpeaker(reply);
            AddMessagePrefab(PetSender, said.content, said.showContent, isError: false, said.type, said.speaker);
            SummariseIfDue();
            AnalyticsManager.Instance?.TrackEventDesign("Chat:GetReply");
        }
        else if (isRegenerate)
        {
            Log.Warning($"The chat request failed: {ChatProtocol.FailureOf(request)}");
            string internetPrompt = Terms.Get("ConnectInternet");
            AddMessagePrefab(PetSender, internetPrompt, internetPrompt, isError: true);
        }
        else
        {
            isRegenerate = true;
            Start(SendQuestion());
        }
    }

    /// <summary>Dates have whole seconds, so memories of the same second must keep their order.</summary>
    public void GetDataFromMemory(List<MemoryItem> found) =>
        SimilarList = [.. found.OrderBy(memory => memory.Date, StringComparer.Ordinal)];

    /// <summary>
    /// The system text, with the summary and the memories found, must lead; the recent entries
    /// follow, oldest first, so the child's new message is the last.
    /// </summary>
    public List<DialogueMessage> SetHistoryList() =>
    [
        new("system", RoleData.SystemText(ChatExpand.SummaryString, SimilarList)),
        .. Recent.Select(entry => entry.ToMessage()),
    ];

    /// <summary>
    /// Whatever is under way is stopped first, and the voice is chosen before the speech starts, as
    /// its first fetch already uses it.
    /// </summary>
    public void SpeakOut(string msg, int avatarType, string speakerName)
    {
        StopChat();
        ChooseVoice(avatarType, speakerName);
        TTS.StartSpeak(msg);
    }

    /// <summary>
    /// Stops the step that the current state stands for. Aborting a call does not end the routine
    /// that waits for it: a stopped recognition still reports an error to SendMessageByAudio, and a
    /// stopped question counts as a failed try.
    /// </summary>
    public void StopChat()
    {
        switch (CurrentState)
        {
            case AIState.WatingText:
                CancelRequest();
                break;
            case AIState.WatingAudioToText:
                AIAudio.CancelRequest();
                break;
            case AIState.WatingTextToAudio or AIState.Speaking:
                TTS.Stop();
                break;
        }

        Prompting.DelayHidePrompt();
        Controls.ShowReady();
    }

    /// <summary>The turn takes this as a failure, so it tries once more.</summary>
    public void CancelRequest() => wwwRequest?.Abort();

    /// <summary>
    /// Resets the state alone; the entries and any running request stay as they are.
    /// </summary>
    public void RestartChat() => CurrentState = AIState.Null;

    public void ResetRole(Role data) => RoleData = data;

    protected override void OnCreated()
    {
        // Read at load rather than in the step of the first turn.
        _ = ChatProtocol.ChatServerBase;
        // Runs off the game's thread so that loading is not held up. Nothing waits for it, so a
        // turn may begin before it is done.
        Task.Run(ChatProtocol.Prepare);
    }

    protected override void OnFirstFrame() => After(HistoryDelaySeconds, InitChat);

    protected override void OnFrame()
    {
        // Writes the levels that SpectrumVis draws, unless it is set to show the loudspeaker and
        // overwrites them itself.
        if (CurrentState == AIState.Record)
            take?.ReadNewest(Spectrum.Spects);
    }

    protected override void OnPaused(bool paused)
    {
        // Saves on the way into a pause only; on the way out nothing needs writing.
        if (paused)
            SaveHistory();
    }

    protected override void OnFocusLost() => SaveHistory();

    protected override void OnDestroyed()
    {
        // EndRecord will not come for a take that is still running, so the microphone is released
        // here.
        if (take is not null)
            Microphone.Stop();
        CancelRequest();
        SaveHistory();
    }

    void BeginTurn(string message)
    {
        // The entry must be in the list before SendQuestion starts, which reads the child's words
        // from its end.
        AddMessagePrefab(UserSender, message, message, isError: false);
        CurrentState = AIState.WatingText;
        // Gives each turn a retry of its own, whatever became of the last one.
        isRegenerate = false;
        Start(SendQuestion());
    }

    void AddPetEntry(DialogueMessageExpand entry, int avatarType, string speakerName)
    {
        // An avatar type of 0, the default, means that no voice was named: the entry keeps its
        // defaults and the pet its present voice.
        if (avatarType > 0)
            (entry.avatarType, entry.speaker) = (avatarType, speakerName);
        ChooseVoice(avatarType, speakerName);
        Append(entry);
    }

    void ChooseVoice(int avatarType, string speakerName)
    {
        if (avatarType <= 0)
            return;

        TTS.Speaker = speakerName;
        PlayerAni?.SpeakerType = avatarType;
    }

    void Append(DialogueMessageExpand entry)
    {
        // The entry goes in before the page is told, so that the page finds it there.
        dialogueList.Add(entry);
        Messages.AddNewItem();
    }

    void SummariseIfDue()
    {
        // Entries of both sides count, but the check is made only after one of the pet's. With a
        // history of 20 and a ChatExpandLength of 10, for example, 29 entries are too few and 30
        // start a summary; the next is then due at 40.
        if (dialogueList.Count < chatExpandIndex + PlayerPrefsKey.ChatExpandLength)
            return;

        // Moved on as the summary starts, not when it succeeds, so the next entry does not start
        // another.
        chatExpandIndex = dialogueList.Count;
        ChatExpand.StartCheck();
    }

    // A save made before the history is in the list would replace it.
    void SaveHistory()
    {
        if (haveLoadHistory)
            HistoryControl.SaveDialogueToJsonFile();
    }
}
