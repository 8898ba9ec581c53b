namespace Prindle.Engine;

/// <summary>One playing of a verse, a chorus or the like: the beat it begins on and the beats it lasts.</summary>
public readonly record struct ScoreSection(string Name, int Beat, int Beats);
