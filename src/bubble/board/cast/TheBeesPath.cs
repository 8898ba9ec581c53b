namespace Prindle.Bubbles;

/// <summary>The bee, who bumbles across the meadow and back.</summary>
public sealed class TheBeesPath(SpriteView view) : Flier(view, BubbleArt.Creature("bee-blink"),
[
    new(7, IsMirrored: false, [new(-190, -140, 0), new(-120, -80, 0), new(-60, -120, 0)]),
    new(5, IsMirrored: false, [new(40, -70, 0), new(120, -150, 0), new(180, -120, 0)]),
    new(2, IsMirrored: false, [new(220, -90, 0), new(270, -130, 0)]),
    new(6, IsMirrored: true, [new(150, -190, 0), new(0, -130, 0), new(-160, -180, 0)]),
    new(2.5f, IsMirrored: true, [new(-220, -130, 0), new(-270, -90, 0)]),
]);
