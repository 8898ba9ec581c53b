/*
 * Checks how an Interactable runs the reactions in its collection, at once or after a delay, and
 * what cancels them. The constructor puts a bell on the stage whose reactions write into one
 * shared list, so the order of events can be read from it. The test framework creates a new
 * instance for each test, so the list starts empty and the player is disposed after it.
 */
namespace Prindle.App.Tests;

public sealed class ReactionTests : IDisposable
{
    readonly List<string> happened = [];
    readonly Player player;

    /// <summary>
    /// As hands each component out while the list is being built, so the collection and the
    /// interactable further down can refer to those above them.
    /// </summary>
    public ReactionTests() => player = Player.OnStage(() =>
    [
        new SceneObject("Bell")
        {
            new Echo(happened) { delay = 2 }.As(out var echo),
            new Ring(happened).As(out var ring),
            new ReactionCollection { reactions = [echo, ring] }.As(out var collection),
            new Interactable { defaultReactionCollection = collection },
        },
    ]);

    static Interactable Bell => Scene.Find<Interactable>()!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_use_acts_at_once_and_again_after_the_delay()
    {
        Bell.Interact();
        player.Wait(1);
        Bell.Interact();
        player.Wait(1.5f);
        // Used at 0 and 1 second with a delay of 2, the echoes are due at 2 and 3. At 2.5 only the
        // first has come, and at 3.5 both have. The preparation happens once, not with each use.
        Assert.Equal(["prepared", "ring", "ring", "echo"], happened);

        player.Wait(1);
        Assert.Equal(2, happened.Count(step => step == "echo"));
    }

    [Fact]
    public void Data_outside_the_scene_can_be_put_back_by_a_reaction()
    {
        var basket = new Basket { Apples = 3 };
        var reactions = new ReactionCollection { reactions = [new Resetting(basket)] };
        Scene.Add(new SceneObject("Basket") { reactions });
        player.Step();
        // Adding the reaction and letting a frame pass must not reset anything yet; only React
        // may.
        Assert.Equal(3, basket.Apples);

        reactions.React();

        Assert.Equal(0, basket.Apples);
    }

    [Fact]
    public void Switching_the_object_off_cancels_what_was_still_to_come()
    {
        var bell = Bell;
        bell.Interact();

        bell.Owner.IsActive = false;
        bell.Owner.IsActive = true;
        // Longer than the delay of 2, so an echo that had survived the switching off would have
        // been heard by now.
        player.Wait(3);

        Assert.DoesNotContain("echo", happened);
    }

    [Fact]
    public void The_editing_switch_springs_back_only_once_both_objects_are_named()
    {
        var aid = new EditReaction { IsEdit = true };
        Scene.Add(new SceneObject("Aid") { aid });
        player.Step();

        // The same object may stand for both names; what counts is that neither is left empty.
        aid.OldReaction = aid.Transform;
        player.Step();
        Assert.True(aid.IsEdit);

        aid.NewReaction = aid.Transform;
        player.Step();
        Assert.False(aid.IsEdit);
    }

    sealed class Ring(List<string> happened) : Reaction
    {
        protected override void SpecificInit() => happened.Add("prepared");

        protected override void ImmediateReaction() => happened.Add("ring");
    }

    sealed class Echo(List<string> happened) : DelayedReaction
    {
        protected override void ImmediateReaction() => happened.Add("echo");
    }

    sealed class Basket : ResettableScriptableObject
    {
        public int Apples { get; set; }

        public override void Reset() => Apples = 0;
    }

    sealed class Resetting(ResettableScriptableObject data) : Reaction
    {
        protected override void ImmediateReaction() => data.Reset();
    }
}
