namespace Prindle.Pet;

/// <summary>The huskies' woolly hats, which stay on or off from one day to the next.</summary>
public sealed class HuskyHat : Component
{
    const string Key = "HuskyHat";
    const int Worn = 0, TakenOff = 1;

    /// <summary>The one that was enabled last.</summary>
    public static HuskyHat? Instance => Instances.Of<HuskyHat>();

    public required IReadOnlyList<SceneObject> Hats { get; init; }

    public void Click()
    {
        Settings.SetInt(Key, Settings.GetInt(Key) == Worn ? TakenOff : Worn);
        SetHatState();
    }

    public void SetHatState()
    {
        int state = Settings.GetInt(Key);
        if (state is not (Worn or TakenOff))
            return;

        foreach (var hat in Hats)
            hat.IsActive = state == Worn;
    }

    protected override void OnEnabled()
    {
        Instances.Set(this);
        SetHatState();
    }
}

/// <summary>What the hat button does.</summary>
public static class HuskyUI
{
    public static void Click() => HuskyHat.Instance?.Click();
}
