namespace Prindle.Walk;

/// <summary>
/// Calls the child over to the dump truck once the loader has filled its bed: a large picture of the bed bobs over the
/// truck, seen from the loader's cab and from across the site, the truck is pinned on the map and the compass, and
/// while the pet is on foot an arrow on the ground beside it points the way to the truck. All of it goes once the
/// truck is driven, whose own arrow then leads on, or once its load has gone.
/// </summary>
sealed class LoadMark(BedCatch bed) : Component
{
    /// <summary>
    /// In units: how high over the truck's wheels the picture bobs, just over its cab, how wide it is, and how far it
    /// bobs.
    /// </summary>
    const float MarkHeight = 2.9f, MarkWidth = 1.6f, MarkBob = 0.25f, BobRate = 1.4f;

    /// <summary>
    /// How much higher or lower than its usual height the picture is tried in turn, until the whole of it is seen
    /// clear of the controls and inside the window, and by how much, in the window's units. Where none is, it is not
    /// drawn.
    /// </summary>
    static readonly float[] heightTries = [0, -0.6f, -1.2f, 0.8f, 1.6f, -1.8f];

    const float ClearOfControls = 12;

    /// <summary>
    /// In units: how far from the pet the arrow on the ground lies, how wide it is, how high over the ground, and how
    /// near the truck the pet stands that wants it no more, as its button to get in shows there.
    /// </summary>
    const float GuideReach = 4, GuideWidth = 1.4f, GuideLevel = 0.06f, AtHand = 3;

    static readonly Sprite picture = WalkArt.Icon("bed");

    SceneObject mark = null!, guide = null!;

    /// <summary>Whether the truck calls the child over.</summary>
    public bool IsCalling => mark.IsActive;

    protected override void OnCreated()
    {
        mark = Owner.Add(new SceneObject("Sign")
        {
            new SpriteView(picture) { FacesCamera = true, Width = MarkWidth, Pivot = new(0.5f, 0) },
            new SceneObject("Pin") { new MapMarker(picture) { IsGoal = true } },
        }.Inactive());
        guide = Owner.Add(new SceneObject("Guide")
        {
            new SpriteView(Signs.Up) { Width = GuideWidth, Tint = Palette.Sun },
        }.Inactive());
    }

    protected override void OnLateFrame()
    {
        var scene = UIWalkScene.Instance;
        bool isDriven = scene?.InputSet.controller == bed.Truck;
        mark.IsActive = bed.IsFull && bed.IsSaidFull && !isDriven;
        var truck = bed.Truck.Transform.Position;
        if (mark.IsActive)
        {
            float bob = MarkBob * Wave.Sine(Time.Now, BobRate);
            int seen = Array.FindIndex(heightTries, rise => IsSeen(truck + Vector3.UnitY * (MarkHeight + rise)));
            // Over a truck at the window's edge or behind the controls no height shows it whole: a picture cut by the
            // edge or under a button says nothing, and the pin and the arrow beside the pet still call.
            mark.Get<SpriteView>().Enabled = seen >= 0;
            mark.Transform.Position = truck + Vector3.UnitY * (MarkHeight + (seen >= 0 ? heightTries[seen] : 0) + bob);
            mark.Transform.Rotation = Quaternion.Identity;
        }

        var pet = scene?.PlayerSet is { IsInCar: false } walker ? walker.Transform.Position : (Vector3?)null;
        guide.IsActive = mark.IsActive && pet is { } at && (truck - at).Flat.Length() > AtHand;
        if (guide.IsActive && pet is { } from)
        {
            var way = (truck - from).Flat;
            var along = Vector3.Normalize(way);
            // Far enough ahead that the pet does not hide it from the camera behind.
            float reach = MathF.Min(GuideReach, way.Length() - AtHand / 2);
            guide.Transform.Position = from.Flat + along * reach + Vector3.UnitY * GuideLevel;
            guide.Transform.Rotation = Rotations.FromAngles(90, Headings.Of(way), 0);
        }
    }

    /// <summary>Whether the picture, its foot at a point, is seen whole: its foot, its top and its sides.</summary>
    static bool IsSeen(Vector3 foot)
    {
        var across = (Camera.Main?.Transform.Right ?? Vector3.UnitX) * (MarkWidth / 2);
        var middle = foot + Vector3.UnitY * (MarkWidth / 2);
        return SeenClear.IsClear(foot, ClearOfControls)
            && SeenClear.IsClear(foot + Vector3.UnitY * MarkWidth, ClearOfControls)
            && SeenClear.IsClear(middle + across, ClearOfControls)
            && SeenClear.IsClear(middle - across, ClearOfControls);
    }
}
