namespace Prindle.Engine;

/// <summary>
/// An engine service that takes part in every step from its first use through <see cref="Game.Service{T}"/>.
/// The hooks are listed in the order in which a step calls them.
/// </summary>
public abstract class GameSystem
{
    /// <summary>Within one hook, systems with a lower order run first.</summary>
    protected internal virtual int Order => 0;

    /// <summary>This frame's input is known and no component has run yet.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>Once for each physics step, after the components' own physics hooks.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>Once a frame, when its physics steps are done.</summary>
    protected internal virtual void AfterPhysics() { }

    /// <summary>After frame hooks, timers and routines; before late frame hooks.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Last in the step, after destruction and scene loads: the scene is as it will be drawn.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>Between two scenes: the old one's objects are gone and the new one is not yet built.</summary>
    protected internal virtual void SceneEnded() { }

    protected internal virtual void SetPaused(bool paused) { }
}
