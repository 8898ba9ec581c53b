namespace Prindle.Walk;

/// <summary>Where a machine's job goes on, and the picture that pins it on the map, if it is pinned.</summary>
/// <param name="Where">A point on top of what is to be reached.</param>
/// <param name="IsFetching">Whether it goes to fetch a load, for which the tools have to be down.</param>
/// <param name="IsPress">
/// Whether it is done by the action key where the machine stands: the arrow then wears the face and the colour of the
/// action button that does it, so that a child who cannot read sees which button to press.
/// </param>
/// <param name="Way">Where the arrow on the ground leads, where that is not straight at the target.</param>
public readonly record struct JobStep(
    Vector3 Where, Sprite? Pin, bool IsFetching = false, bool IsPress = false, Vector3? Way = null);
