using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Prindle.Engine;

/// <summary>Turns SVG markup into drawing commands that can be replayed at any size.</summary>
static class SvgRenderer
{
    const string Exercise = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8" stroke-linejoin="round">
          <defs>
            <linearGradient id="a" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-opacity=".5"/></linearGradient>
            <radialGradient id="b"><stop stop-color="#fff"/></radialGradient>
            <filter id="c"><feGaussianBlur stdDeviation="1"/></filter>
            <path id="d" d="M0 0l4 1q1 1 2 2c1 1 0 2-1 2a2 2 0 0 1-3 0z" stroke="#000"/>
          </defs>
          <g transform="scale(.5)" opacity=".5"><use href="#d" fill="url(#a)"/><circle r="2" fill="url(#b)"/></g>
          <rect width="4" height="4" rx="1" filter="url(#c)"/><ellipse rx="1" ry="2"/>
        </svg>
        """;

    /// <summary>The reader's shared tables are not made for two threads.</summary>
    static readonly Lock reading = new();

    static BlockingCollection<Action>? readsAhead;

    /// <summary>
    /// Reads a throw-away picture on a thread of its own, since the first costs a hundred times any later one; that
    /// thread then does the reads handed to <see cref="ReadAhead"/>.
    /// </summary>
    public static void WarmUp()
    {
        if (readsAhead is not null)
            return;

        var reads = readsAhead = [];
        var reader = new Thread(() =>
        {
            Record(Exercise)?.Dispose();
            foreach (var read in reads.GetConsumingEnumerable())
                read();
        })
        {
            IsBackground = true,
            Name = "Reading pictures ahead",
            Priority = ThreadPriority.BelowNormal,
        };
        reader.Start();
    }

    /// <summary>
    /// Has a picture read ahead of its first painting, which then finds it read, if <see cref="WarmUp"/> has started
    /// the reading thread: a frame that shows many new pictures would otherwise read them one after another.
    /// </summary>
    /// <param name="read">Reads the picture and keeps it; what it throws is left for the painting to report.</param>
    public static void ReadAhead(Action read) => readsAhead?.Add(read);

    /// <summary>Null for markup that draws nothing. Any thread may call it.</summary>
    public static SKPicture? Record(string markup)
    {
        lock (reading)
            return Read(markup);
    }

    // The reader is left to the collector: disposing it would dispose the picture, and keeping it its whole document.
    static SKPicture? Read(string markup) => new SKSvg().FromSvg(markup);
}
