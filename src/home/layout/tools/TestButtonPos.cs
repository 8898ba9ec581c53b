namespace Prindle.Home;

/// <summary>A developer's tool: holds a panel's action buttons at the heights of two columns of three.</summary>
public sealed class TestButtonPos : Component
{
    static readonly (string Name, float Y)[] Heights =
    [
        ("ButtonAction1", 20), ("ButtonAction2", -60), ("ButtonAction3", -140),
        ("ButtonAction4", 20), ("ButtonAction5", -60), ("ButtonRate", -140),
    ];

    protected override void OnFrame()
    {
        foreach (var (name, y) in Heights)
        {
            if (Owner.Children.FirstOrDefault(child => child.Name == name) is { } button)
                button.At(button.Transform.LocalPosition with { Y = y });
        }
    }
}
