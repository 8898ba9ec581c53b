namespace Prindle.Engine;

/// <summary>The direction in which a pattern of colours runs over a <see cref="Shape"/>.</summary>
public enum Grain
{
    /// <summary>Left to right.</summary>
    X,

    /// <summary>Bottom to top.</summary>
    Y,

    /// <summary>Front (-z) to back.</summary>
    Z,

    /// <summary>From the start of a tube or a lathe's profile to its end, however it curls.</summary>
    Along,

    /// <summary>Once round a ball, lathe, torus or tube, like the panels of a beach ball.</summary>
    Around,
}
