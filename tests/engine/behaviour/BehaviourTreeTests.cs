/*
 * Grows small behaviour trees on a pet object, steps a player frame by frame and compares the
 * order in which the tasks wrote to one shared list of calls. A Note task adds its text when it is
 * run, while a Busy task adds a line at its start and another at its end and keeps running until
 * the tree ends it. The list thus shows which branch ran and when it was given up.
 */
namespace Prindle.Engine.Tests;

public sealed class BehaviourTreeTests : IDisposable
{
    readonly Player player = Player.OnStage();
    readonly List<string> calls = [];

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_selector_falls_through_failures_and_a_sequence_waits_for_each_step()
    {
        Grow(_ => new SelectorTask(
            new SequenceTask(new CheckTask(() => false), Note("never")),
            new SequenceTask(new RepeatTask(Note("hop")) { Times = 2 }, new WaitTask(1), Note("woke"), Busy("idle"))));

        // The wait of one second takes thirty frames and the hops come before it, so step 31 is
        // still too early and step 32 wakes the pet.
        player.Step(31);
        Assert.Equal(["hop", "hop"], calls);
        player.Step();

        Assert.Equal(["hop", "hop", "woke", "idle starts"], calls);
    }

    [Fact]
    public void An_interrupting_guard_ends_the_running_branch_before_its_own_starts()
    {
        var tree = Grow(tree => new SelectorTask(
            new GuardTask(() => tree.Variable<bool>("Tapped").Value, Busy("walk"))
            {
                Interrupts = true,
                KeepsChecking = true,
            },
            new GuardTask(() => tree.Variable<float>("Hunger").Value > 30, Busy("beg")),
            Busy("idle")));
        player.Step();
        // The hunger guard does not interrupt, so idle runs on although the pet is now hungry.
        // Begging starts only after the walk has ended and the selector chooses again.
        tree.Variable<float>("Hunger").Value = 50;
        player.Step(3);
        tree.Variable<bool>("Tapped").Value = true;
        player.Step(3);
        tree.Variable<bool>("Tapped").Value = false;
        player.Step();

        Assert.Equal(["idle starts", "idle ends", "walk starts", "walk ends", "beg starts"], calls);
    }

    [Fact]
    public void Disabling_ends_the_running_task_and_enabling_starts_from_the_root()
    {
        var tree = Grow(_ => new SequenceTask(Note("first"), Busy("idle")));
        player.Step(2);
        tree.Enabled = false;
        player.Step(2);
        tree.Enabled = true;
        player.Step();

        Assert.Equal(["first", "idle starts", "idle ends", "first", "idle starts"], calls);
    }

    [Fact]
    public void Nothing_more_starts_once_a_task_has_switched_its_own_tree_off()
    {
        // The condition is an assignment: it switches the tree off and yields false. The guard
        // therefore fails, and a selector that went on regardless would start idle.
        Grow(tree => new SelectorTask(
            new GuardTask(() => tree.Enabled = false, Busy("guarded")),
            Busy("idle")));

        player.Step(3);

        Assert.Empty(calls);
    }

    static BehaviourTree Grow(Func<BehaviourTree, TreeTask> build) =>
        Scene.Add(new SceneObject("Pet")).Add(new BehaviourTree(build));

    CallTask Note(string text) => new(() => calls.Add(text));

    EndlessTask Busy(string name) => new(name, calls);

    sealed class EndlessTask(string name, List<string> calls) : TreeTask
    {
        protected override void OnStart() => calls.Add($"{name} starts");

        protected override TaskResult OnUpdate() => TaskResult.Running;

        protected override void OnEnd() => calls.Add($"{name} ends");
    }
}
