namespace Prindle.MiniGames.Rocket;

/// <summary>A gauge made of the children "FillImage" and "FillText", either of which may be missing.</summary>
public sealed class UIFillBarControl : Component
{
    Picture? fillImage;
    Label? fillText;

    public float fillAmount { get; set; } = 1;

    public string label { get; set; } = "";

    protected override void OnCreated()
    {
        fillImage = Owner.FindAllBelow<Picture>().LastOrDefault(picture => picture.Name == "FillImage");
        fillText = Owner.FindAllBelow<Label>().LastOrDefault(text => text.Name == "FillText");
    }

    protected override void OnFrame()
    {
        fillImage?.Fill = fillAmount;
        fillText?.Text = label;
    }
}
