/*
 * Carries the pet from its drop onto the meadow through hop after hop to its fall. The manager's
 * Start event begins DropIn, which allows hopping once the pet is down. Hop starts a move and a
 * clip together; the clip's end event calls OnAnimationEnd, which looks for a cloud below and goes
 * on to LandOn or Fall. From Hop onwards isTouched bars another hop, until the cloud's Bounce
 * clears it.
 */
namespace Prindle.MiniGames.GameJump;

/// <summary>The pet of the jump game: it drops in, and hops one lane at each press.</summary>
public sealed class PlayerController(GameJumpManager manager) : Component
{
    public const string EndEvent = "End";

    const float DropHeight = 15, DropSpeed = 20, DropDelay = 0.5f, waitTimeToEnableTouch = 0.5f, LandingSeconds = 0.3f;
    const float ProbeHeight = 0.5f, ProbeReach = 5, AbyssHeight = -3, AbyssSpeed = 10;

    static readonly Sound HopSound = Sound.Named("fx/jump"), LandSound = Sound.Named("fx/bounce");

    static readonly Clip playerJump = Clip.Once("Hop", 0.4).With(PetClip.Hop.Clip)
        .MoveY(Bones.Root, t => 1.1f * Wave.Hop(t)).Event(EndEvent, 1);

    bool touchDisable = true;

    public static StateChart Chart { get; } = new(0.05f)
    {
        new ClipState(PetClip.Idle.Clip),
        new ClipState(playerJump).FromAny(When.Fired(playerJump.Name)).Then(nameof(PetClip.Idle)),
        new ClipState(PetClip.Dangle.Clip).FromAny(When.Fired(nameof(PetClip.Dangle))),
    };

    public required PetModel Model { get; init; }

    /// <summary>A hop is under way, or the cloud that it ended on is still dipping.</summary>
    public bool isTouched { get; set; }

    /// <summary>The hops made.</summary>
    public int count { get; private set; }

    /// <summary>
    /// Time.Scale is 0 while the exit prompt is open, so a press then does not make the pet hop.
    /// </summary>
    public bool CanHop => !isTouched && !touchDisable && !manager.gameOver && Time.Scale > 0;

    Body Body => field ??= Owner.Get<Body>();

    public void OnAnimationEnd()
    {
        // The move and the clip last equally long but may end a frame apart; finishing the move
        // first makes the ray start from the landing place.
        Tween.FinishAll(Transform);
        var probe = new Ray(Transform.Position + ProbeHeight * Vector3.UnitY, -Vector3.UnitY);
        var below = Physics.CastRay(probe, ProbeReach, solidOnly: true, except: Owner);
        if (below?.Collider.Owner.Find<PlaneController>() is { } plane)
            LandOn(plane);
        else
            Fall();
    }

    protected override void OnEnabled() => manager.NewGameEvent += OnNewGameEvent;

    protected override void OnDisabled() => manager.NewGameEvent -= OnNewGameEvent;

    protected override void OnCreated() => Transform.Position += DropHeight * Vector3.UnitY;

    protected override void OnFrame()
    {
        bool isPressed = Input.Touch.WasPressed && !Ui.IsPointerOverUi || Input.WasPressed(Key.Space);
        if (isPressed && CanHop)
            Hop();
        if (manager.gameOver && Transform.Position.Y <= AbyssHeight)
            Body.Velocity = -AbyssSpeed * Vector3.UnitY;
    }

    void OnNewGameEvent(GameEvent news)
    {
        if (news == GameEvent.Start)
            Start(DropIn());
    }

    IEnumerable<Wait> DropIn()
    {
        yield return Wait.Until(() => !manager.Ui.firstLoad);
        yield return Wait.Seconds(DropDelay);
        Body.IsKinematic = false;
        Body.Velocity = -DropSpeed * Vector3.UnitY;
        // At 20 units a second the drop of 15 takes at most 0.75 s, so the pet is down before
        // these 0.8 s are over.
        yield return Wait.Seconds(waitTimeToEnableTouch + LandingSeconds);
        touchDisable = false;
    }

    void Hop()
    {
        Audio.Play(HopSound);
        (count, isTouched, Body.IsKinematic) = (count + 1, true, true);
        Model.Performer.Fire(playerJump.Name);
        // Off its cloud, the pet is no longer carried sideways, so it goes straight ahead to a
        // landing place reckoned in the world.
        Owner.Reparent(null);
        var landing = Transform.Position + GameJumpManager.jumpDistance * Vector3.UnitZ;
        // This move is level; the arc is only in the clip's root bone, so it does not change the
        // height that the landing ray starts from.
        Tween.Move(Transform, landing, playerJump.Seconds).Eased(Ease.Linear);
    }

    void LandOn(PlaneController plane)
    {
        // As a child of the cloud, the pet drifts and dips with it.
        Owner.Reparent(plane.Owner);
        plane.Bounce();
        manager.AddScore(plane.Points);
        Audio.Play(LandSound);
        Effects.Puff.PlayAt(Transform.Position, size: 1.4f);
        FloatingText.ShowAt(Transform.Position + 4 * Vector3.UnitY, $"+{plane.Points}", height: 0.9f);
    }

    /// <summary>
    /// No cloud is there to clear isTouched, so it stays set; playerHasFallen lets the manager end
    /// the run in its own OnFrame.
    /// </summary>
    void Fall()
    {
        (Body.IsKinematic, Model.Shadow.Enabled, manager.playerHasFallen) = (false, false, true);
        Model.Performer.Fire(nameof(PetClip.Dangle));
    }
}
