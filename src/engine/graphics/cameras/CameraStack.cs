using System.Runtime.InteropServices;

namespace Prindle.Engine;

/// <summary>Puts the cameras that draw to the screen in order.</summary>
public sealed class CameraStack
{
    readonly List<Camera> shown = [];

    /// <summary>From the bottom up, without those that another covers wholly. Good until it is read again.</summary>
    public ReadOnlySpan<Camera> Shown
    {
        get
        {
            shown.Clear();
            foreach (var camera in Roster<Camera>.Current)
            {
                if (camera is { Target: null, IsAlive: true, Area.IsEmpty: false })
                    shown.Insert(PlaceFor(camera), camera);
            }

            int covering = shown.FindLastIndex(static camera => camera.Sky is not null && camera.Area == Screen.Area);
            return CollectionsMarshal.AsSpan(shown)[Math.Max(covering, 0)..];
        }
    }

    int PlaceFor(Camera camera)
    {
        int place = shown.Count;
        while (place > 0 && shown[place - 1].Order > camera.Order)
            place--;
        return place;
    }
}
