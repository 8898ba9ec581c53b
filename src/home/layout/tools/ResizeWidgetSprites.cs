namespace Prindle.Home;

/// <summary>A developer's tool: gives all the buttons of a panel one size, one face and a numbered icon.</summary>
public sealed class ResizeWidgetSprites : Component
{
    const int Actions = 5;

    /// <summary>Set it to have the work done once.</summary>
    public bool IsEdit { get; set; }

    /// <summary>The panel; its own object if none is given.</summary>
    public SceneObject? panelCommon { get; init; }

    public Vector2 targetSize { get; init; } = new(60);

    /// <summary>Gives the sprite of a name.</summary>
    public required Func<string, Sprite> atlas { get; init; }

    protected override void OnFrame()
    {
        if (!IsEdit)
            return;

        IsEdit = false;
        int number = 0;
        foreach (var button in (panelCommon ?? Owner).Children)
        {
            if (button is Picture face)
                (face.Size, face.Sprite) = (targetSize, atlas("ButtonBg"));

            bool hasOwnIcon = button.Name is "ButtonFire" or "ButtonBall";
            if (!hasOwnIcon && button.Children.OfType<Picture>().Any())
                continue;

            number++;
            string icon = hasOwnIcon ? button.Name : number > Actions ? "ButtonRate" : $"Action_{number}";
            button.Add(new Picture("Sprite", atlas(icon)) { Size = targetSize });
            button.Children.FirstOrDefault(child => child.Name == "ButtonMask")?.MoveAmongSiblings(^1);
        }
    }
}
