namespace SnorbleDance;

/// <summary>A song to dance to. Its tempo and length are only for show: the timing bar has its own pace.</summary>
public sealed record DanceSong(string Name, string BeatsPerMinute, string Length, Sound Track);
