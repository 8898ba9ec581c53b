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
    (Vector2 Middle, float Radius)[] partDiscs = [];
    string? waitingAction;

    public static UILivingRoom? instance => Instances.Of<UILivingRoom>();

    public static void ShowRatePanel() => UIOutDoor.instance?.ShowRatePanel();

    /// <summary>A toy tapped while the pet is on its way in waits, and is played once the pet has arrived.</summary>
    /// <remarks>Only the last of such taps is kept: the toy that the child chose last.</remarks>
    public override void ClickPlayerAni(string label)
    {
        if (IsArriving(HomeRooms.Pet))
            waitingAction = label;
        else
            base.ClickPlayerAni(label);
    }

    /// <summary>Whether it is walking in, or greeting the child once in: it takes no action meanwhile.</summary>
    static bool IsArriving(PlayerAniController? pet) =>
        pet is not null && (pet.IsWalkingIn || pet.playerAni.IsTagged(PetTags.EnterGame));

    protected override void OnCreated() => Instances.Set(this);

    protected override void OnEnabled() => Time.Scale = 1;

    // The pet walks in from the back of the room, clear of the column of toys; should a pet of another kind or path
    // pass behind them, only the buttons that it is passing behind are seen through, and each comes back as soon as
    // the pet has gone by. All keep their colours, so that none reads as switched off.
    protected override void OnFrame()
    {
        // A toy still waiting when the child goes to another room is forgotten: it would play there.
        bool isHere = PlayerStateManager.instance?.GetCurrentRoom() == Room.LivingRoom;
        if (!isHere)
            waitingAction = null;

        var pet = HomeRooms.Pet;
        bool isWalkingIn = isHere && pet is { IsWalkingIn: true };
        if (isWalkingIn)
            Measure(pet!);
        foreach (var button in ActionButtons)
        {
            bool isPassedBehind = isWalkingIn && IsBehind(button.ScreenRect);
            float target = isPassedBehind ? SeenThroughAlpha : 1;
            float seconds = isPassedBehind ? ClearSeconds : ReturnSeconds;
            button.Alpha = Maths.Approach(button.Alpha, target, Time.Delta * (1 - SeenThroughAlpha) / seconds);
        }

        if (waitingAction is { } action && !IsArriving(pet))
        {
            waitingAction = null;
            base.ClickPlayerAni(action);
        }
    }

    /// <summary>Finds where the pet's parts are on the screen. Each is round, and covers a disc there.</summary>
    void Measure(PlayerAniController pet)
    {
        if (measuredPet != pet || petParts.Length == 0 || !petParts[0].IsAlive)
        {
            measuredPet = pet;
            petParts = [.. pet.Owner.FindAllBelow<Collider>().Where(part => part.Owner.Layer == PetLayers.Puppet)];
            partDiscs = new (Vector2, float)[petParts.Length];
        }

        for (int index = 0; index < petParts.Length; index++)
        {
            var (part, camera) = (petParts[index], Camera.Main);
            if (!part.Enabled || camera is null)
            {
                partDiscs[index] = default;
                continue;
            }

            var bounds = part.Bounds;
            var middle = camera.WorldToScreen(bounds.Centre).XY;
            var edge = camera.WorldToScreen(bounds.Centre + camera.Transform.Right * bounds.Size.X / 2).XY;
            partDiscs[index] = (middle, Vector2.Distance(middle, edge));
        }
    }

    /// <summary>Whether a part of the pet, or the margin round it, lies behind this rectangle of the screen.</summary>
    bool IsBehind(Rect area)
    {
        foreach (var (middle, radius) in partDiscs)
        {
            float apart = Vector2.Distance(Vector2.Clamp(middle, area.Min, area.Max), middle);
            if (radius > 0 && apart < radius + ClearingMargin)
                return true;
        }

        return false;
    }
}
