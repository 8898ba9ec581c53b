namespace Prindle.MiniGames.RoadCrossing;

/// <summary>
/// Keeps its children going along z, round and round a loop whose ends are out of sight. Each time its lane is laid
/// it is dealt afresh, and the further from the start that is, the harder.
/// </summary>
public sealed class Traffic : Component
{
    const float HardestAt = 120, SpeedSpread = 0.15f;

    public required (float Easy, float Hard) Speed { get; init; }

    /// <summary>How many of its children take part.</summary>
    public required (int Easy, int Hard) Count { get; init; }

    public float Loop { get; init; } = Rows.Length;

    /// <summary>How far one may stray from even spacing.</summary>
    public float Jitter { get; init; }

    /// <summary>1 or -1; 0 leaves it to chance.</summary>
    public int Heading { get; init; }

    /// <summary>Along z, in units a second.</summary>
    public float Velocity { get; private set; }

    protected override void OnEnabled()
    {
        float hardness = Maths.Clamp01(Transform.Position.X / HardestAt), first = Chance.Between(0, Loop);
        int heading = Heading != 0 ? Heading : Chance.Of(0.5f) ? 1 : -1;
        int count = (int)MathF.Round(Maths.Mix(Count.Easy, Count.Hard, hardness));
        float speed = Maths.Mix(Speed.Easy, Speed.Hard, hardness);
        Velocity = heading * speed * (1 + Chance.Between(-SpeedSpread, SpeedSpread));
        for (int index = 0; index < Owner.Children.Count; index++)
        {
            var mover = Owner.Children[index].Turned(0, heading > 0 ? 0 : 180, 0);
            mover.IsActive = index < count;
            Place(mover, first + index * Loop / count + Chance.Between(-Jitter, Jitter));
        }
    }

    protected override void OnFrame()
    {
        for (int index = 0; index < Owner.Children.Count; index++)
            Place(Owner.Children[index], Owner.Children[index].Transform.LocalPosition.Z + Velocity * Time.Delta);
    }

    void Place(SceneObject mover, float z) => mover.At(0, 0, Maths.Wrap(z + Loop / 2, Loop) - Loop / 2);
}
