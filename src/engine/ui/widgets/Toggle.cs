namespace Prindle.Engine;

/// <summary>Toggles of which one at most is on. A click on the one that is on leaves it so.</summary>
public sealed class ToggleGroup
{
    public Toggle? Chosen { get; internal set; }
}

/// <summary>A button that is on or off.</summary>
public sealed class Toggle(string name) : Button(name)
{
    bool isOn;
    bool? shown;

    /// <summary>Setting it changes the looks, and does not call <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => Group is null ? isOn : Group.Chosen == this;
        set
        {
            isOn = value;
            if (Group is not null && value != IsOn)
                Group.Chosen = value ? this : null;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            IsOn = isOn;
        }
    }

    /// <summary>The player has switched it, or has switched it off by choosing another of its group.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Makes it look on or off; called before it is first drawn and after every change.</summary>
    public Action<bool>? Show { get; set; }

    protected override void Click()
    {
        if (Group?.Chosen != this)
        {
            var displaced = Group?.Chosen;
            IsOn = !IsOn;
            displaced?.Changed?.Invoke(false);
            Changed?.Invoke(IsOn);
        }
        base.Click();
    }

    protected override void PlaceChildren(Rect inner)
    {
        if (shown != IsOn)
            Show?.Invoke(IsOn);
        shown = IsOn;
        base.PlaceChildren(inner);
    }
}
