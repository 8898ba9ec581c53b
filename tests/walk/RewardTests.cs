namespace Prindle.Walk.Tests;

/// <summary>The words and coins of a job's reward.</summary>
public sealed class RewardTests
{
    /// <summary>
    /// A crate set down on its place: from the moment its "Great!" pops in until it fades, no coin that bursts out and
    /// flies to the counter covers any of its words.
    /// </summary>
    [Fact]
    public void The_coins_of_a_reward_never_cover_its_words()
    {
        using var player = Player.In(SceneNames.Walk);
        player.StartWork<ForkliftControl>("Forklift");
        player.LiftGoods(1);
        player.ShelveGoods(1);
        var card = (Widget)Scene.FindAll("PickUp").Single(found => found.IsActiveInScene);
        var words = new[] { "Header", "Description" }.Select(part => (Widget)card.FindDescendant(part)!).ToList();
        var covered = new List<string>();
        int fliersSeen = 0;

        player.WaitUntil(() =>
        {
            var fliers = Scene.FindAll("Flier").Where(flier => flier.IsActiveInScene).Cast<Widget>().ToList();
            fliersSeen = Math.Max(fliersSeen, fliers.Count);
            foreach (var word in words.Where(word => word.IsActiveInScene && card.Alpha > 0.5f))
            {
                covered.AddRange(fliers.Where(flier => !flier.ScreenRect.Intersect(word.ScreenRect).IsEmpty)
                    .Select(flier => $"{Time.Now:F2} s: {word.Name} under a coin at {flier.ScreenRect.Centre}"));
            }
            return !card.IsActiveInScene;
        }, within: 5);

        Assert.True(fliersSeen > 0, "no coins flew");
        Assert.Empty(covered);
    }
}
