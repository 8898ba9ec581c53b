namespace Prindle.Bubbles;

/// <summary>
/// Beads that stream along the way the shot would go, and a ring on the cell where it would stick. It gives away
/// only a short stretch beyond a wall, and nothing beyond a deflector.
/// </summary>
public sealed class AimLine : QuadView
{
    const int StepsAfterRebound = 8;
    const float Spacing = 20, Speed = 133, HiddenLength = 46, Longest = 800, FadeLength = 70;
    const float BeadSize = 19, SmallBeadSize = 12, RingSize = 46, RingPulse = 2.5f, PulsesPerSecond = 1.5f;

    readonly List<Vector2> path = [];
    Sprite? bead, ring;

    /// <summary>The shot's place at every step, from the launch point on.</summary>
    public IReadOnlyList<Vector2> Path => path;

    /// <summary>The centre of the cell where the line ends, if it ends on a board.</summary>
    public Vector2? Landing { get; private set; }

    public void ClearLingArrayPoint() => Enabled = false;

    public void ResetLineArrayPoint(Level level, Shot shot)
    {
        (Enabled, Landing) = (true, null);
        (bead, ring) = BubbleArt.AimMarksOf(shot.Type);
        path.Clear();
        path.Add(shot.Position);
        for (int sinceRebound = 0; sinceRebound < StepsAfterRebound;)
        {
            var step = level.Trajectory.IsFinalParkingIndex(shot);
            Landing = step.Board?.PositionOf(step.Cell).XY;
            if (step.final || step.Event == FlightEvent.MetPiece)
                return;

            shot = step.Shot;
            path.Add(shot.Position);
            if (sinceRebound > 0 || step.Event == FlightEvent.Rebounded)
                sinceRebound++;
        }
    }

    public override void Draw(QuadBatch batch, in Viewpoint viewpoint)
    {
        if (bead is null || ring is null)
            return;

        float density = viewpoint.PixelsPerUnitAt(Places.Launch);
        var picture = bead.Resolve(Densities.Settle(density, bead.Size));
        float length = Math.Min((path.Count - 1) * G.bubbleSpeed, Longest);
        float along = Maths.Wrap(Time.Now * Speed, 2 * Spacing);
        for (bool isLarge = true; along < length; along += Spacing, isLarge = !isLarge)
        {
            float steps = along / G.bubbleSpeed;
            float grown = Maths.Fraction(HiddenLength, HiddenLength + Spacing, along);
            float faded = Maths.Fraction(length, length - (Landing is null ? FadeLength : Spacing), along);
            var point = Vector2.Lerp(path[(int)steps], path[Math.Min((int)steps + 1, path.Count - 1)], steps % 1);
            Stamp(batch, picture, point, (isLarge ? BeadSize : SmallBeadSize) * grown, faded);
        }

        if (Landing is not { } cell)
            return;

        float pulse = RingPulse * MathF.Sin(Time.Now * PulsesPerSecond * MathF.Tau);
        Stamp(batch, ring.Resolve(Densities.Settle(density, ring.Size)), cell, RingSize + pulse, alpha: 1);
    }

    static void Stamp(QuadBatch batch, in TextureRegion picture, Vector2 centre, float size, float alpha) =>
        batch.AddPicture(
            picture,
            (centre - new Vector2(size / 2)).WithZ(),
            Vector3.UnitX * size,
            Vector3.UnitY * size,
            Color.White.WithAlpha(alpha));
}
