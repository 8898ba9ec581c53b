/*
 * Routes clip tracks to parts and channels through one shared slot per target and aspect. Mix
 * gathers weighted offsets in the slots, EndLayer folds them into each slot's value, and Show
 * writes the values out and resets them. A frame therefore needs that order, with EndLayer after
 * each layer's mixes and Show last.
 */
namespace Prindle.Engine;

/// <summary>Binds clips' tracks to one performer's parts and channels, and mixes a frame's clips into them.</summary>
sealed class Pose(Transform root, Dictionary<string, Action<float>> channels)
{
    /// <summary>
    /// A null value records a target that was looked for and not found, so it is not searched for
    /// again and MissingTargets can list it.
    /// </summary>
    readonly Dictionary<(string Target, PoseAspect Aspect), PoseSlot?> slotsByTarget = [];
    readonly Dictionary<Clip, PoseSlot?[]> slotsByClip = [];
    readonly List<PoseSlot> slots = [];

    public IEnumerable<string> MissingTargets =>
        slotsByTarget.Where(pair => pair.Value is null).Select(pair => pair.Key.Target).Distinct();

    /// <summary>The slot of each of the clip's tracks, or null where this rig has no such target.</summary>
    public PoseSlot?[] Bind(Clip clip)
    {
        if (!slotsByClip.TryGetValue(clip, out var bound))
            slotsByClip[clip] = bound = [.. clip.Tracks.Select(SlotFor)];

        return bound;
    }

    public void Mix(Clip clip, float phase, float weight)
    {
        if (weight <= 0)
            return;

        var bound = Bind(clip);
        for (var i = 0; i < bound.Length; i++)
            bound[i]?.Mix(clip.Tracks[i].At(phase), weight);
    }

    public void EndLayer(bool additive)
    {
        foreach (var slot in slots)
            slot.EndLayer(additive);
    }

    public void Show()
    {
        foreach (var slot in slots)
            slot.Show();
    }

    /// <summary>
    /// A new part slot takes the part's present pose as its rest pose, so bind clips before
    /// anything has posed the rig.
    /// </summary>
    PoseSlot? SlotFor(ClipTrack track)
    {
        if (slotsByTarget.TryGetValue((track.Target, track.Aspect), out var slot))
            return slot;

        if (track.Aspect == PoseAspect.Channel)
        {
            slot = channels.TryGetValue(track.Target, out var channel) ? new PoseSlot(channel) : null;
        }
        else if (FindPart(track.Target) is { } part)
        {
            slot = new PoseSlot(part, track.Aspect);
        }

        if (slot is not null)
            slots.Add(slot);

        return slotsByTarget[(track.Target, track.Aspect)] = slot;
    }

    /// <summary>
    /// An empty name means the root itself; a match from FindChild wins over one from
    /// FindDescendant.
    /// </summary>
    Transform? FindPart(string name) =>
        name == "" ? root : (root.Owner.FindChild(name) ?? root.Owner.FindDescendant(name))?.Transform;
}
