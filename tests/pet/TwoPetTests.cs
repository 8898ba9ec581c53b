/*
 * Covers scenes that hold pet models other than the usual single pet: two models sharing one set
 * of dress buttons, a walk run by a separate behaviour tree, and a model that starts in a chosen
 * animation. Small hand-built stages and a counting button stand in for the full dress room.
 */
namespace Prindle.Pet.Tests;

public sealed class TwoPetTests
{
    [Fact]
    public void The_dress_buttons_follow_the_pet_that_was_tapped()
    {
        DressButton hats = new(isChosen: true), skins = new(isChosen: false);
        DressedPet first = Model("Puppy", x: -1), second = Model("Chick", x: 1);
        using var player = Player.OnStage(() =>
        [
            first.Model,
            second.Model,
            new PetBuilder(SceneType.LivingRoom).BuildCamera(),
            new SceneObject("Pair") { new TwoPlayerDress { First = first, Second = second, Buttons = [hats, skins] } },
        ]);
        player.Step();
        Assert.Equal((true, false), (player.Sees("Puppy/SelectCircle"), player.Sees("Chick/SelectCircle")));

        player.Tap(OnScreen(second.Model.Transform.Position));
        // The second tap lands on the pet already selected and must not click again, hence the
        // single click expected below.
        player.Tap(OnScreen(second.Model.Transform.Position));

        Assert.Equal((false, true), (player.Sees("Puppy/SelectCircle"), player.Sees("Chick/SelectCircle")));
        Assert.Equal(second.Reactions, [hats.replacefurniture, skins.replacefurniture]);
        // Changing pets clicks just the chosen button, so that its reactions are applied to the
        // new pet.
        Assert.Equal((1, 0), (hats.Clicks, skins.Clicks));
    }

    [Fact]
    public void The_first_of_two_models_walks_and_keeps_its_walker_at_hand()
    {
        using var player = WithPetAtRest();
        ThePet.PlayerTree!.Enabled = false;
        // The tap comes before the new tree is added, so the walk must pick up a goal that was set
        // earlier.
        player.Tap(OnScreen(new(1.4f, 0, 2)));

        ThePet.Owner.Add(new BehaviourTree(_ => new PlayerMoveOne { IsMove = true, angularSpeed = 720 }));
        player.Wait(2);

        Assert.Equal(1.4f, ThePet.Transform.Position.X, 0.35);
        // On arrival the agent is stopped but stays enabled, ready for another walk.
        Assert.Equal((true, true), (ThePet.PlayerAgent.Enabled, ThePet.PlayerAgent.IsStopped));
    }

    [Fact]
    public void A_second_model_can_begin_in_a_named_state()
    {
        using var player = Player.OnStage(() =>
            [PetModel.Build(chart: PetChart.Chart).With(new AnimatorPlayer { AnimationName = "touchBelly" })]);

        player.Step(2);

        Assert.Equal("touchBelly", Scene.Find<PetModel>()!.Performer.Current.Name);
    }

    /// <summary>
    /// The sphere and the layer let a tap find the model, and the two collections match the two
    /// buttons in order.
    /// </summary>
    static DressedPet Model(string name, float x) => new(
        new SceneObject(name) { new HitSphere(0.5f), new SceneObject("SelectCircle") }.At(x, 1, 0)
            .OnLayer(PetLayers.Player),
        [new ReactionCollection(), new ReactionCollection()]);

    sealed class DressButton(bool isChosen) : IDressButton
    {
        public ReactionCollection replacefurniture { get; set; } = new();

        public bool IsChosen => isChosen;

        public int Clicks { get; private set; }

        public void ButtonClick() => Clicks++;
    }
}
