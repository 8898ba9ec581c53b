namespace Prindle.MiniGames.SnakeGame;

/// <summary>What lies on the lawn: fruit to eat and, later in a run, prickly plants to keep clear of.</summary>
public sealed class Lawn
{
    public const float ThornRadius = 24;

    const float Margin = 40, fixedHeight = 100, LeastDistanceFromHead = 240, LeastGap = 70, GrowSeconds = 0.4f;
    const float PicnicRadius = 115, LeastLean = 6, MostLean = 18;
    const int MostDraws = 50, Order = 5;

    /// <summary>Where the unicorn watches from. Nothing grows there.</summary>
    public static readonly Vector2 Picnic = new(-156, -308);

    /// <summary>The pond in the lawn's bottom right corner; the water and reeds reach this far from it.</summary>
    public static readonly Vector2 Pond = new(160, -290);

    public const float PondRadius = 135;

    static readonly Rect Area = Rect.Spanning(
        new Vector2(Margin - Screen.ShortSide / 2, Margin - Screen.LongSide / 2),
        new Vector2(Screen.ShortSide / 2 - Margin, Screen.LongSide / 2 - Margin - fixedHeight));

    static readonly Sprite[] Fruits =
        [.. new[] { "apple", "plum", "orange" }.Select(name => Art.Get($"snake/pieces#{name}"))];

    public SceneObject Root { get; } = new("Lawn");

    public List<Circle> FreeDots { get; } = [];

    public List<Vector2> Thorns { get; } = [];

    public void AddDot(string name, Vector2 head)
    {
        var view = new SpriteView(Chance.Pick(Fruits)) { SortingOrder = Order };
        var dot = new Circle(view);
        Plant(new SceneObject(name) { dot, view }, FindPlace(head));
        FreeDots.Add(dot);
    }

    public void AddThorn(Vector2 head)
    {
        var place = FindPlace(head);
        var view = new SpriteView(Art.Get("snake/pieces#cactus")) { SortingOrder = Order };
        Plant(new SceneObject("Thorn") { view }, place);
        Thorns.Add(place);
    }

    public Circle? DotWithin(float reach, Vector2 point)
    {
        foreach (var dot in FreeDots)
        {
            if (Vector2.Distance(dot.Position, point) < reach)
                return dot;
        }

        return null;
    }

    /// <summary>Whether the straight way between two points brushes a thorn.</summary>
    public bool IsThornBetween(Vector2 from, Vector2 to)
    {
        foreach (var thorn in Thorns)
        {
            float share = from == to ? 0 : Vector2.Dot(thorn - from, to - from) / (to - from).LengthSquared();
            if (Vector2.Distance(thorn, Vector2.Lerp(from, to, Maths.Clamp01(share))) < ThornRadius)
                return true;
        }

        return false;
    }

    void Plant(SceneObject thing, Vector2 place)
    {
        float lean = Util.GetRandomNumber(-MostLean, -LeastLean, LeastLean, MostLean);
        Root.Add(thing.At(place.WithZ()).Turned(0, 0, lean).Scaled(0));
        Tween.Scale(thing.Transform, 1, GrowSeconds).Eased(Ease.OutBack);
    }

    /// <summary>A free place well away from the head, or else the farthest of the places drawn.</summary>
    Vector2 FindPlace(Vector2 head)
    {
        var farthest = head;
        for (int draw = 0; draw < MostDraws && Vector2.Distance(farthest, head) < LeastDistanceFromHead; draw++)
        {
            var place = Area.Min + Area.Size * new Vector2(Chance.Fraction(), Chance.Fraction());
            bool isFree = DotWithin(LeastGap, place) is null && Vector2.Distance(place, Picnic) >= PicnicRadius
                && Vector2.Distance(place, Pond) >= PondRadius + Circle.Radius
                && Thorns.TrueForAll(thorn => Vector2.Distance(thorn, place) >= LeastGap);
            if (isFree && Vector2.Distance(place, head) > Vector2.Distance(farthest, head))
                farthest = place;
        }

        return farthest;
    }
}
