/*
 * Gives the parrot's stage its idle flights and the ground-cracking button. The ground is handed
 * over hidden, because ParrotEffect takes an active one for a show already running and would do
 * nothing.
 */
namespace Prindle.Home;

/// <summary>The parrot's idle flights, and its button that cracks the ground.</summary>
static class ParrotLawn
{
    static readonly Sprite Icon = KindButton.Picture("Volcano", ActShapes.Volcano);

    public static void Add(ActStage stage)
    {
        ParrotActs.AddIdleFlights(stage);
        KindButton.Add(new ParrotEffect
        {
            Button = ToyPanel.Lockable("ButtonEffect", Icon),
            playerControl = stage.Pet,
            TornadoTra = stage.Hide(ActProps.CrackedGround()).Transform,
            Tremor = stage.Place.Add(new ShakeCamera { magn = 0.3f, fadeOut = 1.2f }),
        });
    }
}
