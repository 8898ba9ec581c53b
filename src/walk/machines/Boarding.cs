namespace Prindle.Walk;

/// <summary>Builds the zone in which the pet is offered a machine.</summary>
public static class Boarding
{
    /// <summary>
    /// A box that stands on its origin. Add it to the machine, or put it on a jetty. With <paramref name="isSeen"/>,
    /// the machine is offered only while that holds, as while the camera shows it; the offer goes when it stops.
    /// </summary>
    public static SceneObject Zone(MachineControl machine, Vector3 size, Func<bool>? isSeen = null) =>
        new SceneObject("Boarding")
        {
            new HitBox(size) { IsTrigger = true, Centre = new Vector3(0, size.Y / 2, 0) },
            new PetTrigger
            {
                Entered = () =>
                {
                    machine.SetPetNear(true);
                    Offer(machine, isSeen);
                },
                Stayed = () => Offer(machine, isSeen),
                Left = () =>
                {
                    machine.SetPetNear(false);
                    Withdraw(machine);
                },
            },
        }.With(StrayMarker.Build(machine));

    /// <summary>Where two zones overlap, the nearer machine is offered.</summary>
    static void Offer(MachineControl machine, Func<bool>? isSeen)
    {
        if (UIWalkScene.Instance is not { PlayerSet: { IsCanControl: true } pet } scene)
            return;

        // The machine that the pet is in is its own, whatever the camera shows of it.
        if (!pet.IsInCar && isSeen?.Invoke() == false)
        {
            Withdraw(machine);
            return;
        }

        if (scene.machineTemp is not { } rival || Distance(machine, pet) <= Distance(rival, pet))
            scene.ShowEnterButton(machine);
    }

    static void Withdraw(MachineControl machine)
    {
        if (UIWalkScene.Instance is { } scene && scene.machineTemp == machine)
            scene.HideEnterButton();
    }

    static float Distance(Component one, Component other) =>
        Vector3.Distance(one.Transform.Position, other.Transform.Position);
}
