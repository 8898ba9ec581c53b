namespace Prindle.Pet;

/// <summary>A script of a room that listens to its pet, and plays one thing when its code comes.</summary>
public abstract class ActionScript : Component
{
    /// <summary>The pet that it serves.</summary>
    public PlayerAniController? playerControl { get; set; }

    /// <summary>The number of the action that it plays.</summary>
    public int CurrentAniType { get; set; } = 2;

    /// <summary>How long that lasts, in seconds.</summary>
    public float MoveTime { get; set; } = 10;

    public bool IsMove { get; protected set; }

    /// <summary>Without a pet of its own it takes the scene's; a script that does not, then never runs.</summary>
    protected virtual bool FindsPet => true;

    /// <summary>For handlers and the steps that they schedule, which run only if there is a pet.</summary>
    protected PlayerAniController Pet => playerControl!;

    /// <summary>Answers a <see cref="MoveCompleteCode"/> or an action's number.</summary>
    public abstract void HandleMoveComplete(object? sender, int e);

    protected virtual void OnDrag(object? sender, int e) { }

    protected override void OnCreated()
    {
        if (FindsPet)
            playerControl ??= Scene.Find<PlayerAniController>();
        playerControl?.MoveComplete += HandleMoveComplete;
        playerControl?.DragEvent += OnDrag;
    }

    protected override void OnDestroyed()
    {
        playerControl?.MoveComplete -= HandleMoveComplete;
        playerControl?.DragEvent -= OnDrag;
    }
}
