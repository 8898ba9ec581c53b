namespace Prindle.Pet;

/// <summary>Switches everything else that a pet does off while it is carried, and on again afterwards.</summary>
public sealed class PlayerIK : Component
{
    public required PlayerAniController PlayerControl { get; init; }

    public required Puppet Puppet { get; init; }

    public SceneObject? SelectCircle { get; init; }

    /// <summary>False while it is stroked, or while its entrance, a toy or a panel has the say.</summary>
    public bool CanBeLifted => !PlayerControl.IsStroked && !PlayerControl.IsMove
        && !PlayerAni.IsTagged(PetTags.EnterGame) && PlayerControl.IsCovered?.Invoke() != true
        && (Puppet.IsLimp || !PlayerControl.IsDrag);

    Performer PlayerAni => PlayerControl.playerAni;

    public void StartDrag()
    {
        PlayerControl.IkCall();
        PlayerControl.SetDragState(true);
        SelectCircle?.IsActive = true;
        PlayerControl.PlayerAgent.Enabled = false;
        PlayerControl.PlayerTree?.Enabled = false;
        PlayerControl.repeatSet.currentState = RepeatStateMachine.RepeatStates.PlayAction;
        PlayerAni.Set(PetParameters.Drag, true);
        PlayerAni.Set(PetParameters.Run, false);
        PlayerAni.Set(PetParameters.Listen, false);
        PlayerAni.Set(PetParameters.Speak, false);
        PlayerAni.Set(PetParameters.ActionType, -1);
    }

    public void EndDrag()
    {
        PlayerControl.SetDragState(false);
        SelectCircle?.IsActive = false;
        PlayerAni.Set(PetParameters.Drag, false);
        PlayerControl.PlayerTree?.Enabled = true;
    }
}
