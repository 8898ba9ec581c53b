/*
 * Turns a GuidePage into a widget that plays itself. Build finds the landing cell, lays a straight
 * or once-bounced route to it, makes an actor of each other cell and one of the shot, and gives
 * them all to a GuideDemo. PlaceOf maps cells to positions about the middle of the stage, and
 * Rebound finds the point on the wall.
 */
namespace Prindle.Bubbles;

/// <summary>Builds the moving picture of a guide page out of the board's own art.</summary>
static class GuidePicture
{
    public const float Height = 290;

    const int Columns = 8;
    const float WallX = 150, BeadGap = 21, BeadSide = 15, BarrelScale = 0.78f;

    /// <summary>
    /// Half of the seven gaps between eight columns lies left of the middle, which centres an even
    /// row.
    /// </summary>
    static readonly Vector3 Launch = new(0, -108, 0), FirstCell = new(-(Columns - 1) * G.radius, 115, 0);

    public static Widget Build(GuidePage page)
    {
        // Throws unless the page has exactly one landing cell.
        var landing = page.Cells.Single(cell => cell.Recipe == GuidePage.Landing);
        var goal = PlaceOf(landing.Place);
        // Rebound works from a launch at x = 0. For a goal at x = 50 the mirror image is at 250,
        // so the wall at 150 is met 150 / 250 = 0.6 of the way up to the goal's height.
        Vector3[] way = page.Banks ? [Launch, Rebound(goal), goal] : [Launch, goal];
        var route = Route.Straight(way);
        var aim = Vector3.Normalize(way[1] - Launch);
        var (bead, ring) = BubbleArt.AimMarksOf(page.Shot);
        // Beads start at the second gap and end short of the goal. On a route of 200, 200 / 21
        // gives 9, so places 2 to 8 are filled and the last bead is at 168. A route shorter than
        // two gaps would make the count negative, and Range would throw.
        var line = new Widget("AimLine")
        {
            Enumerable.Range(2, (int)(route.Length / BeadGap) - 2)
                .Select(place => Kit.Icon(bead, BeadSide).At(route.PointAt(place * BeadGap))),
            new Picture("Ring", ring).At(goal),
            Kit.Icon(Icons.Hand, 58).Turned(0, 0, 50).At(Launch + aim * 92 + new Vector3(30, -10, 0)),
        };
        // Each collage is placed before its Actor is made, since the actor takes that position as
        // its home.
        var actors = page.Cells.Where(cell => cell != landing)
            .Select(cell => new GuideDemo.Actor(ScreenArt.Collage(cell.Recipe).At(PlaceOf(cell.Place)), cell.Fate))
            .ToList();
        // Placed at the goal, not at the launch, so that its home is where it pops or stays.
        var shot = new GuideDemo.Actor(ScreenArt.Collage($"{page.Shot:D}", 0.92f).At(goal), landing.Fate);
        return new Widget($"Panel_{page.Number}")
        {
            // Plain bubbles go first, since monsters and the like overlap their neighbours.
            actors.Select(actor => actor.Widget).OrderBy(widget => widget.Children.Max(Breadth)),
            line,
            ScreenArt.Collage("barrel", BarrelScale).At(Launch).Turned(0, 0, -MathF.Asin(aim.X) * Maths.ToDegrees),
            shot.Widget,
            new GuideDemo(route, line, shot, actors),
        };
    }

    /// <summary>
    /// Relies on each child of a collage being a Picture with a sprite, as ScreenArt.Collage makes
    /// them.
    /// </summary>
    static float Breadth(SceneObject picture) => ((Picture)picture).Sprite!.Size.X;

    /// <summary>
    /// Rows go downwards, and an odd row is shifted right by one radius.
    /// </summary>
    static Vector3 PlaceOf(Index cell) => FirstCell
        + new Vector3(cell.col * G.Diameter + (cell.IsInOddRow ? G.radius : 0), -cell.row * G.RowPitch, 0);

    /// <summary>Where a shot must meet the wall: on the line to the mirror image of its goal.</summary>
    static Vector3 Rebound(Vector3 goal) =>
        Vector3.Lerp(Launch, goal with { X = 2 * WallX - goal.X }, WallX / (2 * WallX - goal.X));
}
