namespace Prindle.Chat;

/// <summary>Lifts its panel clear of an on-screen keyboard while the child types.</summary>
public sealed class ChatViewAdaptMobileKeyBoard : Component
{
    /// <summary>A desktop does not tell how tall such a keyboard is; this much is enough for one.</summary>
    const float KeyboardRoom = 300;

    Vector2 _adaptPanelOriginPos;

    public required FocusInputField _inputField { get; init; }

    Widget _adaptPanelRt => Owner.Get<Widget>();

    public void OnEndEdit(string text) => _adaptPanelRt.Offset = _adaptPanelOriginPos;

    protected override void OnFirstFrame()
    {
        _adaptPanelOriginPos = _adaptPanelRt.Offset;
        _inputField.EditEnded += OnEndEdit;
    }

    protected override void OnFrame()
    {
        if (_inputField.IsEditing)
            _adaptPanelRt.Offset = _adaptPanelOriginPos + new Vector2(0, KeyboardRoom);
    }
}
