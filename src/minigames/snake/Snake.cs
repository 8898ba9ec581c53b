namespace Prindle.MiniGames.SnakeGame;

/// <summary>The snake's head, its beads and the line that joins them along the trail.</summary>
public sealed class Snake
{
    /// <summary>The share of the way to its aim that the head makes up in a frame.</summary>
    const float Eagerness = 0.12f;

    /// <summary>The first beads, and any that are close behind on the trail, may be touched without harm.</summary>
    const int HarmlessBeads = 3;


    /// <summary>Until it has so many pieces, the snake may turn round and slide back along itself.</summary>
    const int YoungPieces = 20;

    const float HarmlessTrail = 200, BiteReach = 20, LineWidth = 26;
    const int LineOrder = 10, HeadOrder = 2000;

    static readonly ArtSprite Bead = Art.Get("snake/pieces#bead");

    readonly List<Circle> listCirles = [];
    readonly Trail trail;

    public Snake(Vector2 start)
    {
        trail = new Trail(start);
        Head = new Circle(new SpriteView(Art.Get("snake/pieces#head")) { SortingOrder = HeadOrder });
        Line = new LineView { Width = LineWidth, Colour = Palette.Lilac, SortingOrder = LineOrder };
        Root = new SceneObject("Snake")
        {
            Line,
            new SceneObject("Head") { Head, Head.View }.At(start.WithZ()).Turned(0, 0, 90),
        };
        Head.Join(null);
        listCirles.Add(Head);
    }

    public SceneObject Root { get; }

    public Circle Head { get; }

    public LineView Line { get; }

    /// <summary>The head first, then the beads in the order in which they joined.</summary>
    public IReadOnlyList<Circle> Pieces => listCirles;

    public Circle GetLastFollow() => listCirles[^1];

    public void DOLookAt(Vector2 point)
    {
        var glance = point - Head.Position;
        Head.Transform.Angles = new Vector3(0, 0, MathF.Atan2(glance.Y, glance.X) * Maths.ToDegrees);
    }

    public void MoveTowards(Vector2 aim)
    {
        Head.Transform.Position = Vector2.Lerp(Head.Position, aim, Eagerness).WithZ();
        trail.Extend(Head.Position);
        Head.Along = trail.Length;
        for (int bead = 1; bead < listCirles.Count; bead++)
            listCirles[bead].Glide(trail);
        trail.Trace(from: GetLastFollow().Along, Line.Points);
    }

    public void Grow(Circle piece)
    {
        piece.Join(GetLastFollow());
        piece.Transform.Angles = Vector3.Zero;
        piece.View.Sprite = Bead.In(Palette.Rainbow[listCirles.Count % Palette.Rainbow.Count]);
        piece.View.SortingOrder = HeadOrder - listCirles.Count;
        listCirles.Add(piece);
    }

    /// <summary>The bead that the head has run into, if any.</summary>
    public Circle? BittenBead()
    {
        for (int index = HarmlessBeads + 1; index < listCirles.Count; index++)
        {
            var bead = listCirles[index];
            bool isTouched = Vector2.Distance(bead.Position, Head.Position) < BiteReach;
            if (isTouched && Head.Along - bead.Along > HarmlessTrail && !MayDoubleBackOver(bead))
                return bead;
        }

        return null;
    }

    public void SetAlpha(float alpha)
    {
        Line.Colour = Line.Colour.WithAlpha(alpha);
        foreach (var piece in listCirles)
            piece.View.Tint = Color.White.WithAlpha(alpha);
    }

    bool MayDoubleBackOver(Circle bead) =>
        listCirles.Count < YoungPieces
        && Vector2.Dot(trail.DirectionAt(Head.Along), trail.DirectionAt(bead.Along + Circle.Radius)) < 0;
}
