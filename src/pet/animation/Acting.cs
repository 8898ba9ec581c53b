namespace Prindle.Pet;

/// <summary>
/// Short ways to write a pet's clips. For a hanging limb, -x swings it forward and, on the right, +z swings it out.
/// </summary>
static class Acting
{
    public static Clip Once(PetClip name, double seconds) => Clip.Once(name.ToString(), seconds);

    public static Clip Loop(PetClip name, double seconds) => Clip.Loop(name.ToString(), seconds);

    /// <summary>A pose or a repeating motion for clips to be built <c>With</c>.</summary>
    public static Clip Piece() => Clip.Loop("Piece", 1);

    /// <summary>A strength that rises at one phase and has fallen again by another.</summary>
    public static Func<float, float> During(double from, double to, double edge = 0.12) =>
        t => Wave.Window(t, from, to, edge);

    /// <summary>The height of a thrown thing between two phases, from 0 to 1 and back.</summary>
    public static float Arc(float t, double from, double to)
    {
        var flight = Maths.Fraction((float)from, (float)to, t);
        return 4 * flight * (1 - flight);
    }

    extension(Clip clip)
    {
        /// <summary>Keeps a bone turned.</summary>
        public Clip Hold(string bone, float x, float y = 0, float z = 0) => clip.Turn(bone, _ => new(x, y, z));

        /// <summary>Keeps a bone on the right turned, and its opposite to match.</summary>
        public Clip HoldBoth(string right, float x, float y = 0, float z = 0) =>
            clip.TurnBoth(right, _ => new(x, y, z));

        public Clip TurnBoth(string right, Func<float, Vector3> degrees) =>
            clip.Turn(right, degrees).Turn(Bones.Opposite(right), t => degrees(t) * new Vector3(1, -1, -1));

        /// <summary>Keeps a bone shifted.</summary>
        public Clip Shift(string bone, float x, float y, float z) => clip.Move(bone, _ => new(x, y, z));

        /// <summary>Shows a face throughout, at a strength from 0 to 1.</summary>
        public Clip Face(FaceShape shape, float strength = 1) => clip.Face(shape, _ => strength);

        public Clip Face(FaceShape shape, Func<float, float> strength) =>
            clip.Channel(shape.ToString(), t => PetFace.FullWeight * strength(t));

        /// <summary>Points the eyes, by one of <see cref="PetFace"/>'s channels.</summary>
        public Clip Glance(string channel, Func<float, float> strength) =>
            clip.Channel(channel, t => PetFace.FullWeight * strength(t));

        /// <summary>Crouches, springs up between two phases with legs tucked, and squashes on landing.</summary>
        public Clip Leap(double from, double to, float height, double recoil = 0.12) => clip
            .MoveY(Bones.Root, t => height * Arc(t, from, to))
            .With(Poses.Crouch, t =>
                Wave.Ramp(t, from - 1.4 * recoil, from - recoil / 3) - Wave.Ramp(t, from - recoil / 3, from))
            .With(Poses.Crouch, t =>
                Wave.Ramp(t, to - recoil / 8, to + recoil / 3) - Wave.Ramp(t, to + recoil / 3, to + 1.2 * recoil))
            .Squash(Bones.Root, t => 1 + 0.12f * Arc(t, from - recoil / 6, (from + to) / 2))
            .With(Poses.Airborne, t => Arc(t, from, to))
            .Event(PetClips.LandEvent, to);

        public Clip Mirrored(PetClip name) => clip.Mirrored(name.ToString(), Bones.Opposite);
    }
}
