namespace Prindle.Home;

/// <summary>The living room's buttons.</summary>
public sealed class UILivingRoom : RoomPanel
{
    /// <summary>
    /// How much of a toy button shows while the pet is behind it on its way in, and how far round the pet's picture
    /// the buttons begin to clear, so that they are see-through before the pet reaches them.
    /// </summary>
    const float SeenThroughAlpha = 0.35f, ClearingMargin = 36;

    /// <summary>How long a button takes to clear for the pet, and to come back once it has passed.</summary>
    const float ClearSeconds = 0.12f, ReturnSeconds = 0.3f;

    PlayerAniController? measuredPet;
    Collider[] petParts = [];
    string? waitingAction;

    public static UILivingRoom? instance => Instances.Of<UILivingRoom>();

    public static void ShowRatePanel() => UIOutDoor.instance?.ShowRatePanel();

    /// <summary>A toy tapped while the pet is still walking in waits, and is played once the pet has arrived.</summary>
    /// <remarks>Only the last of such taps is kept: the toy that the child chose last.</remarks>
    public override void ClickPlayerAni(string label)
    {
        if (HomeRooms.Pet is { IsWalkingIn: true })
            waitingAction = label;
        else
            base.ClickPlayerAni(label);
    }

    protected override void OnCreated() => Instances.Set(this);

    protected override void OnEnabled() => Time.Scale = 1;

    protected override void OnDisabled() => waitingAction = null;

    // The pet walks in from the right, behind the column of toys, which no side entrance can avoid. Only the buttons
    // that it is passing behind are seen through, and each comes back as soon as the pet has gone by; all keep their
    // colours, so that none reads as switched off.
    protected override void OnFrame()
    {
        var pet = HomeRooms.Pet;
        bool isArriving = pet is { IsWalkingIn: true };
        var passing = isArriving ? PictureOf(pet!) : default;
        foreach (var button in ActionButtons)
        {
            bool isPassedBehind = isArriving && !passing.Intersect(button.ScreenRect).IsEmpty;
            float target = isPassedBehind ? SeenThroughAlpha : 1;
            float seconds = isPassedBehind ? ClearSeconds : ReturnSeconds;
            button.Alpha = Maths.Approach(button.Alpha, target, Time.Delta * (1 - SeenThroughAlpha) / seconds);
        }

        // Its greeting on arrival takes no action either: the toy waits for that too.
        if (waitingAction is { } action && pet is { IsWalkingIn: false } && !pet.playerAni.IsTagged(PetTags.EnterGame))
        {
            waitingAction = null;
            base.ClickPlayerAni(action);
        }
    }

    /// <summary>Where the pet is on the screen, and the margin. Each of its parts is round: it covers a disc.</summary>
    Rect PictureOf(PlayerAniController pet)
    {
        if (Camera.Main is not { } camera)
            return default;

        if (measuredPet != pet || petParts.Length == 0 || !petParts[0].IsAlive)
        {
            measuredPet = pet;
            petParts = [.. pet.Owner.FindAllBelow<Collider>().Where(part => part.Owner.Layer == PetLayers.Puppet)];
        }

        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (var part in petParts)
        {
            if (!part.Enabled)
                continue;

            var bounds = part.Bounds;
            var middle = camera.WorldToScreen(bounds.Centre).XY;
            var edge = camera.WorldToScreen(bounds.Centre + camera.Transform.Right * bounds.Size.X / 2).XY;
            float reach = Vector2.Distance(middle, edge) + ClearingMargin;
            (least, most) = (Vector2.Min(least, middle - new Vector2(reach)),
                Vector2.Max(most, middle + new Vector2(reach)));
        }

        return least.X > most.X ? default : Rect.Spanning(least, most);
    }
}
