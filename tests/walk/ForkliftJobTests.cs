namespace Prindle.Walk.Tests;

/// <summary>The forklift's job shows the way to a child who cannot read.</summary>
public sealed class ForkliftJobTests
{
    [Fact]
    public void A_crate_that_lies_near_but_off_to_one_side_has_an_arrow_on_the_ground_pointing_to_it()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var guide = forklift.Owner.FindDescendant("Guide")!;
        player.Step();
        Assert.False(guide.IsActive);

        player.Hold(Key.Left, 2);
        var crate = forklift.Owner.Get<JobPointer>().Shown!.Value.Where;

        Assert.True(guide.IsActive);
        var (fromGuide, fromForklift) = (crate - guide.Transform.Position, crate - forklift.Transform.Position);
        Assert.True(fromGuide.Flat.Length() < fromForklift.Flat.Length());
    }
}
