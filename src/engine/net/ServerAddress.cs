namespace Prindle.Engine;

/// <summary>Where one of the game's servers is, as <c>config.json</c> or the host has said.</summary>
public sealed class ServerAddress
{
    const string ThisMachine = "http://127.0.0.1";

    readonly Uri server;

    /// <param name="setting">The member of <c>config.json</c> that names the server.</param>
    /// <param name="usualPort">Used unless the setting has a port of its own.</param>
    public ServerAddress(string setting, int usualPort)
    {
        var given = Given(setting) ?? new Uri(ThisMachine);
        string text = given.OriginalString;
        bool namesPort = !given.IsDefaultPort || text.Contains($"{given.Host}:", StringComparison.OrdinalIgnoreCase);
        server = namesPort ? given : new UriBuilder(given) { Port = usualPort }.Uri;
        Base = server.GetLeftPart(UriPartial.Path).TrimEnd('/');
    }

    /// <summary>
    /// The address that <c>config.json</c> names for a server. One that is no http or https address is logged and
    /// counts as none, so the game goes on as if the setting were not there.
    /// </summary>
    public static Uri? Given(string setting)
    {
        string text = Config.Get(setting, "");
        if (text == "")
            return null;
        if (Uri.TryCreate(text, UriKind.Absolute, out var given) && given.Scheme is "http" or "https")
            return given;

        Log.Warning($"{setting} in config.json is no http or https address and is ignored.");
        return null;
    }

    /// <summary>What paths are appended to; it does not end in a slash.</summary>
    public string Base { get; }

    /// <summary>Whether an address still leads to this server. One built from outside text may not.</summary>
    public bool Serves(string address) => Uri.TryCreate(address, UriKind.Absolute, out var other)
        && (other.Scheme, other.Host, other.Port) == (server.Scheme, server.Host, server.Port);
}
