/*
 * Starts when the disc is grabbed, lets the pet watch it in the hand, and begins the base class's
 * chase once it has flown clear. Until then isWatching is set and SeeItGo decides between a chase
 * and calling it off. The disc goes back to where it was grabbed, both after a fetch and on Stop.
 */
namespace Prindle.Home;

/// <summary>The pet watches the disc in the player's hand, and fetches it once it has been flung.</summary>
public sealed class FlungDiscFetch : FetchToy
{
    Vector3 home;
    bool isWatching;

    public required ToyFrisbee Disc { get; init; }

    /// <summary>
    /// The disc keeps its place in its parent's space, so it needs a parent and is converted to the
    /// world here.
    /// </summary>
    protected override Vector3 Quarry => Disc.Transform.Parent!.PointToWorld(Disc.GetToyFrisbeePosition()).Flat;

    protected override bool CanBeTaken => Disc.GetCanDiao();

    public override void StartMove()
    {
        (home, isWatching) = (Disc.Transform.LocalPosition, true);
        playerControl.StopAction();
        playerControl.Model.Watch(Disc.Transform);
        Say(Sound.Named("voice/wow"));
    }

    public override void Stop()
    {
        base.Stop();
        isWatching = false;
        Disc.GetFirsBeeBackEnd(home);
    }

    protected override void OnCreated() => Disc.Grabbed += () => MoveControl.Play(this);

    protected override void OnFrame()
    {
        if (isWatching && !Disc.is_move_frisbee)
            SeeItGo();
        base.OnFrame();
    }

    protected override void ShowMouseFris()
    {
        playerControl.Model.Watch(null);
        Disc.GetFrisBeeEnd();
    }

    protected override void Drop()
    {
        Disc.GetFirsBeeBackEnd(home);
        Effects.Sparkles.PlayAt(Disc.Transform.Position, size: 0.5f);
    }

    /// <summary>A disc that was only put down again needs no fetching.</summary>
    void SeeItGo()
    {
        // Letting go always counts as flying at first. A disc that lands within 2 units of the
        // hand ends here; one that gets further is chased.
        if (!Disc.is_flay)
        {
            Stop();
            MoveControl.MoveItemEnd();
        }
        else if (!Disc.is_checktoget)
        {
            isWatching = false;
            Chase();
        }
    }
}
