namespace Prindle.Pet;

/// <summary>The muscles of a face. All are 0 on a blank face and about 1 when used fully; some also go to -1.</summary>
record struct FacePose
{
    /// <summary>How far the upper lids have come down.</summary>
    public float Lids;

    /// <summary>How far the lower lids have come up; it also turns shut eyes into happy arches.</summary>
    public float Squint;

    /// <summary>Lids and brows slope down to the nose when cross (1) and away from it when sad (-1).</summary>
    public float Frown;

    /// <summary>Bigger eyes with smaller irises.</summary>
    public float Stare;

    public float Brows, Wink, Spirals, Tears;

    /// <summary>The corners of the mouth go up (1) or down (-1).</summary>
    public float Grin;

    public float Gape, Pucker, Smirk, Tongue;

    /// <summary>Where the eyes point: x to the pet's right and y up, each from -1 to 1.</summary>
    public Vector2 Gaze;

    public static FacePose Of(FaceShape shape) => shape switch
    {
        FaceShape.Smile => new() { Grin = 0.7f, Gape = 0.36f, Pucker = 0.15f, Squint = 0.06f, Brows = 0.2f },
        FaceShape.Sad => new() { Grin = -1.1f, Frown = -0.8f, Pucker = 0.35f, Brows = 0.1f },
        FaceShape.Angry => new() { Grin = -1.2f, Frown = 1, Gape = 0.12f, Pucker = 0.2f, Squint = 0.15f, Brows = -1 },
        FaceShape.Devious =>
            new() { Grin = 0.6f, Frown = 0.45f, Lids = 0.36f, Squint = 0.2f, Smirk = 1, Brows = -0.5f },
        FaceShape.Happy => new() { Grin = 0.9f, Gape = 0.8f, Lids = 1, Squint = 1, Brows = 0.3f, Pucker = -0.2f },
        FaceShape.Shriek => new() { Grin = -0.7f, Gape = 1, Pucker = 0.45f, Stare = 1, Brows = 1, Frown = -0.15f },
        FaceShape.Sleepy => new() { Lids = 0.62f, Frown = -0.6f, Pucker = 0.95f, Gape = 0.3f, Grin = -0.3f },
        FaceShape.EyesClosed => new() { Lids = 1 },
        FaceShape.Curious => new() { Stare = 0.25f, Brows = 0.9f, Pucker = 0.75f, Gape = 0.35f, Grin = -0.2f },
        FaceShape.Dizzy =>
            new() { Spirals = 1, Grin = -0.6f, Smirk = -0.8f, Gape = 0.35f, Frown = -0.2f, Brows = 0.5f },
        FaceShape.Yuck => new() { Lids = 1, Squint = 0.55f, Frown = 0.7f, Grin = -1.1f, Tongue = 0.8f, Brows = -0.7f },
        FaceShape.Wink => new() { Wink = 1 },
        FaceShape.MouthOpen => new() { Gape = 1 },
        FaceShape.TongueOut => new() { Tongue = 1 },
        FaceShape.Tears => new() { Tears = 1 },
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    public void Add(in FacePose other, float share)
    {
        Lids += other.Lids * share;
        Squint += other.Squint * share;
        Frown += other.Frown * share;
        Stare += other.Stare * share;
        Brows += other.Brows * share;
        Wink += other.Wink * share;
        Spirals += other.Spirals * share;
        Tears += other.Tears * share;
        Grin += other.Grin * share;
        Gape += other.Gape * share;
        Pucker += other.Pucker * share;
        Smirk += other.Smirk * share;
        Tongue += other.Tongue * share;
    }
}
