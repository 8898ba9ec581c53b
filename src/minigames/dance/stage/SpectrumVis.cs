namespace SnorbleDance;

/// <summary>Stretches and colours a row of bars by the lowest bins of a spectrum, one bin each.</summary>
public sealed class SpectrumVis(float[] spects, IReadOnlyList<MeshView> cubes) : Component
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

    /// <summary>The colour of a bar in silence.</summary>
    public Color BarColor { get; init; } = Color.White;

    /// <summary>Both how far the bars stretch and how quickly.</summary>
    public float SizePower { get; init; } = 20;

    public float ColorPower { get; init; } = 12;

    public axisStrech StretchAxis { get; init; } = axisStrech.dy;

    public channelColour CurrentChannel { get; init; } = channelColour.red;

    Vector3 Axes => StretchAxis switch
    {
        axisStrech.dx => Vector3.UnitX,
        axisStrech.dy => Vector3.UnitY,
        axisStrech.dz => Vector3.UnitZ,
        axisStrech.dyAndDz => Vector3.UnitY + Vector3.UnitZ,
        _ => Vector3.One,
    };

    Vector3 Channels => CurrentChannel switch
    {
        channelColour.red => Vector3.UnitX,
        channelColour.green => Vector3.UnitY,
        channelColour.blue => Vector3.UnitZ,
        _ => Vector3.One,
    };

    protected override void OnFrame()
    {
        var share = Axes * Maths.Clamp01(Time.Delta * SizePower);
        for (int i = 0; i < cubes.Count; i++)
        {
            var bar = cubes[i].Transform;
            bar.LocalScale = Vector3.Lerp(bar.LocalScale, new Vector3(spects[i] * SizePower), share);
            var glow = Channels * spects[i] * ColorPower;
            cubes[i].Tint = BarColor with { R = BarColor.R + glow.X, G = BarColor.G + glow.Y, B = BarColor.B + glow.Z };
        }
    }
}
