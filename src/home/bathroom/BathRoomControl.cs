using static Prindle.Pet.RepeatStateMachine;

namespace Prindle.Home;

/// <summary>
/// The bathroom. A pet that is not quite clean first goes to the toilet; then the player lathers it with the sponge,
/// which cleans it and brings out the shower, and rinses the foam off again.
/// </summary>
public sealed class BathRoomControl : Component
{
    /// <summary>The tag of the parts of the pet that can be washed.</summary>
    public const string PetTag = "Player";

    public const float RayReach = 50;

    const float CleanEnough = 90, CleanPerScrub = 1, SecondsToCalm = 0.5f, SecondsOfGlee = 3.5f;

    static readonly Sound BubbleClip = Sound.Named("bathroom/sponge"), WaterClip = Sound.Named("fx/water");
    static readonly Sound Gleam = Sound.Named("fx/magic");

    bool wasLathered;

    /// <summary>Whether the shower has followed the pointer since it was taken, so its last place counts.</summary>
    bool isRinsing;

    /// <summary>
    /// The tool that the present press began on. A hand that grabs it and is off towards the pet before the room can
    /// give it (the pet still on its way back) has it as soon as the room is free, wherever the pointer is by then.
    /// </summary>
    string? grabbed;

    /// <summary>The layer of the tools, of the pet's washable parts and of what answers a tap.</summary>
    public static Layer Wash { get; } = Layer.Named("Wash");

    public required PlayerAniController PlayerAnicontrol { get; set; }

    public required Camera BathCamera { get; init; }

    public required ToiletVisit Toilet { get; init; }

    public required Sponge Sponge { get; init; }

    public required Shower Shower { get; init; }

    public required SoundSource AudioSet { get; init; }

    public Lather Lather { get; } = new();

    public bool IsUseSponge { get; private set; }

    public bool IsUseShower { get; private set; }

    /// <summary>Whether the pet is on its way to the toilet.</summary>
    public bool IsMove => Toilet.IsMove;

    public bool IsPee => Toilet.IsPee;

    public bool IsIdle => !(IsUseSponge || IsUseShower || IsMove || IsPee);

    /// <summary>Listens to the pet. Call it again after giving the room another.</summary>
    public void SetController()
    {
        PlayerAnicontrol.TouchCall -= TouchBodyCall;
        PlayerAnicontrol.TouchCall += TouchBodyCall;
    }

    public void PlayClip(Sound clip, bool loop)
    {
        AudioSet.Loop = loop;
        AudioSet.Play(clip);
    }

    public void StopAudio() => AudioSet.Stop();

    protected override void OnEnabled()
    {
        SetController();
        if (PlayerStateManager.instance?.PlayerValueClean <= CleanEnough)
            Toilet.Begin();
    }

    protected override void OnFrame()
    {
        if (Input.Touch.WasPressed)
            grabbed = Ui.PressBeganOnUi ? null : ToolUnderPointer();
        else if (!Input.Touch.IsHeld)
            grabbed = null;
        if (IsMove || IsPee)
            return;

        if (!Input.Touch.IsHeld)
            PutToolDown();
        else if (IsUseSponge)
            Scrub();
        else if (IsUseShower)
            Rinse();
        else if (!Ui.PressBeganOnUi)
            PickToolUp();
    }

    protected override void OnDisabled()
    {
        CancelTimers();
        StopAudio();
        PlayerAnicontrol.TouchCall -= TouchBodyCall;
        ResetValue();
    }

    void TouchBodyCall(object? sender, TouchType touch) => Lather.PopGrownBubbles();

    static string? ToolUnderPointer() => PetLayers.UnderPointer(Wash, RayReach)?.Object.Name switch
    {
        nameof(Sponge) => nameof(Sponge),
        nameof(Shower) => nameof(Shower),
        _ => null,
    };

    void PickToolUp()
    {
        switch (ToolUnderPointer() ?? grabbed)
        {
            case nameof(Sponge):
                IsUseSponge = true;
                Sponge.Take();
                BeginWashing(BubbleClip);
                break;
            case nameof(Shower):
                (IsUseShower, wasLathered, isRinsing) = (true, Lather.IsVisible, false);
                Shower.Take();
                BeginWashing(WaterClip);
                break;
        }
    }

    void BeginWashing(Sound clip)
    {
        Cancel(DelayActionEnd);
        PlayClip(clip, loop: true);
        PlayerAnicontrol.IsMove = true;
        PlayerAnicontrol.repeatSet.currentState = RepeatStates.Pause;
    }

    void Scrub()
    {
        Sponge.Follow(BathCamera.PointerRay);
        if (PetLayers.UnderPointer(Wash, RayReach) is not { Object.Tag: PetTag } hit)
            return;

        Lather.Add(hit.Object.Parent!, hit.Point);
        Shower.Show();
        PlayerAnicontrol.playerAni.Set(PetParameters.Bathe, true);
        if (PlayerStateManager.instance is { PlayerValueClean: < PlayerStateManager.Full } needs)
            needs.ChangeValueClean(CleanPerScrub);
    }

    void Rinse()
    {
        float before = Shower.Transform.Position.Z;
        Shower.Follow(BathCamera.PointerRay);
        Lather.RinseBetween(isRinsing ? before : Shower.Transform.Position.Z, Shower.Transform.Position.Z);
        isRinsing = true;
        PlayerAnicontrol.playerAni.Set(PetParameters.Bathe, true);
    }

    void PutToolDown()
    {
        if (IsIdle)
            return;

        PlayerAnicontrol.playerAni.Set(PetParameters.Bathe, false);
        StopAudio();
        if (IsUseSponge)
        {
            Sponge.PutBack();
        }
        else
        {
            Shower.PutBack();
            Lather.RemoveBubble();
            ShakeDry();
        }

        (IsUseSponge, IsUseShower) = (false, false);
        After(SecondsToCalm, DelayActionEnd);
    }

    /// <summary>Once the last of the foam is off, the pet gleams.</summary>
    void ShakeDry()
    {
        var head = PlayerAnicontrol.HeadPos.Position;
        PlayerAnicontrol.playerAni.Fire(PetParameters.ShakeDry);
        Effects.Splash.PlayAt(head);
        if (!wasLathered || Lather.IsVisible)
            return;

        Effects.Sparkles.PlayAt(head, size: 1.3f);
        Audio.Play(Gleam);
        PlayerAnicontrol.Owner.Get<PlayerExpressControl>().HappyExpress(SecondsOfGlee);
    }

    void DelayActionEnd()
    {
        PlayerAnicontrol.IsMove = false;
        PlayerAnicontrol.repeatSet.currentState = RepeatStates.Idle;
    }

    void ResetValue()
    {
        (IsUseSponge, IsUseShower, PlayerAnicontrol.IsMove) = (false, false, false);
        PlayerAnicontrol.playerAni.Set(PetParameters.Bathe, false);
        Lather.Clear();
        Sponge.PutBack();
        Shower.Hide();
        Toilet.Abandon();
    }
}
