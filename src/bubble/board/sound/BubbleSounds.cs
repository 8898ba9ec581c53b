/*
 * Ties the names that game code uses for sounds to the names of the sound assets. The fields are
 * set once, when the class is initialised, and are shared by all callers from then on. Nothing is
 * played here: a caller passes a field to AudioBubble, which checks the switches and makes the
 * source. Asset names are plain strings, so the compiler does not notice a misspelt one.
 */
namespace Prindle.Bubbles;

/// <summary>All that the boards sound, to be played through <see cref="AudioBubble"/>.</summary>
public static class BubbleSounds
{
    /// <summary>
    /// StartFire hands the whole list to Chance.Pick for each shot, so a further variant only needs
    /// a further entry here.
    /// </summary>
    public static readonly IReadOnlyList<Sound> Shots =
        [Sound.Named("bubble/shoot1"), Sound.Named("bubble/shoot2"), Sound.Named("bubble/shoot3")];

    public static readonly IReadOnlyList<Sound> Cheeps = [Sound.Named("bubble/cheep"), Sound.Named("bubble/chirp")];

    /// <summary>
    /// AudioBubble.PlayMusic loops a clip and ends the music before it. Through PlaySound the same
    /// clip would play once, as an effect, and obey game_sound instead of game_music.
    /// </summary>
    public static readonly Sound gamebgclip1 = Sound.Named("music/bubble");
    public static readonly Sound win_end_bg = Sound.Named("music/bubble-won");

    public static readonly Sound stickClip = Sound.Named("bubble/stick");
    /// <summary>
    /// ShotFlight plays this for a step whose event is Rebounded, off a wall or off a bouncer's
    /// cell. A step that also meets a piece reports MetPiece instead, and this stays silent.
    /// </summary>
    public static readonly Sound reboundClip = Sound.Named("bubble/rebound");
    public static readonly Sound exchange = Sound.Named("bubble/swap");
    /// <summary>
    /// Names the same asset as mainscenegetstar, so replacing that asset changes both.
    /// </summary>
    public static readonly Sound getballeffect = Sound.Named("ui/sparkle");
    public static readonly Sound fiveShoot = Sound.Named("fx/powerup");
    public static readonly Sound reward_sound = Sound.Named("ui/reward");
    public static readonly Sound reciprocal_tenball = Sound.Named("ui/notice");

    /// <summary>
    /// Also the sound of a shot that finds no free cell, where ShotFlight.End passes it to
    /// BeginRemove.
    /// </summary>
    public static readonly Sound boom0 = Sound.Named("bubble/pop0");
    public static readonly Sound boom1 = Sound.Named("bubble/pop1");
    public static readonly Sound boom2 = Sound.Named("bubble/pop2");
    public static readonly Sound boom3 = Sound.Named("bubble/pop3");
    public static readonly Sound cool = Sound.Named("bubble/cool");
    public static readonly Sound good = Sound.Named("bubble/good");

    /// <summary>
    /// Field and asset names often differ from here on, as boom_ice, which is fx/crack. Go by the
    /// string when replacing a sound.
    /// </summary>
    public static readonly Sound cleanball = Sound.Named("ui/whoosh");
    public static readonly Sound clourball = Sound.Named("fx/poof");
    public static readonly Sound boom_clean = Sound.Named("fx/rise");
    public static readonly Sound boom_color = Sound.Named("fx/magic");
    public static readonly Sound boom_blast = Sound.Named("fx/boom");
    public static readonly Sound boom_transverse = Sound.Named("bubble/lightning");
    public static readonly Sound boom_covering = Sound.Named("bubble/uncover");
    public static readonly Sound boom_vortext = Sound.Named("bubble/gulp");
    public static readonly Sound boom_turncolor = Sound.Named("bubble/recolour");
    public static readonly Sound boom_bubbleball = Sound.Named("fx/bubbles");
    public static readonly Sound boom_ice = Sound.Named("fx/crack");
    public static readonly Sound boom_snow = Sound.Named("bubble/snow");
    public static readonly Sound boom_zengjia = Sound.Named("bubble/more");
    public static readonly Sound boom_jianshao = Sound.Named("bubble/fewer");

    public static readonly Sound bounce = Sound.Named("fx/boing");
    public static readonly Sound scheme = Sound.Named("bubble/prickle");
    public static readonly Sound windmill = Sound.Named("bubble/windmill");
    public static readonly Sound lightSound = Sound.Named("bubble/laser");
    public static readonly Sound track = Sound.Named("fx/slide");
    public static readonly Sound cloud = Sound.Named("ui/swipe");
    public static readonly Sound collider_pen = Sound.Named("bubble/pot");

    public static readonly Sound savedog = Sound.Named("bubble/rescue");
    public static readonly Sound moveToPoint = Sound.Named("ui/star");
    public static readonly Sound dropMonster = Sound.Named("fx/fall");
    /// <summary>
    /// AudioBubble.Admits compares clips with this very field and refuses it until the last one is
    /// over. If it lasts 1.5 seconds and starts at 10.0, a request at 11.0 is dropped and one at
    /// 11.5 is heard. The other taunts have only the limit of once in a frame.
    /// </summary>
    public static readonly Sound provoke = Sound.Named("bubble/taunt");
    public static readonly Sound laugh = Sound.Named("bubble/chuckle");
    public static readonly Sound dead = Sound.Named("bubble/tumble");
    public static readonly Sound TigerTongue = Sound.Named("bubble/tiger-taunt");
    public static readonly Sound TigerDead = Sound.Named("bubble/tiger-tumble");
    public static readonly Sound LongImpatient = Sound.Named("bubble/dragon-huff");
    public static readonly Sound LongTongue = Sound.Named("bubble/dragon-taunt");
    public static readonly Sound LongProud = Sound.Named("bubble/dragon-proud");
    public static readonly Sound LongDrop = Sound.Named("bubble/dragon-tumble");
    public static readonly Sound clip_left = Sound.Named("bubble/fox-hup");
    public static readonly Sound clip_middle = Sound.Named("bubble/fox-hop");
    public static readonly Sound clip_right = Sound.Named("bubble/fox-hey");
    /// <summary>
    /// The two voices are separate from win and faild below, which come from ui/; a mix-up still
    /// compiles.
    /// </summary>
    public static readonly Sound clip_win = Sound.Named("voice/yay");
    public static readonly Sound clip_faild = Sound.Named("voice/sad");

    public static readonly Sound daojishi = Sound.Named("ui/countdown");
    public static readonly Sound timeover = Sound.Named("fx/whistle");
    public static readonly Sound pressAlert = Sound.Named("ui/warning");
    public static readonly Sound faild = Sound.Named("ui/lose");
    public static readonly Sound win = Sound.Named("ui/win");
    public static readonly Sound winhecai = Sound.Named("fx/applause");
    public static readonly Sound winflower = Sound.Named("fx/firework");
    public static readonly Sound bubble_hit3 = Sound.Named("fx/bubble");

    /// <summary>
    /// Borrowed from UiSounds, so a change there reaches the board too. MainLayerManager.Click
    /// plays it through PlaySound, because BubbleScreen takes the press sound off the buttons.
    /// </summary>
    public static readonly Sound btn_click = UiSounds.Click;
    public static readonly Sound dialog_show = UiSounds.Open;
    public static readonly Sound mainscenegetstar = Sound.Named("ui/sparkle");
    public static readonly Sound winStar = UiSounds.Star;
}
