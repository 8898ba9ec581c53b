namespace Prindle.Pet;

/// <summary>
/// Fades one blend shape in and out on the cues of clips. Whatever else happens to the pet fades it out.
/// </summary>
public sealed class PlayerExpression : Component
{
    const float UsualSeconds = 0.3f;

    Fade? opening, closing;

    public required PlayerAniController playerControl { get; init; }

    /// <summary>The seconds that a shape takes to fade, where that is not the usual time.</summary>
    public Dictionary<FaceShape, float> expressTime { get; } = [];

    /// <summary>The weight that a shape reaches, where that is not the full one.</summary>
    public Dictionary<FaceShape, float> expressPersent { get; } = [];

    /// <summary>The shape that it shows, or showed last. It is cleared whenever the pet appears.</summary>
    public FaceShape CurrentRender { get; set; }

    PetFace MeshRender => playerControl.BlendShapes;

    bool IsExpressionState => opening is not null;

    bool IsClose => closing is not null;

    public void ExpressionCall(FaceShape index)
    {
        if (index == CurrentRender && (IsExpressionState || MeshRender[index] == PetFace.FullWeight))
            return;

        if (IsExpressionState)
            closing = FadeOut(TimeOf(CurrentRender));
        else
            (closing, MeshRender[CurrentRender]) = (null, 0);

        CurrentRender = index;
        opening = new Fade(index, 0, expressPersent.GetValueOrDefault(index, PetFace.FullWeight), TimeOf(index));
    }

    /// <summary>Fades the current shape out, in the time of the given shape or else in its own.</summary>
    public void EndCall(FaceShape? index = null)
    {
        if (closing is { Shape: var RenderClose } && RenderClose != index)
            MeshRender[RenderClose] = 0;
        closing = FadeOut(TimeOf(index ?? CurrentRender));
    }

    protected override void OnCreated()
    {
        playerControl.MoveComplete += Handle;
        playerControl.TouchCall += Handle;
        playerControl.MoveCall += Handle;
        playerControl.ListenCall += HandleSound;
    }

    protected override void OnEnabled() => (opening, MeshRender[CurrentRender]) = (null, 0);

    protected override void OnFrame()
    {
        if (opening?.Advance(MeshRender) == false)
            opening = null;
        if (closing?.Advance(MeshRender) == false)
            closing = null;
    }

    protected override void OnDestroyed()
    {
        playerControl.MoveComplete -= Handle;
        playerControl.TouchCall -= Handle;
        playerControl.MoveCall -= Handle;
        playerControl.ListenCall -= HandleSound;
    }

    void Handle<TCode>(object? sender, TCode code)
    {
        if (!IsClose)
            (opening, closing) = (null, FadeOut(TimeOf(CurrentRender)));
    }

    void HandleSound(object? sender, ListenCallCode code)
    {
        if (code is ListenCallCode.ListenStarted or ListenCallCode.SpeakStarted)
            Handle(sender, code);
    }

    float TimeOf(FaceShape shape) => expressTime.GetValueOrDefault(shape, UsualSeconds);

    Fade FadeOut(float seconds) => new(CurrentRender, MeshRender[CurrentRender], 0, seconds);

    sealed class Fade(FaceShape shape, float from, float to, float seconds)
    {
        float elapsed;

        public FaceShape Shape => shape;

        /// <summary>Moves the weight on by a frame, and says whether there is more to come.</summary>
        public bool Advance(PetFace face)
        {
            elapsed += Time.Delta;
            face[shape] = elapsed < seconds ? Maths.Mix(from, to, elapsed / seconds) : to;
            return elapsed < seconds;
        }
    }
}
