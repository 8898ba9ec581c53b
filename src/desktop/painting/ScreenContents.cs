namespace Prindle.Desktop;

/// <summary>What one frame of the screen holds, gathered into lists that are used again in the next.</summary>
sealed class ScreenContents
{
    readonly DrawList world = new();
    readonly List<IOverlay> overlays = [];

    /// <summary>What the main camera sees; null in a scene that has none.</summary>
    public DrawList? World { get; private set; }

    public QuadBatch Overlays { get; } = new() { MayJoinEarlierRun = true };

    public bool HasMeshes => World is not (null or { Solids: [], Transparents: [] });

    public void Gather(Vector2 pixels)
    {
        World = null;
        if (Camera.Main is { } camera)
        {
            world.Fill(camera, pixels);
            World = world;
        }

        GatherOverlays();
    }

    void GatherOverlays()
    {
        Overlays.Clear();
        foreach (var overlay in Roster<IOverlay>.Current)
        {
            int place = overlays.Count;
            while (place > 0 && overlays[place - 1].Order > overlay.Order)
                place--;
            overlays.Insert(place, overlay);
        }

        foreach (var overlay in overlays)
        {
            try
            {
                Overlays.Clip = null;
                overlay.Draw(Overlays);
            }
            catch (Exception exception)
            {
                Log.Error($"{overlay}", exception);
            }
        }

        overlays.Clear();
    }
}
