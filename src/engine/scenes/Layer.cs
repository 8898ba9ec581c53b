namespace Prindle.Engine;

/// <summary>A named group of objects that cameras, rays and collisions can pick out. There is room for 64.</summary>
public readonly record struct Layer
{
    const int Capacity = 64;

    static readonly List<string> Names = ["Default"];

    Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    /// <summary>The layer of this name. Keep it in a static field beside the code that gives it meaning.</summary>
    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (Names.IndexOf(name) is >= 0 and var known)
                return new Layer(known);
            if (Names.Count == Capacity)
                throw new InvalidOperationException($"There is no room for the layer {name}.");

            Names.Add(name);
            return new Layer(Names.Count - 1);
        }
    }

    public static LayerMask operator |(Layer one, Layer other) => (LayerMask)one | other;

    public static LayerMask operator ~(Layer layer) => ~(LayerMask)layer;

    public override string ToString() => Names[Index];
}

/// <summary>A set of layers, written <c>ground | water</c>, <c>~pet</c> or <c>all &amp; ~pet</c>.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public static LayerMask All => new(ulong.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1UL << layer.Index);

    public static LayerMask operator |(LayerMask one, LayerMask other) => new(one.Bits | other.Bits);

    public static LayerMask operator &(LayerMask one, LayerMask other) => new(one.Bits & other.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
