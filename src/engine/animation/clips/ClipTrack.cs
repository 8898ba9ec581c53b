namespace Prindle.Engine;

/// <summary>What a track changes about its target.</summary>
enum PoseAspect { Turn, Move, Scale, Channel }

/// <summary>All that a clip does to one aspect of one target, as an offset by phase that is zero at rest.</summary>
sealed record ClipTrack(string Target, PoseAspect Aspect, Func<float, Vector3> At);
