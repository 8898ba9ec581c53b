/*
 * Assembles the widgets of the top bar and ties their components to the BubbleManager's events.
 * Build makes the goal plate, the dial and the plate that holds the dial, hands all three to
 * ModelShow, and sets the plates in one row between the level number and the score. From then on
 * LevelBuilt refreshes the parts for a new level, while TargetChanged and ScoreChanged drive the
 * counter, the score bar and the stars during play.
 */
namespace Prindle.Bubbles;

/// <summary>Builds the top of the HUD: the pause button, the level, its goal or its clock, and the score.</summary>
static class TopBar
{
    const float Y = 372, GoalX = -44, GoalWidth = 128, IconX = -50, IconSide = 50;
    const float ScoreX = 125, ScoreWidth = 178, DialSide = 60, DialRadius = 22.5f;

    /// <summary>The bar's ground is in the world: over a long board, but under the friends who fly to it.</summary>
    public static SceneObject Canopy() =>
        BoardScenery.Picture("Canopy", ScreenArt.Part("canopy"), Depths.Ground).At(0, 364);

    public static Widget Build(MainLayerManager layer)
    {
        var manager = layer.bullemanage;
        // One dial serves twice: PopAllPlate takes it as a child, and ModelShow gets the same
        // object, so it must not be built again for either.
        var (counted, dial) = (GoalPlate(manager), Dial());
        var popAll = PopAllPlate(manager, dial);
        var model = new ModelShow(dial, counted, popAll);
        manager.LevelBuilt += model.Show;
        // The middle of the goal icon, -44 - 50 = -94 across at the bar's own height. It is worked
        // out from the layout constants, so it follows if they change, but not if the row is
        // placed by other numbers.
        manager.SavaAnimationEndPos = new Vector3(GoalX + IconX, Y, 0);
        return new Widget("TopBar")
        {
            Kit.RoundButton("Pause", Signs.Pause, Palette.Sky, layer.gamepause, size: 54).At(-208, 0),
            LevelNumber(manager).At(-151, 0),
            new Row("Goal") { counted, popAll, model }.At(GoalX, 0),
            Score(manager).At(ScoreX, 0),
        }.At(0, Y);
    }

    static Widget LevelNumber(BubbleManager manager)
    {
        var number = Kit.Title("stageNum", "", 28, Palette.Lilac).At(0, -8);
        var show = new ShowLevel(number);
        manager.LevelBuilt += show.Show;
        const float CaptionSize = 18;
        var caption = Kit.Title("Caption", Terms.Live("Bubble.Level"), CaptionSize, Palette.Lilac)
            .Sized(60, 24).At(0, 17);
        return new Widget("LevelNumber") { caption, number, show };
    }

    static Picture GoalPlate(BubbleManager manager)
    {
        // The plate is 128 wide, so its left edge is at -64 and the words begin at -22, just clear
        // of the icon, which ends at -50 + 25 = -25.
        var label = Kit.Text("TargetCount", "", 23).Stretched(new Insets(42, 4, 10, 8));
        var holder = new Widget("TargetIcon").At(IconX, 1);
        var counter = new numChanged(manager, label);
        var icon = new target(holder, IconSide, type => type.IsCounted);
        // The count changes in play and the total changes with the level, so the counter listens
        // to both events.
        manager.TargetChanged += counter.ChangeNumLabel;
        manager.LevelBuilt += counter.ChangeNumLabel;
        manager.LevelBuilt += icon.changgeAcivae;
        return new Picture("CountedHud", Faces.Plate.In(Palette.Sun)) { label, holder, counter, icon }
            .Sized(GoalWidth, 46);
    }

    /// <summary>
    /// The same chip for the levels won by clearing the board: the clock stands in its icon's place where there is one.
    /// </summary>
    static Picture PopAllPlate(BubbleManager manager, Widget dial)
    {
        var label = Kit.Text("PopAll", Terms.Live("Bubble.PopAll"), 18).Stretched(new Insets(42, 4, 8, 8));
        var holder = new Widget("GoalIcon").At(IconX, 1);
        var icon = new target(holder, IconSide, type => type == BubbleGameType.UnderPressure);
        manager.LevelBuilt += icon.changgeAcivae;
        return new Picture("PopAllHud", Faces.Plate.In(Palette.Sun)) { label, holder, icon, dial.At(IconX, 1) }
            .Sized(GoalWidth, 46);
    }

    static Picture Dial()
    {
        const float Turn = 360f / TimeShowControl.Segments;
        var segments = Enumerable.Range(0, TimeShowControl.Segments).Select(place =>
        {
            // Half a turn is added so that a gap, not a segment, lies at the top. Place 0 stands
            // at 22.5 degrees, about (-8.6, 20.8), left of the top; the minus on the sine is what
            // makes the ring run anticlockwise.
            float degrees = (place + 0.5f) * Turn;
            var (sine, cosine) = MathF.SinCos(degrees / Maths.ToDegrees);
            // Segments go out from the highest place down, so places 0 and 1 are the last ones lit
            // and their coral marks the end of the time. They start at scale 0, as TimeShowControl
            // counts none lit at first.
            return new Picture("Segment", ScreenArt.Part("segment").In(place < 2 ? Palette.Coral : Palette.Mint))
                .At(-sine * DialRadius, cosine * DialRadius).Turned(0, 0, degrees).Scaled(0);
        }).ToList();
        var seconds = Kit.Text("Seconds", "0", 21).Sized(33, 28).At(0, 1);
        // TimeShowControl fetches this ModelTime from the clock when it winds up, so the two must
        // stay together.
        var clock = Kit.Icon(Icons.Clock, DialSide, "Clock").Inactive().With(new ModelTime());
        return new Picture("TimedHud", ScreenArt.Part("dial"))
        {
            segments, seconds, clock, new TimeShowControl(seconds, segments, clock),
        }.Sized(DialSide);
    }

    static Widget Score(BubbleManager manager)
    {
        const float BarY = -12, StarSide = 32;
        var bar = new Bar("ScoreBar", ScreenArt.Part("groove"), Faces.GrooveFill.In(Palette.Mint))
            .Sized(ScoreWidth, 24).At(0, BarY);
        var label = Kit.Title("levelScore", "0", 21, Palette.Lilac).At(0, 17);
        // Made into a list because the sockets and starManager must share the same pictures; a
        // lazy query would build new stars for each reader.
        var lit = Enumerable.Range(1, G.MostStars).Select(star =>
            Kit.Icon(Icons.Star, StarSide + 6, $"Star{star}").Inactive().With(new PopIn(1.8f))).ToList();
        var places = lit.Select((star, place) => Kit.Icon(ScreenArt.Part("star-socket"), StarSide, "Socket").With(star)
            .At(ScoreWidth * ((place + 1f) / G.MostStars - 0.5f), BarY + 1));
        var progress = new ProgressChange(bar, label);
        var stars = new starManager(lit);
        manager.ScoreChanged += progress.ChangeProgressBar;
        manager.LevelBuilt += progress.ChangeProgressBar;
        manager.ScoreChanged += stars.GiveStar;
        manager.LevelBuilt += stars.Reset;
        return new Widget("Score") { bar, label, places, progress, stars };
    }
}
