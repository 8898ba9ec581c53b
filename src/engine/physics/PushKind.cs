namespace Prindle.Engine;

/// <summary>How the amount given to a body's <c>Push</c> or <c>Twist</c> is meant.</summary>
public enum PushKind
{
    /// <summary>Acts for the next physics step: the speed changes by amount x 0.02 / mass.</summary>
    Force,

    /// <summary>Acts for the next physics step, whatever the mass: the speed changes by amount x 0.02.</summary>
    Acceleration,

    /// <summary>Acts at once: the speed changes by amount / mass.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass: the speed changes by the amount.</summary>
    VelocityChange,
}

static class PushKindTraits
{
    extension(PushKind kind)
    {
        public bool IgnoresMass => kind is PushKind.Acceleration or PushKind.VelocityChange;

        /// <summary>Whether it is spread over the next step.</summary>
        public bool Lasts => kind is PushKind.Force or PushKind.Acceleration;
    }
}
