namespace Prindle.Walk;

/// <summary>
/// The harbour's way for the pet, which came here by rocket for the fire boat: on foot, to the boat while any fire
/// burns, and once all are out, back to the rocket, which flies home to the town. In the boat its own arrow shows the
/// fires; once they are out, this one leads the boat round the jetty's end to its mooring on the jetty's east side,
/// where the child is told that it is home and the pet goes ashore.
/// </summary>
static class HarbourWay
{
    /// <summary>In units: how high over the boat's waterline and the rocket's foot the arrows point.</summary>
    const float OverBoat = 2.6f, OverRocket = 5.9f;

    /// <summary>
    /// In units: how far beyond the jetty's end, and out to its west, a boat comes round it, clear of it by more than
    /// its half beam; and how far beyond its end a boat on its west side has to be to make for its east side.
    /// </summary>
    const float Beyond = 4.5f, WestOut = 3, ClearOfTheEnd = 2.5f;

    /// <summary>In units from an island's middle: how far a boat keeps off it, past its sand by a hull.</summary>
    const float ClearOfIslands = Seascape.IslandRadius + 3;

    /// <summary>
    /// In units from an island's middle: a boat nearer than this is at its shore already, where the way round it would
    /// only lead along the sand, and makes straight for the point. One that goes round it passes farther off than
    /// this, and is led on round it, not sent back and forth between the way round and the straight way.
    /// </summary>
    const float AtTheShore = Seascape.IslandRadius + 1.5f;

    /// <summary>
    /// In units: how near its mooring the boat is home, where its arrow goes and the child is told that the trip is
    /// over, so that the end of the way back is as plain as the end of the fires.
    /// </summary>
    const float Home = 4;

    /// <summary>
    /// In seconds after the last fire went out: a boat that was home sooner is told so only once the words that the
    /// fires are out have been read.
    /// </summary>
    const float AfterAllOut = FireShowControl.DoneReadSeconds + 0.5f;

    public static SceneObject Build() => new("Way") { new WayPointer(Next()) };

    static Func<WayStep?> Next()
    {
        BoatController? boat = null;
        Transform? rocket = null;
        Vector3? mooring = null;
        (bool isHome, float allOut) = (false, float.PositiveInfinity);
        var (boatPin, homePin) = (WalkArt.Icon("boat"), WalkArt.Icon("rocket-home"));
        return () =>
        {
            boat ??= Scene.Find<BoatController>();
            rocket ??= Scene.Find<RocketControl>()?.Transform;
            mooring ??= boat?.Transform.Position;
            var driven = UIWalkScene.Instance?.InputSet.controller;
            bool isBurning = AnyBurning();
            allOut = isBurning ? float.PositiveInfinity : Math.Min(allOut, Time.Now);
            if (driven is not null)
            {
                if (driven != boat || isBurning || mooring is not { } home)
                    return null;
                var at = boat.Transform.Position;
                if ((at - home).Flat.Length() > Home)
                {
                    var next = RoundTheIslands(at, RoundTheJetty(at, home));
                    return new WayStep(next + Vector3.UnitY * OverBoat, homePin);
                }

                if (!isHome && Time.Now - allOut > AfterAllOut)
                {
                    isHome = true;
                    SpawnManager.Instance?.ShowTask(Terms.Get("Rescue.Home"));
                }

                return null;
            }

            if (isBurning)
                return boat is null ? null : new WayStep(boat.Transform.Position + Vector3.UnitY * OverBoat, boatPin);
            return rocket is null ? null : new WayStep(rocket.Position + Vector3.UnitY * OverRocket, homePin);
        };
    }

    /// <summary>Where a boat makes for next on its way to its mooring, round the jetty's end from the west.</summary>
    static Vector3 RoundTheJetty(Vector3 boat, Vector3 mooring)
    {
        var jetty = Harbour.Jetty;
        if (boat.X > jetty.Max.X)
            return mooring;
        return boat.Z > jetty.Max.Y + ClearOfTheEnd
            ? new Vector3(mooring.X, mooring.Y, jetty.Max.Y + Beyond)
            : new Vector3(jetty.X - WestOut, mooring.Y, jetty.Max.Y + Beyond);
    }

    /// <summary>
    /// Where a boat makes for on its way to a point, round the side of any island that stands across that way: a child
    /// who steers straight for the arrow would run aground on its sand and stay there, nose on.
    /// </summary>
    public static Vector3 RoundTheIslands(Vector3 boat, Vector3 to)
    {
        var way = (to - boat).Flat;
        float length = way.Length();
        if (length < 1)
            return to;

        var along = way / length;
        foreach (var island in Scene.FindAll("Island"))
        {
            var middle = island.Transform.Position with { Y = to.Y };
            var fromBoat = (middle - boat).Flat;
            float ahead = Vector3.Dot(fromBoat, along);
            var aside = fromBoat - along * ahead;
            if (ahead <= 0 || ahead >= length || aside.Length() >= ClearOfIslands
                || fromBoat.Length() < AtTheShore)
                continue;

            // Past it on the side of the way that it stands least across, a little beyond its middle towards the
            // point, so that a boat which comes within reach of it has the island behind it. It is measured from the
            // island, not from the boat, so that it stays put while the boat goes round.
            var onwards = (to - middle).Flat.Direction;
            var across = Vector3.Cross(onwards, Vector3.UnitY);
            float boatSide = Vector3.Dot(-fromBoat, across);
            var side = MathF.Abs(boatSide) > 0.1f ? across * MathF.Sign(boatSide)
                : aside.LengthSquared() > 0.01f ? -Vector3.Normalize(aside) : across;
            return middle + side * (ClearOfIslands + 1) + onwards * (ClearOfIslands / 2);
        }

        return to;
    }

    static bool AnyBurning()
    {
        foreach (var fire in FireShowControl.Instance?.FireControls ?? [])
        {
            if (fire.CurrentHealth > 0)
                return true;
        }

        return false;
    }
}
