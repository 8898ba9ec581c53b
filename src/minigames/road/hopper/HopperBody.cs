namespace Prindle.MiniGames.RoadCrossing;

/// <summary>
/// The unicorn that is seen for a character. The character turns and takes its seat at once; the body follows softly.
/// Left standing, it looks round at the player.
/// </summary>
public sealed class HopperBody : Component
{
    public const float Size = 0.56f;

    const string Pace = "Pace", Spring = "Spring";
    const float CatchUpEachFrame = 0.4f, CheerWeight = 0.5f, LooksRoundAfter = 0.9f;

    // A cream ring on the ground and a deep shadow keep the unicorn apart from traffic of its own colours.
    const float RingRadius = 0.42f, RingWidth = 0.035f, ShadowStrength = 1;

    /// <summary>The share of that look round which it keeps in a hop: from straight behind it is all mane.</summary>
    const float FlankShown = 0.3f;

    // Nearly towards the camera, for a body whose front is +x.
    static readonly Quaternion LookingRound = Rotations.FromAngles(0, CameraRig.Yaw + 55, 0);

    // It lasts a second, so that at the hop's pace it is over just as one square has been crossed.
    static readonly Clip animationMove = Clip.Once("Jump", 1)
        .MoveY(Spring, t => 0.42f * Wave.Hop(t))
        .TurnZ(Spring, (.25, 14), (.75, -10))
        .Squash(Spring, (.25, 1.14), (.6, 1), (.9, .86));

    static readonly Clip animationCoin = Clip.Once("Coin", 0.35).Scale(Spring, t => 1 + 0.5f * Wave.Hop(t));
    static readonly Clip animationSpawn = Clip.Once("Spawn", 0.4).Scale(Spring, (0, .1), (.6, 1.2));
    static readonly Clip animationVictory = Clip.Once("Victory", 0.6).Scale(Spring, (1, 1.4));

    static readonly StateChart Chart =
        [new ClipState("Rest"), new ClipState(animationMove).PacedBy(Pace), new(animationSpawn), new(animationVictory)];

    static readonly Sound soundSpawn = Sound.Named("road/spawn");

    readonly Performer animatorObject =
        new(Chart) { Layers = { new() { Additive = true, Weight = CheerWeight } } };
    PetModel pet = null!;
    float lastHopAt = float.NegativeInfinity;

    /// <summary>Asked when it is first shown: a look that is never used is never modelled.</summary>
    public required Func<Look> Look { get; init; }

    /// <summary>Something that hops along with it.</summary>
    public SceneObject? Extra { get; init; }

    /// <summary>Puts the character somewhere else, and leaves the body to catch up.</summary>
    public void EaseThrough(Vector3 position, Quaternion rotation)
    {
        var (character, seen) = (Transform.Parent!, (Transform.Position, Transform.Rotation));
        (character.Position, character.Rotation) = (position, rotation);
        (Transform.Position, Transform.Rotation) = seen;
    }

    public void Jump(float pace)
    {
        lastHopAt = Time.Now;
        SetPace(pace);
        animatorObject.Play(animationMove.Name);
        pet.Play(PetClip.Run, fadeSeconds: 0.05f);
    }

    /// <summary>Below 0 the hop plays backwards.</summary>
    public void SetPace(float pace) => animatorObject.Set(Pace, pace);

    public void Land() => pet.Play(PetClip.Idle);

    public void Cheer() => animatorObject.Layers[1].Play(animationCoin, fadeSeconds: 0);

    public void Appear()
    {
        animatorObject.Play(animationSpawn.Name);
        Effects.Sparkles.PlayAt(Transform.Position + Vector3.UnitY * Size);
        Audio.Play(soundSpawn);
    }

    public void Celebrate()
    {
        animatorObject.Play(animationVictory.Name, fadeSeconds: 0.1f);
        pet.Play(PetClip.DanceDisco);
    }

    protected override void OnCreated()
    {
        pet = Look().Build(PetDetail.Low).Get<PetModel>();
        pet.Face.Show(FaceShape.Smile);
        pet.Shadow.Strength = ShadowStrength;
        Owner.Add(Fixture.Of("Road/Ring", Ring, Material.Unlit).At(0, Motifs.Leaf, 0));
        var spring = new SceneObject(Spring) { pet.Owner.Turned(0, 90, 0).Scaled(Size) };
        if (Extra is not null)
            spring.Add(Extra);
        Owner.Add(spring);
        Owner.Add(animatorObject);
    }

    static Shape Ring() => Shapes.Torus(RingRadius, RingWidth, 28, 4).Scaled(1, 0.3f, 1).Paint(Palette.Cream);

    protected override void OnFrame()
    {
        Transform.LocalPosition *= 1 - CatchUpEachFrame;
        float turn = Time.Now - lastHopAt > LooksRoundAfter ? 1 : FlankShown;
        var facing = Quaternion.Slerp(Transform.Parent!.Rotation, LookingRound, turn);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, CatchUpEachFrame);
        pet.Shadow.Ground = Transform.Position.Y;
    }
}
