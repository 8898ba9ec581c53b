namespace SnorbleDance;

/// <summary>One song's row in the picker.</summary>
public sealed class DanceMusic : Component
{
    const float PickedScale = 1.07f, SwellSeconds = 0.25f;

    static readonly Color PickedColour = new(1, 0.92156863f, 0.015686275f);

    int musicTag;

    public Label SongName { get; } = Kit.Title("Name", "", 28);

    public Label Tempo { get; } = Kit.Title("Tempo", "", 20);

    public Label Length { get; } = Kit.Title("Length", "", 20);

    public void SetMusicValue(int row)
    {
        musicTag = row;
        ChangeMusicLabel();
    }

    public void ChangeMusicLabel() => (SongName.Text, Tempo.Text, Length.Text, _) = DanceControl.MusicList[musicTag];

    public void SetMusicIsCurrentSelect(bool selected)
    {
        SongName.Color = Tempo.Color = Length.Color = selected ? PickedColour : Color.White;
        Tween.StopAll(Owner);
        Transform.LocalScale = Vector3.One;
        if (selected)
            Tween.Scale(Transform, PickedScale, SwellSeconds).Eased(Ease.OutBack);
    }
}
