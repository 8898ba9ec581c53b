namespace Prindle.Walk.Tests;

/// <summary>The forklift's job shows the way to a child who cannot read.</summary>
public sealed class ForkliftJobTests
{
    /// <summary>Where it stands, or driven up so near that the crate is about a bay's width off.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.6f)]
    public void A_crate_that_lies_near_but_off_to_one_side_has_an_arrow_on_the_ground_pointing_to_it(float near)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var guide = forklift.Owner.FindDescendant("Guide")!;
        var pointer = forklift.Owner.Get<JobPointer>();
        player.Step();
        var crate = pointer.Shown!.Value.Where;
        if (near > 0)
            player.DriveTo(crate, speed: 1, reach: near);
        player.WaitUntil(() => forklift.Owner.Get<Body>().Velocity.Length() < 0.05f);
        Assert.False(guide.IsActive);

        player.Hold(Key.Left, 2);

        Assert.True(guide.IsActive);
        var (fromGuide, fromForklift) = (crate - guide.Transform.Position, crate - forklift.Transform.Position);
        Assert.True(fromGuide.Flat.Length() < fromForklift.Flat.Length());
    }
}
