namespace Prindle.Walk;

/// <summary>
/// Counts the rocks that fall into the dumpster, and pays once for a full load. Only what comes into its inside counts,
/// not what lies against its walls. It takes a load from any side: a rock that comes to rest on the ground near it hops
/// in, so a truck tips its load wherever its bed is over or beside it, nose first or tail first; and the rest of a load
/// still hops in once it has paid, so that no rock is left lying beside a box that has been paid for.
/// </summary>
public sealed class DumpsterControl : Component, ITriggerListener
{
    public const string RockName = "Rock";

    /// <summary>How many rocks fill it: it pays once, for the first full load.</summary>
    public const int FullLoad = 10;

    const int Coins = 150;
    const float DustSize = 0.5f;

    /// <summary>
    /// How near its middle a resting rock hops in: as far as the tail of a truck that has driven nose first into its
    /// front tips its load.
    /// </summary>
    public const float Reach = 7.5f;

    /// <summary>How long a hop takes, in seconds: it goes high enough to clear a truck's cab on the way.</summary>
    const float HopSeconds = 1.4f;

    /// <summary>Where a hop lands, over its floor, and how far apart the rocks land round its middle.</summary>
    const float LandingHeight = 0.3f, LandingSpread = 0.5f;

    static readonly Sound thud = Sound.Named("walk/rock");

    /// <summary>The trigger on its object.</summary>
    public required Collider Inside { get; init; }

    /// <summary>Pins it on the map while it is active.</summary>
    public required SceneObject Marker { get; init; }

    public int RockNumber { get; private set; }

    public bool HaveEnter { get; private set; }

    /// <summary>The rocks that it may take; set once the site has made them.</summary>
    public IReadOnlyList<Body> Rocks { get; set; } = [];

    /// <summary>Half its floor, across and along, in its own frame: a rock within it is in already.</summary>
    public required Vector2 HalfFloor { get; init; }

    public void ShowOnMap(bool isGoal) => Marker.IsActive = isGoal;

    protected override void OnFrame()
    {
        for (int i = 0; i < Rocks.Count; i++)
        {
            var rock = Rocks[i];
            if (!rock.Owner.IsActive)
                continue;

            var at = Transform.PointToLocal(rock.Transform.Position);
            bool isNear = at.Flat.Length() < Reach && (MathF.Abs(at.X) > HalfFloor.X || MathF.Abs(at.Z) > HalfFloor.Y);
            if (isNear && at.Y < RockHop.OnGround && RockHop.IsResting(rock))
                Hop(rock, i);
        }
    }

    /// <summary>Throws a rock so that it lands in the box after a hop, each on its own spot round the middle.</summary>
    void Hop(Body rock, int number)
    {
        var spread = RockHop.Spread(number) * LandingSpread;
        RockHop.Toss(rock, Transform.PointToWorld(new Vector3(spread.X, LandingHeight, spread.Y)), HopSeconds);
    }

    public void OnTriggerBegan(Collider other)
    {
        if (HaveEnter || !other.Owner.Name.Contains(RockName, StringComparison.Ordinal))
            return;

        Audio.Play(thud);
        Effects.Puff.PlayAt(other.Transform.Position, DustSize, Palette.Cream);
        if (++RockNumber < FullLoad)
            return;

        (HaveEnter, Inside.Enabled) = (true, false);
        Wages.Pay(Coins, Transform.Position);
    }
}
