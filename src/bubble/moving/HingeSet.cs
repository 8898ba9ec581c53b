namespace Prindle.Bubbles;

/// <summary>A chain from a hinge bubble to the hook of the box, just long enough to reach it.</summary>
public sealed class HingeSet(Bubble hinge, Transform pin) : Component
{
    const float LinkLength = 26, LinkDrag = 0.9f;

    public static HingeSet Hang(Bubble hinge, FlatBody box)
    {
        var (top, span) = (hinge.Position, box.Transform.Position - hinge.Position);
        int count = Math.Max(1, (int)MathF.Round(span.Length() / LinkLength));
        float length = span.Length() / count, degrees = MathF.Atan2(span.Y, span.X) / Maths.ToRadians;

        var above = new FlatBody { IsKinematic = true };
        var pin = new SceneObject("Pin") { above }.At(top);
        var set = new HingeSet(hinge, pin.Transform);
        var chain = new SceneObject("HingeSet") { set, pin };
        for (int i = 0; i < count; i++)
        {
            var body = new FlatBody { GravityScale = FallEffect.GravityScale, Drag = LinkDrag, AngularDrag = LinkDrag };
            var link = chain.Add(MovingScenery.Link(length).At(top + span * (i + 0.5f) / count).Turned(0, 0, degrees));
            link.Add(body);
            link.Add(new FlatHinge { Anchor = new Vector2(-length / 2, 0), To = above });
            above = body;
        }

        above.Owner.Name = "chainlast";
        above.Owner.Add(new FlatHinge { Anchor = new Vector2(length / 2, 0), To = box });
        hinge.Level.Owner.Add(chain);
        return set;
    }

    /// <summary>Lets go at both ends, and falls apart.</summary>
    public void Snap()
    {
        Enabled = false;
        foreach (var joint in Owner.FindAllBelow<FlatHinge>())
            joint.Enabled = false;
        MovingScenery.FadeAway(Owner);
        After(MovingScenery.FadeSeconds, Owner.Destroy);
    }

    protected override void OnPhysicsStep()
    {
        // At a win the hinges fall with the rest of the board, without any removal to tell of it.
        if (hinge.Level.Board.Grid.Get(hinge.Cell) == hinge)
            pin.Position = hinge.Level.Board.PositionOf(hinge.Cell);
        else
            Snap();
    }
}
