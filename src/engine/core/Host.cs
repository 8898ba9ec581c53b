namespace Prindle.Engine;

/// <summary>What the window's system does for the game. A test may provide its own.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Shows a web page in the browser, and says whether one could be started.</summary>
    bool Open(Uri link);
}

/// <summary>The computer outside the window. A headless game has a clipboard of its own and no browser.</summary>
public static class Host
{
    public static string Clipboard
    {
        get => Current.Clipboard;
        set => Current.Clipboard = value;
    }

    static IHost Current => Game.Provided<IHost>() ?? Game.Service<Headless>();

    /// <summary>Opens an http or https address in the browser. False if it is neither, or there is none.</summary>
    public static bool OpenLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link)
        && link.Scheme is "http" or "https"
        && Current.Open(link);

    sealed class Headless : IHost
    {
        public string Clipboard { get; set; } = "";

        public bool Open(Uri link) => false;
    }
}
