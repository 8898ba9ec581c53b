namespace Prindle.Bubbles;

/// <summary>The screen's own pictures, and collages of the board's.</summary>
static class ScreenArt
{
    static readonly string[] Sheets =
        ["bubble/screen", "bubble/bubbles", "bubble/creatures", "bubble/fittings", "ui/icons"];

    public static ArtSprite Part(string name) => Art.Get($"bubble/screen#{name}");

    /// <summary>
    /// Lays pictures on one another, as in "3+cover" or "thorns/90": a number is a bubble's code, a word is a symbol
    /// of one of the sheets, and a slash turns it by so many degrees.
    /// </summary>
    public static Widget Collage(string recipe, float scale = 1)
    {
        var collage = new Widget("Collage");
        foreach (string[] layer in recipe.Split('+').Select(layer => layer.Split('/')))
        {
            var sprite = SpriteOf(layer[0]);
            float degrees = layer is [_, var angle] ? int.Parse(angle) : 0;
            collage.Add(new Picture(layer[0], sprite) { Size = sprite.Size * scale }.Turned(0, 0, degrees));
        }

        return collage;
    }

    /// <summary>What stands for the goal of a game type, in a square of this side.</summary>
    public static Widget GoalPicture(BubbleGameType type, float side)
    {
        var (recipe, width) = type switch
        {
            BubbleGameType.Timed => ("clock", 64),
            BubbleGameType.ClearTop => ("star", 64),
            BubbleGameType.SaveAnimals => ("soap+chick", 46),
            BubbleGameType.Rotating => ("big-monster+face-provoking", 60),
            BubbleGameType.UnderPressure => ("squeeze", 64),
            BubbleGameType.Energy => ("energy-core", 48),
            BubbleGameType.DropTiger => ("tiger+face-idle", 60),
            BubbleGameType.DropDragon => ("dragon+face-idle", 60),
            _ => ("monster+face-idle", 60),
        };
        return new Widget($"{type}") { Collage(recipe, side / width) }.Sized(side);
    }

    /// <summary>The goal of the level in play, in words.</summary>
    public static Phrase GoalText(BubbleManager manager) =>
        Terms.Live($"Bubble.Goal.{manager.Level.GameType}", ("TARGET", manager.Target_quantity));

    static Sprite SpriteOf(string name) =>
        (int.TryParse(name, out int code)
            ? BubbleArt.getBubbleSprite((Bubble.Type)code)
            : Sheets.Select(sheet => Art.Find($"{sheet}#{name}")).FirstOrDefault(sprite => sprite is not null))
        ?? throw new InvalidDataException($"There is no picture \"{name}\".");
}
