namespace Prindle.MiniGames.Rocket;

/// <summary>A named state and what it does in every frame.</summary>
public sealed record State(string name, Action? onUpdate);

/// <summary>The way from one state to another, taken when its trigger is sent.</summary>
public sealed record Transition(
    string source, string target, string triggerAction, Action? onTransiteOut, Action? onTransiteIn);

/// <summary>States that change by triggers. A trigger that the current state has no use for is ignored.</summary>
public sealed class StateMachine
{
    readonly Dictionary<string, State> states = [];
    readonly List<Transition> transitions = [];

    public State? Current { get; private set; }

    public void CreateState(string name, Action? onUpdate = null) => states[name] = new State(name, onUpdate);

    public void CreateTransition(
        string source, string target, string trigger, Action? onOut = null, Action? onIn = null) =>
        transitions.Add(new Transition(source, target, trigger, onOut, onIn));

    public void SetCurrent(string name) => Current = states[name];

    public void Update() => Current?.onUpdate?.Invoke();

    /// <summary>A transition's actions run while its source is still the current state.</summary>
    public void Process(string trigger)
    {
        string? source = Current?.name;
        foreach (var transition in transitions)
        {
            if (transition.source != source || transition.triggerAction != trigger)
                continue;

            transition.onTransiteOut?.Invoke();
            transition.onTransiteIn?.Invoke();
            SetCurrent(transition.target);
        }
    }
}
