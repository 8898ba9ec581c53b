namespace Prindle.Pet;

/// <summary>Draws a kind's face, with eyes of one style, in any pose.</summary>
sealed class FaceDrawing
{
    readonly FacePen pen;
    readonly EyeDrawing left, right;
    readonly MouthDrawing? mouth;

    public FaceDrawing(PetKind kind, EyeStyle style)
    {
        pen = new FacePen(kind.FaceSurface);
        (left, right) = (new EyeDrawing(pen, style, side: -1), new EyeDrawing(pen, style, side: 1));
        mouth = kind.Mouth == PetMouth.Beak ? null : new MouthDrawing(pen, kind.Mouth == PetMouth.UnderANose);
    }

    /// <summary>The face in that pose, in the space of the head bone. It is the same mesh every time.</summary>
    public Mesh Draw(in FacePose pose)
    {
        left.Draw(pose, wink: 0);
        right.Draw(pose, Maths.Clamp01(pose.Wink));
        mouth?.Draw(pose);
        return pen.Finish();
    }
}
