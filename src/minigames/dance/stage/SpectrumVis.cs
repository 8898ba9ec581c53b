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

    protected override void OnFrame()
    {
        var share = Axes * Maths.Clamp01(Time.Delta * sizePower);
        for (int i = 0; i < cubes.Count; i++)
        {
            var bar = cubes[i].Transform;
            bar.LocalScale = Vector3.Lerp(bar.LocalScale, new Vector3(spects[i] * sizePower), share);
            var glow = Channels * spects[i] * colorPower;
            cubes[i].Tint = barColor with { R = barColor.R + glow.X, G = barColor.G + glow.Y, B = barColor.B + glow.Z };
        }
    }
}
