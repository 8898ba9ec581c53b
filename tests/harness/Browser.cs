namespace Prindle.Harness;

/// <summary>A computer with a browser, which only remembers the last address that it was given.</summary>
public sealed class Browser : IHost
{
    public string Clipboard { get; set; } = "";

    public string? Opened { get; private set; }

    public bool Open(Uri link)
    {
        Opened = link.AbsoluteUri;
        return true;
    }
}
