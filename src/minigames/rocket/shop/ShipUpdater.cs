/*
 * Shows the rocket in the shop and swaps it for a new one after a spell of sparkles and sound.
 * Change and Equip only send a trigger to a state machine, which moves from waiting to changing
 * and sets a timer. OnFrame drives the machine, and when the timer runs out the ship is rebuilt
 * and the machine waits again. The purchase must therefore be fitted before either method is
 * called.
 */
namespace Prindle.MiniGames.Rocket;

/// <summary>The rocket on show in the shop, which is rebuilt in a cloud of sparkles when its parts change.</summary>
public sealed class ShipUpdater : Component
{
    const string Waiting = "WAITING", Changing = "CHANGING", Bought = "CHANGE", Fitted = "EQUIP", TimeUp = "TIME";
    const float ChangeSeconds = 2, EquipSeconds = 0.5f, EffectSize = 2;

    static readonly Sound Tinkering = Sound.Named("rocket/tinker"), Done = Sound.Named("fx/magic");

    readonly StateMachine stateMachine = new();
    float timer;

    public required Template shipPrefab { get; init; }

    public required Particles changeParticles { get; init; }

    public required Effect finalParticles { get; init; }

    public SceneObject? currentShip { get; private set; }

    public void Change() => stateMachine.Process(Bought);

    public void Equip() => stateMachine.Process(Fitted);

    protected override void OnCreated()
    {
        stateMachine.CreateState(Waiting);
        stateMachine.CreateState(Changing, CountDown);
        // Both triggers lead to the same work and differ only in its length. Neither has a
        // transition out of the changing state, so a second purchase during the work does not
        // restart the timer.
        stateMachine.CreateTransition(Waiting, Changing, Bought, onIn: () => BeginWork(ChangeSeconds));
        stateMachine.CreateTransition(Waiting, Changing, Fitted, onIn: () => BeginWork(EquipSeconds));
        stateMachine.CreateTransition(Changing, Waiting, TimeUp, onIn: FinishWork);
        stateMachine.SetCurrent(Waiting);
        // Puts a ship on show from the start, before anything has been bought.
        Rebuild();
    }

    protected override void OnFrame() => stateMachine.Update();

    void BeginWork(float seconds)
    {
        timer = seconds;
        changeParticles.Play();
        Audio.Play(Tinkering);
    }

    void CountDown()
    {
        // With 0.5 seconds and frames of 0.2, the timer goes 0.3, 0.1, -0.1 and ends on the third
        // frame.
        if ((timer -= Time.Delta) <= 0)
            stateMachine.Process(TimeUp);
    }

    void FinishWork()
    {
        Rebuild();
        changeParticles.Stop();
        finalParticles.PlayAt(Transform.Position, EffectSize);
        Audio.Play(Done);
    }

    void Rebuild()
    {
        // There is no ship yet on the first call, hence the null check. Later, the old one must go
        // first or two would stand in the same place.
        currentShip?.Destroy();
        currentShip = shipPrefab.Spawn(Transform.Position, Owner);
    }
}
