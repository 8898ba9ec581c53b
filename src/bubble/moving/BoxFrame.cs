namespace Prindle.Bubbles;

/// <summary>The hanging box itself: its weight, its sides and its picture, which closes in as bubbles go.</summary>
public sealed class BoxFrame : Component
{
    /// <summary>How far the picture reaches beyond the middle of its outermost bubbles.</summary>
    public const float Margin = 33;

    const float Mass = 600, Drag = 0.9f, SideHeight = 1, FitSeconds = 0.4f;

    readonly SceneObject glass = MovingScenery.Box();

    /// <summary>The left side, from beside the hook out to the middle of the outermost bubble.</summary>
    public HitRect Box2D1 { get; } = new(G.radius, SideHeight) { Surface = Surface.Slippery };

    /// <summary>The right side, likewise.</summary>
    public HitRect Box2D2 { get; } = new(G.radius, SideHeight) { Surface = Surface.Slippery };

    /// <summary>How far its wider side reaches from the hook, to the middle of the outermost bubble.</summary>
    public float Reach { get; private set; }

    /// <summary>Gives the box its weight, for chains to hold. From then on it moves only as they pull it.</summary>
    public FlatBody Unmoor(Level level)
    {
        Owner.Reparent(level.Owner);
        Owner.Layer = BoardLayers.Box;
        Owner.Add(Box2D1);
        Owner.Add(Box2D2);
        return Owner.Add(new FlatBody
        {
            Mass = Mass,
            GravityScale = FallEffect.GravityScale,
            Drag = Drag,
            IsRotationFrozen = true,
        });
    }

    /// <summary>Fits it round bubbles whose centres lie up to so far from the hook.</summary>
    public void Fit(float left, float right, float depth)
    {
        Reach = Math.Max(left, right);
        FitSide(Box2D1, left, side: -1);
        FitSide(Box2D2, right, side: 1);

        var size = new Vector2(left + right + 2 * Margin, depth + 2 * Margin) / glass.Get<SpriteView>().Size;
        Tween.StopAll(glass.Transform);
        Tween.Scale(glass.Transform, size.WithZ(1), FitSeconds).After(FitSeconds);
        Tween.MoveLocal(glass.Transform, new Vector3(right - left, -depth, 0) / 2, FitSeconds).After(FitSeconds);
    }

    /// <summary>Takes the box away, and leaves its chains to dangle.</summary>
    public void resetHinges()
    {
        Box2D1.Enabled = Box2D2.Enabled = false;
        Owner.Find<FlatBody>()?.Remove();
        MovingScenery.FadeAway(Owner);
    }

    protected override void OnCreated() => Owner.Add([glass, MovingScenery.Hook()]);

    static void FitSide(HitRect collider, float reach, int side)
    {
        float width = Math.Max(reach - G.radius, G.radius);
        collider.Size = new Vector2(width, SideHeight);
        collider.Centre = new Vector2(side * (G.radius + width / 2), 0);
    }
}
