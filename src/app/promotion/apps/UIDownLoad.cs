namespace Prindle.App;

/// <summary>The download panel of the featured apps, which also says what each is about.</summary>
public sealed class UIDownLoad : AppDownloadPanel
{
    public required Label GameDesLabel { get; init; }

    protected override void Show(MakerApp app)
    {
        base.Show(app);
        GameDesLabel.Phrase = app.Description is { } term ? Terms.Live(term) : "";
    }
}
