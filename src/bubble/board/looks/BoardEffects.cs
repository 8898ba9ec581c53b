/*
 * Turns events on the boards into short-lived effects, sounds and floating numbers. Bursts pass
 * through createEffect, which drops those too far above or below the middle of the screen. Points
 * are handled differently: they are moved into view instead of dropped, so a score from a hidden
 * row is still shown. The gust and the win flash are pictures that destroy themselves when their
 * tween ends. The class keeps no state, so its methods can be called in any order.
 */
using static Prindle.Bubbles.Bubble.Type;

namespace Prindle.Bubbles;

/// <summary>Shows what happens on the boards: bursts, points, gusts and the flash of a win.</summary>
public static class BoardEffects
{
    const float SightY = 460, PointsHeight = 28, DropPointsHeight = 34, PointsMargin = 50, PointsTop = 270;
    const float GustSeconds = 0.2f, GustSize = 40, FlashSeconds = 0.3f;

    /// <summary>A long board reaches far above the screen, where effects would be wasted.</summary>
    public static void createEffect(BoardEffect effect, Vector3 position, Color? colour = null)
    {
        // Measured from Y 0 both ways: a burst at 459 is played, one at 460 or -460 is not.
        if (Math.Abs(position.Y) < SightY)
            effect.Effect.PlayAt(position, effect.Size, colour ?? effect.Colour);
    }

    /// <summary>The effect and the sound with which a kind of bubble goes off.</summary>
    public static void AddBullBoomEffect(Bubble.Type type, Vector3 position)
    {
        var (effect, sound) = BoomOf(type);
        // A type without a colour passes null, not the lilac that TintOf would give, so that the
        // effect's own colour is kept.
        createEffect(effect, position, type.Colour == None ? null : BubbleArt.TintOf(type));
        if (sound is not null)
            AudioBubble.PlaySound(sound);
    }

    public static void ShowPoints(float points, Vector3 position) =>
        Show(points, InSight(position), PointsHeight, Color.White);

    /// <summary>
    /// The shift comes after the clamp, so the number starts two diameters, 84 units, below the
    /// sight limit: at 186 at the highest. That keeps it apart from points shown at the same place.
    /// </summary>
    public static void ShowDrop(float points, Vector3 position) =>
        Show(points, InSight(position) - Vector3.UnitY * 2 * G.Diameter, DropPointsHeight, Palette.Sun);

    /// <summary>The icy breath of a cold eruption.</summary>
    public static void ShowGust(Level level, Vector3 from, Vector3 to)
    {
        // The sprite cannot be null, as Snow has a picture of its own in BubbleArt. The gust skips
        // FlyToGoal, so it must destroy its owner itself.
        var gust = level.Rescues.Launch("Gust", BubbleArt.getBubbleSprite(Snow)!, GustSize, from);
        Tween.Move(gust, to, GustSeconds).Then(gust.Owner.Destroy);
    }

    public static void ShowWinFlash(Level level)
    {
        var flash = level.Owner.Add(BoardScenery.Picture("Flash", BoardScenery.Flash, Depths.Flash, Screen.ShortSide));
        Tween.Fade(flash.Get<SpriteView>(), 0, FlashSeconds).Then(flash.Destroy);
    }

    static void Show(float points, Vector3 position, float height, Color colour) =>
        FloatingText.ShowAt(position, $"{points}", height, colour);

    /// <summary>Away from the walls, and low enough not to float up into the HUD.</summary>
    static Vector3 InSight(Vector3 position)
    {
        const float Limit = Screen.ShortSide / 2 - PointsMargin;
        // Only the top is limited, so a position low on the board keeps its height.
        return new Vector3(Math.Clamp(position.X, -Limit, Limit), Math.Min(position.Y, PointsTop), position.Z);
    }

    /// <summary>
    /// The first match wins, so a covered bubble gives splinters whatever lies beneath, unless it
    /// is one of the two balls above that arm. A kind not listed pops without a sound from here.
    /// </summary>
    static (BoardEffect Effect, Sound? Sound) BoomOf(Bubble.Type type) => type switch
    {
        CleanBall => (BoardEffect.Sparkle, BubbleSounds.cleanball),
        ColourBall => (BoardEffect.Sparkle, BubbleSounds.clourball),
        { IsCovered: true } => (BoardEffect.Splinters, BubbleSounds.boom_covering),
        Rainbow => (BoardEffect.Pop, BubbleSounds.boom_vortext),
        Chameleon => (BoardEffect.Sparkle, BubbleSounds.boom_turncolor),
        RangeBomb => (BoardEffect.Blast, BubbleSounds.boom_blast),
        LineBomb => (BoardEffect.Lightning, BubbleSounds.boom_transverse),
        Filler => (BoardEffect.Ring, BubbleSounds.boom_bubbleball),
        Ice => (BoardEffect.Snow, BubbleSounds.boom_ice),
        Snow => (BoardEffect.Snow, BubbleSounds.boom_snow),
        MoreShots => (BoardEffect.Booster, BubbleSounds.boom_zengjia),
        FewerShots => (BoardEffect.Puff, BubbleSounds.boom_jianshao),
        _ => (BoardEffect.Pop, null),
    };
}
