namespace Prindle.App;

/// <summary>
/// Gives its label the text of a term, or its picture the art that the term names in the language's own folder.
/// </summary>
public sealed class XLocalize : Component
{
    const string FolderTerm = "FilePath";

    public required string Key { get; init; }

    public void LoadKey()
    {
        if (Owner.Find<Label>() is { } label)
            label.Phrase = Terms.Live(Key);
        else if (Owner.Find<Picture>() is { } picture)
            picture.Sprite = Art.Find(Terms.Get(FolderTerm) + Terms.Get(Key));
    }

    protected override void OnCreated() => LoadKey();
}
