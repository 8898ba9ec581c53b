namespace SnorbleDance;

/// <summary>
/// A row of bars that stretch and colour by the lowest bins of a spectrum, one bin each. The bars are one mesh,
/// rewritten every frame, so that the whole row costs a single draw call.
/// </summary>
public sealed class SpectrumVis : Component
{
    public enum axisStrech
    {
        dx,
        dy,
        dz,
        dyAndDz,
        all,
    }

    public enum channelColour
    {
        red,
        green,
        blue,
        all,
    }

    readonly float[] spects;
    readonly Mesh bar, row;
    readonly Vector3[] places, scales;

    /// <param name="spects">The spectrum, whose bin i stretches bar i.</param>
    /// <param name="bar">The shape of one bar at rest, standing on its origin. Its normals do not follow the stretch,
    /// which suits flat bars.</param>
    /// <param name="places">Where each bar stands.</param>
    public SpectrumVis(float[] spects, Mesh bar, IReadOnlyList<Vector3> places)
    {
        (this.spects, this.bar, this.places) = (spects, bar, [.. places]);
        scales = [.. places.Select(_ => Vector3.One)];
        row = Row(bar, places.Count);
        View = new MeshView(row);
    }

    /// <summary>Shows the bars; it belongs on the same object.</summary>
    public MeshView View { get; }

    /// <summary>The colour of a bar in silence.</summary>
    public Color barColor { get; init; } = Color.White;

    /// <summary>Both how far the bars stretch and how quickly.</summary>
    public float sizePower { get; init; } = 20;

    public float colorPower { get; init; } = 12;

    public axisStrech stretchAxis { get; init; } = axisStrech.dy;

    public channelColour currentChannel { get; init; } = channelColour.red;

    Vector3 Axes => stretchAxis switch
    {
        axisStrech.dx => Vector3.UnitX,
        axisStrech.dy => Vector3.UnitY,
        axisStrech.dz => Vector3.UnitZ,
        axisStrech.dyAndDz => Vector3.UnitY + Vector3.UnitZ,
        _ => Vector3.One,
    };

    Vector3 Channels => currentChannel switch
    {
        channelColour.red => Vector3.UnitX,
        channelColour.green => Vector3.UnitY,
        channelColour.blue => Vector3.UnitZ,
        _ => Vector3.One,
    };

    protected override void OnEnabled() => Lay();

    protected override void OnFrame()
    {
        var share = Axes * Maths.Clamp01(Time.Delta * sizePower);
        for (int i = 0; i < scales.Length; i++)
            scales[i] = Vector3.Lerp(scales[i], new Vector3(spects[i] * sizePower), share);
        Lay();
    }

    /// <summary>Writes each bar into the row at its place, scale and colour.</summary>
    void Lay()
    {
        int size = bar.Positions.Length;
        for (int i = 0; i < scales.Length; i++)
        {
            var glow = Channels * spects[i] * colorPower;
            var tint = barColor with { R = barColor.R + glow.X, G = barColor.G + glow.Y, B = barColor.B + glow.Z };
            for (int vertex = 0; vertex < size; vertex++)
            {
                row.Positions[i * size + vertex] = places[i] + bar.Positions[vertex] * scales[i];
                row.Colors[i * size + vertex] = bar.Colors[vertex] * tint;
            }
        }

        row.Changed();
    }

    static Mesh Row(Mesh bar, int count)
    {
        int size = bar.Positions.Length;
        return new Mesh
        {
            Positions = new Vector3[size * count],
            Normals = [.. Enumerable.Repeat(bar.Normals, count).SelectMany(normals => normals)],
            Colors = new Color[size * count],
            Indices = [.. Enumerable.Range(0, count).SelectMany(i => bar.Indices.Select(index => i * size + index))],
        };
    }
}
