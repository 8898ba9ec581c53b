namespace Prindle.Bubbles;

/// <summary>The owl, who glides across the sky and back.</summary>
public sealed class TheowlPath(SpriteView view) : Flier(view, BubbleArt.Creature("owl-blink"),
[
    new(5, IsMirrored: false, [new(-120, -40, 0), new(30, 10, 0), new(160, -45, 0)]),
    new(2, IsMirrored: false, [new(230, -10, 0), new(290, 60, 0)]),
    new(6, IsMirrored: true, [new(120, 130, 0), new(-30, 70, 0), new(-170, 110, 0)]),
    new(2.5f, IsMirrored: true, [new(-240, 70, 0), new(-290, 20, 0)]),
]);
