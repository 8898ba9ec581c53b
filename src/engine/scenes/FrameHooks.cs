/*
 * Keeps one roster for each recurring hook and calls the components on it when asked.
 * Component.RefreshRunning passes a component to Refresh whenever it starts or stops running. One
 * that has had no first frame waits in a queue until RunFirstFrames marks it, lists it and calls
 * its first-frame hook, so the other Run methods reach it only after that.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Prindle.Engine;

enum Hook
{
    Created, Enabled, FirstFrame, PhysicsStep, Frame, LateFrame, Disabled, Destroyed, Paused, Resumed, FocusLost, Quit,
}

/// <summary>
/// Calls the hooks that come round every frame. A component is listed only for those that it overrides, so a
/// thousand props cost a step nothing.
/// </summary>
sealed class FrameHooks
{
    static readonly ConcurrentDictionary<Type, Overrides> OverridesByType = new();

    readonly Queue<Component> newcomers = new();
    readonly Roster<Component> physicsStep = new(), frame = new(), lateFrame = new();

    /// <summary>Lists or unlists a component that has started or stopped running.</summary>
    public void Refresh(Component component)
    {
        if (component is { IsRunning: true, HasHadFirstFrame: false })
        {
            newcomers.Enqueue(component);
            return;
        }

        // Reflection runs on the first sight of a type, and later components of that type reuse
        // the answer.
        var overrides = OverridesByType.GetOrAdd(component.GetType(), Overrides.Of);
        Refresh(physicsStep, component, overrides.PhysicsStep);
        Refresh(frame, component, overrides.Frame);
        Refresh(lateFrame, component, overrides.LateFrame);
    }

    public void RunFirstFrames()
    {
        // A component enabled by one of these first-frame hooks joins the queue and gets its turn
        // in this same call.
        while (newcomers.TryDequeue(out var component))
        {
            // Switching a component off and on before its first frame queues it twice; the flag
            // lets just one entry through.
            if (component is not { IsRunning: true, IsAlive: true, HasHadFirstFrame: false })
                continue;

            // Must come before Refresh, which would otherwise queue the component again instead of
            // listing it.
            component.HasHadFirstFrame = true;
            Refresh(component);
            component.Call(Hook.FirstFrame);
        }
    }

    public void RunPhysicsStep() => Run(physicsStep, Hook.PhysicsStep);

    public void RunFrame() => Run(frame, Hook.Frame);

    public void RunLateFrame() => Run(lateFrame, Hook.LateFrame);

    static void Refresh(Roster<Component> roster, Component component, bool hasHook)
    {
        if (hasHook && component.IsRunning)
            roster.Add(component);
        else if (hasHook)
            roster.Remove(component);
    }

    static void Run(Roster<Component> roster, Hook hook)
    {
        foreach (var component in roster)
        {
            // A component removed by an earlier hook stays listed until the frame's end, so it is
            // skipped here.
            if (component.IsAlive)
                component.Call(hook);
        }
    }

    readonly record struct Overrides(bool PhysicsStep, bool Frame, bool LateFrame)
    {
        public static Overrides Of(Type type) =>
            new(Has(type, "OnPhysicsStep"), Has(type, "OnFrame"), Has(type, "OnLateFrame"));

        /// <summary>
        /// The declaring type is Component only when no subclass overrides the hook. Hooks are
        /// looked up by name, so renaming one there without changing the string makes this throw.
        /// </summary>
        static bool Has(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component);
    }
}
