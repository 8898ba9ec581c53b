/*
 * Drifts one cloud along its lane until it can be used again. SpawnerController sets its position,
 * dir and speed, activates it and calls GetStarted; OnFrame then moves it until it passes an end
 * of the lane or falls far behind the pet. BecomeFreePlane switches it off and pools it in
 * manager.freePlanes for a later lane.
 */
namespace Prindle.MiniGames.GameJump;

public enum PlaneType { One, Two, Three }

/// <summary>A cloud that drifts along its lane, dips under the pet, and is then kept for another lane.</summary>
public sealed class PlaneController(GameJumpManager manager, PlaneType kind)
    : Component, IVisibilityListener, IContactListener
{
    const float bounceTime = 0.07f, bounceLength = 0.2f, GoldHeight = 1.9f, DestroySeconds = 0.2f;

    bool isBounce;

    public PlaneType type => kind;

    public int Points => (int)type + 1;

    public Vector3 dir { get; set; }

    public float speed { get; set; }

    bool IsLeftBehind => Transform.Position.Z <= manager.disappearZ + 2;

    public void GetStarted()
    {
        if (Owner.FindBelow<Gold>() is null && Chance.Of(manager.goldFrequency))
            manager.gold.Spawn(Transform.Position + GoldHeight * Vector3.UnitY, Owner);
    }

    public void Bounce()
    {
        // The pet's landing and the physics contact can both ask for a dip, and a second one would
        // measure from a height already lowered.
        if (isBounce)
            return;

        isBounce = true;
        Tween.Move(Transform, Axis.Y, Transform.Position.Y - bounceLength, bounceTime).Eased(Ease.Linear).ThereAndBack()
            .Then(() => isBounce = manager.Pet.isTouched = false);
    }

    public void BecomeFreePlane()
    {
        // Several checks lead here; a cloud already off must not enter the pool twice.
        if (!Owner.IsActive)
            return;

        Owner.IsActive = false;
        if (manager.freePlanes.Count < GameJumpManager.maxFreePlanes)
            manager.freePlanes.Add(this);
        else
            After(DestroySeconds, Owner.Destroy);
    }

    public void OnBecameVisible() { }

    public void OnBecameInvisible()
    {
        // A new cloud may be off screen too, but it heads inward: at x = 20 with dir.X = -1 the
        // product is -20, so it stays.
        if (dir.X * Transform.Position.X > 0 || IsLeftBehind)
            BecomeFreePlane();
    }

    public void OnContactBegan(Contact contact)
    {
        if (contact.Other.Owner == manager.Pet.Owner)
            Bounce();
    }

    protected override void OnFrame()
    {
        if (!manager.freezeAllMovement)
            Transform.Position += dir * (speed * Time.Delta);

        float x = Transform.Position.X;
        if (x > GameJumpManager.leftSpawnerX + 1 || x < GameJumpManager.rightSpawnerX - 1 || IsLeftBehind)
            BecomeFreePlane();
    }
}
