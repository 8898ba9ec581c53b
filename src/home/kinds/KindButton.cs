namespace Prindle.Home;

/// <summary>The one button that a kind of pet adds to the lawn's panel, where the toys' buttons would be.</summary>
static class KindButton
{
    public static Button Add(Button button, params Component[] scripts)
    {
        UIOutDoor.instance!.CommonPanel.Add(new Widget("KindButtons").Stretched().With(scripts)
            .With(button.Anchored(Anchor.BottomRight, -Hud.Edge, ToyPanel.AboveTheDock)));
        return button;
    }

    public static void Add(EffectButton effect) => Add(effect.Button, effect).Clicked = effect.ClickButton;

    public static Sprite Picture(string name, Func<Shape> shape) =>
        new Snapshot(name, () => Fixture.Of($"Acts/Emblem/{name}", shape)) { Pitch = 15 };
}
