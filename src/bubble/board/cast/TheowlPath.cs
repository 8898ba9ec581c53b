namespace Prindle.Bubbles;

/// <summary>The owl, who glides across the sky and back.</summary>
public sealed class TheowlPath(SpriteView view) : Flier(view, BubbleArt.Creature("owl-blink"),
[
    new(5, IsMirrored: false, [new(-120, -70, 0), new(30, -35, 0), new(160, -75, 0)]),
    new(2, IsMirrored: false, [new(230, -45, 0), new(290, -20, 0)]),
    new(6, IsMirrored: true, [new(120, -40, 0), new(-30, -90, 0), new(-170, -45, 0)]),
    new(2.5f, IsMirrored: true, [new(-240, -60, 0), new(-290, -30, 0)]),
]);
