namespace Prindle.Bubbles;

/// <summary>What the board and the screen layer share while the program runs. None of it is saved from here.</summary>
public sealed class CommonDataBubble
{
    public static CommonDataBubble Shared => Game.Service<CommonDataBubble>();

    public int level_number { get; set; } = 1;

    public BubbleGameType current_game_type { get; set; } = BubbleGameType.Timed;

    public BoardAddType current_game_addType { get; set; }

    /// <summary>Seconds, top cells, animals or monsters, by the game type.</summary>
    public int current_target_quliity { get; set; } = 1;

    public int max_bull_number { get; set; }

    /// <summary>The shots left, besides the one that is loaded.</summary>
    public int current_bull_number { get; set; }

    public float current_Fraction { get; set; }

    /// <summary>The score that earns three stars.</summary>
    public float max_Fraction { get; set; }

    /// <summary>The hits in a row; the fifth starts it again.</summary>
    public int Combo_number { get; set; }

    /// <summary>A bonus shot is owed for a streak.</summary>
    public bool Combo_RewardBull { get; set; }

    public int current_game_star { get; set; }

    /// <summary>The coins that the finished level's new stars paid.</summary>
    public int current_level_add_coin { get; set; }

    /// <summary>The whole seconds that a timed level has used.</summary>
    public int current_game_time { get; set; }

    /// <summary>A wheel or the hanging box is still in play.</summary>
    public bool moveModeAlive { get; set; }

    /// <summary>Stops aiming and the referee; what is flying or falling goes on.</summary>
    public bool game_is_pause { get; set; }

    public bool game_is_end { get; set; }

    public bool game_win_or_lose { get; set; }

    /// <summary>Asks the countdown to run up to its target again; the countdown clears it.</summary>
    public bool time_model_show { get; set; }

    /// <summary>Asks the win panel to play its stars; the panel clears it.</summary>
    public bool UI_win_isvisble { get; set; }

    public bool game_music { get; set; } = true;

    public bool game_sound { get; set; } = true;

    /// <summary>The stars that the score has earned so far: one for each third of the level's score.</summary>
    public int StarsEarned
    {
        get
        {
            int stars = G.MostStars;
            while (stars > 0 && current_Fraction < max_Fraction * stars / G.MostStars)
                stars--;
            return stars;
        }
    }

    /// <summary>Clears what belongs to one level. The game type and target stay until a header replaces them.</summary>
    public void BeginLevel()
    {
        time_model_show = true;
        game_is_pause = game_is_end = moveModeAlive = Combo_RewardBull = false;
        current_bull_number = current_level_add_coin = current_game_time = Combo_number = current_game_star = 0;
        current_Fraction = max_Fraction = 0;
        current_game_addType = BoardAddType.None;
    }
}
