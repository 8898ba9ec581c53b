/*
 * Shows the name, tempo and length of one entry of DanceControl.music_list and marks the row when
 * it is picked. DancePanelSet sets the row number first and the highlight after it.
 */
namespace SnorbleDance;

/// <summary>One song's row in the picker.</summary>
public sealed class DanceMusic : Component
{
    const float PickedScale = 1.07f, SwellSeconds = 0.25f;

    static readonly Color PickedColour = new(1, 0.92156863f, 0.015686275f);

    int _cu_tag;

    public Label _label_name { get; } = Kit.Title("Name", "", 28);

    public Label _label_bpm { get; } = Kit.Title("Tempo", "", 20);

    public Label _label_time { get; } = Kit.Title("Length", "", 20);

    public void SetMusicValue(int row)
    {
        _cu_tag = row;
        ChangeMusicLabel();
    }

    /// <summary>
    /// Relies on the parameter order of the DanceSong record; the discarded fourth part is the
    /// track.
    /// </summary>
    public void ChangeMusicLabel() =>
        (_label_name.Text, _label_bpm.Text, _label_time.Text, _) = DanceControl.music_list[_cu_tag];

    public void SetMusicIsCurrentSelect(bool selected)
    {
        _label_name.Color = _label_bpm.Color = _label_time.Color = selected ? PickedColour : Color.White;
        // An unfinished swell is stopped and the size put back to 1, so that a row picked again
        // swells from its normal size.
        Tween.StopAll(Owner);
        Transform.LocalScale = Vector3.One;
        if (selected)
            Tween.Scale(Transform, PickedScale, SwellSeconds).Eased(Ease.OutBack);
    }
}
