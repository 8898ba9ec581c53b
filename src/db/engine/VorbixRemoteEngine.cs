namespace Vorbix;

/// <summary>An engine whose files a remote instance keeps. It sends nothing until it is first used.</summary>
public sealed class VorbixRemoteEngine(VorbixConfiguration vorbixConfiguration) : VorbixEngine(
    vorbixConfiguration
        ?? throw new Exception("Vorbix.VorbixRemoteEngine.VorbixRemoteEngine:  vorbixConfiguration is NULL"),
    startNow: false);
