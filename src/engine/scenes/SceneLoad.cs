namespace Prindle.Engine;

/// <summary>A scene on its way. Progress counts frames, not work, so that every machine plays the same run.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a held load stands.</summary>
    public const float Ready = 0.9f;

    const int FramesToReady = 3;

    int frames;

    internal SceneLoad(SceneDefinition? scene, bool inBackground)
    {
        Scene = scene;
        frames = inBackground ? 0 : FramesToReady;
    }

    public float Progress => IsDone ? 1 : frames == FramesToReady ? Ready : Ready * frames / FramesToReady;

    /// <summary>While set, the load stands at <see cref="Ready"/> and the old scene plays on.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; private set; }

    internal SceneDefinition? Scene { get; }

    /// <summary>Counts one frame, and says whether the scene should change now.</summary>
    internal bool Advance()
    {
        if (frames < FramesToReady)
        {
            frames++;
            return false;
        }

        return IsDone = !IsHeld;
    }
}
