/*
 * Runs two idle flights that start from cues in the animator's take-off clips, not from a numbered
 * action. A cue starts a tween and raises IsMove; a flag then moves the chart into its flying or
 * gliding state. Landing, whether at the path's end or through an interruption, clears both flags,
 * which lets the chart return to idle.
 */
using static Prindle.Pet.ParrotChart;

namespace Prindle.Pet;

/// <summary>The two short flights with which a parrot passes the time. Anything that happens to it ends them.</summary>
public sealed class ParrotIdleMoveCall : PathWalk
{
    public const int GlidePoint = 9;

    const float TakeOffSeconds = 0.5f, GlidingSpeed = 3;
    /// <summary>
    /// Codes 1 to 5 leave the tween alone when they interrupt a flight, while 0 or 6 stops it here;
    /// all of them go on to Land.
    /// </summary>
    const int LastAction = 5;

    public required WaypointPath Path2 { get; init; }

    /// <summary>How long the first flight lasts, in seconds.</summary>
    public float MoveSpeed { get; init; } = 1;

    protected override float LookAhead => 0.01f;

    public void FlyCall()
    {
        Pet.playerAni.Set(IdleFlying, true);
        Fly(Tween.Path(Pet.Transform, Path.InWorld, MoveSpeed));
    }

    public void FlyCall2()
    {
        // Cleared first so that the chart keeps flapping until waypoint 9 sets it. That point must
        // come before the 5.4-second take-off clip runs out, or the chart falls back to idle.
        Pet.playerAni.Set(Idle2Glide, false);
        Fly(Tween.PathAtSpeed(Pet.Transform, Path2.InWorld, GlidingSpeed).AtWaypoints(WayPointChanged));
    }

    public override void HandleMoveComplete(object? sender, int e)
    {
        if (!IsMove)
            return;

        // An action that begins sees to the pet's moves itself.
        if (e is <= 0 or > LastAction)
            Tween.StopAll(Pet.Transform);
        Land();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // These subscriptions are undone in OnDestroyed; keep the two lists matched.
        Pet.ListenCall += Listened;
        Pet.TouchCall += HandleTouch;
        Pet.playerAni.Events[FirstIdleFlight] = () => IfUndisturbed(FlyCall);
        Pet.playerAni.Events[SecondIdleFlight] = () => IfUndisturbed(FlyCall2);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Pet.ListenCall -= Listened;
        Pet.TouchCall -= HandleTouch;
    }

    protected override void OnDrag(object? sender, int e) => HandleMoveComplete(sender, e);

    /// <summary>A clip that is fading out still sends its events.</summary>
    void IfUndisturbed(Action fly)
    {
        if (!Pet.playerAni.IsFading)
            fly();
    }

    void Fly(PathTween move)
    {
        IsMove = true;
        move.LookingAhead(LookAhead, Axis.X).After(TakeOffSeconds).Then(Land);
    }

    void WayPointChanged(int index)
    {
        if (index == GlidePoint)
            Pet.playerAni.Set(Idle2Glide, true);
    }

    void Listened(object? sender, ListenCallCode code) => HandleMoveComplete(sender, (int)code);

    void HandleTouch(object? sender, TouchType touch)
    {
        Tween.StopAll(Pet.Transform);
        Settle();
    }

    void Land()
    {
        IsMove = false;
        Settle();
    }

    /// <summary>
    /// Clears both flags without asking which flight was on, as either one left set would hold its
    /// idle state.
    /// </summary>
    void Settle()
    {
        Pet.ResetPlayerIdlePos();
        Pet.playerAni.Set(IdleFlying, false);
        Pet.playerAni.Set(Idle2Glide, false);
    }
}
