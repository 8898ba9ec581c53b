using System.Runtime.InteropServices;

namespace Prindle.Desktop;

/// <summary>What one frame of the screen holds, gathered into lists that are used again in the next.</summary>
sealed class ScreenContents
{
    readonly List<Camera> cameras = [];
    readonly List<DrawList> lists = [];
    readonly List<(DrawList List, Rect Area)> worlds = [];
    readonly List<IOverlay> overlays = [];

    /// <summary>What each camera sees and the pixels where it goes, from the bottom up.</summary>
    public ReadOnlySpan<(DrawList List, Rect Area)> Worlds => CollectionsMarshal.AsSpan(worlds);

    public QuadBatch Overlays { get; } = new();

    public bool HasMeshes => worlds.Exists(static world => world.List is not { Solids: [], Transparents: [] });

    public void Gather(float density, bool withOverlays)
    {
        worlds.Clear();
        cameras.AddRange(Game.Service<CameraStack>().Shown);
        foreach (var camera in cameras)
        {
            if (lists.Count == worlds.Count)
                lists.Add(new DrawList());

            var (list, area) = (lists[worlds.Count], Letterbox.ToPixels(camera.Area, density));
            list.Fill(camera, area.Size);
            worlds.Add((list, area));
        }

        cameras.Clear();
        Overlays.Clear();
        if (withOverlays)
            GatherOverlays();
    }

    void GatherOverlays()
    {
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
                (Overlays.Blend, Overlays.Clip) = (Blend.Normal, null);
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
