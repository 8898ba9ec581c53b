/*
 * Describes each lane as a list of row builders, which Of wraps in a template that sets the rows
 * side by side along x. A built lane carries LeftBehind, which hands it back to the pool. The
 * finish is a template of its own, whose ContactBlock calls Arrive to end the run in victory.
 */
using Prindle.MiniGames.RoadCrossing.Types;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>The lanes of the course. Each ends in grass, so a child always has somewhere to stop and look.</summary>
public static class LaneKinds
{
    public static readonly Lane Meadow = Of(2, items: 1, () => Rows.Lawn(isOdd: true), Verge);
    public static readonly Lane Grove = Of(3, items: 0.7f, () => Rows.Lawn(isOdd: true), Rows.Grove);
    public static readonly Lane Street = Of(5, items: 0.6f, () => Rows.Road(), Verge);
    public static readonly Lane Avenue = Of(3, items: 0.6f, () => Rows.Road(-1), () => Rows.Road(1), Verge);
    public static readonly Lane Railway = Of(2, items: 0.8f, Rows.Railway, Verge);
    public static readonly Lane Pond = Of(2, items: 0, Rows.Pond, Verge);
    public static readonly Lane Brook = Of(2, items: 0, () => Rows.River(), Verge);
    public static readonly Lane River = Of(1, items: 0, () => Rows.River(1), () => Rows.River(-1), Verge);

    /// <summary>
    /// Static initialisers run from top to bottom, so this list has to stay below the lanes it
    /// holds, or it would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Lane> All { get; } = [Meadow, Grove, Street, Avenue, Railway, Pond, Brook, River];

    /// <summary>A chequered line, and beyond it the podium under the rainbow.</summary>
    public static Template Finish { get; } = new(() =>
    {
        const float PartySeconds = 2.5f;
        // The finish line lies at x 0 and the lawns behind it fill x 1 to 17, as the end is not
        // included.
        const int RowsInSight = 18;
        var podium = new SceneObject("Podium").At(2, Countryside.PodiumHeight, 0);
        return new SceneObject("Finish")
        {
            Lawns(1, RowsInSight),
            Fixture.Of("Road/FinishLine", Ground.FinishLine, Material.Matte),
            Fixture.Standing("Road/Castle", Countryside.Castle).At(2, 0, 0),
            podium,
            new ContactBlock(0.5f, Rows.Length, Arrive),
        };

        // The block calls this on each late frame while the character is over the line. A hop
        // still under way is let through until it lands, and switching the block off then keeps
        // the victory from being set off again.
        void Arrive(RCGPlayer player, ContactBlock line)
        {
            var game = player.gameController;
            if (player.isMoving)
                return;

            line.Enabled = false;
            game.Victory(PartySeconds);
            game.Hopper!.AttachAnimation(podium);
            Effects.Fireworks.PlayAt(podium.Transform.Position + 2 * Vector3.UnitY, size: 3);
            Audio.Play(Sound.Named("voice/yay"));
        }
    });

    /// <summary>Rows of open grass, from the first x up to but not including the last.</summary>
    public static IEnumerable<SceneObject> Lawns(int first, int end) =>
        Enumerable.Range(first, end - first).Select(x => Rows.Lawn(isOdd: x % 2 != 0).At(x, 0, 0));

    static SceneObject Verge() => Rows.Lawn();

    static Lane Of(int weight, float items, params Func<SceneObject>[] rows)
    {
        return new Lane(new Template(Build), weight, rows.Length, items);

        // The row builders run again for each lane built, so a row that picks its flowers or
        // obstacles by chance differs from one copy to the next.
        SceneObject Build() => new("Lane") { new LeftBehind(), rows.Select((build, x) => Shifted(build(), x)) };

        // Only x is replaced: a road must keep the height of -0.07 that its row was built with.
        static SceneObject Shifted(SceneObject row, int x) => row.At(row.Transform.LocalPosition with { X = x });
    }
}
