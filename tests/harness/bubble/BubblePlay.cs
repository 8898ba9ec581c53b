using Prindle.App;
using Prindle.Bubbles;

namespace Prindle.Harness;

/// <summary>Plays the bubble shooter by aiming and letting go, and buys nothing.</summary>
public static class BubblePlay
{
    const float AimDistance = 170, LongestWait = 12;

    public static BubbleManager Manager =>
        BubbleManager.Instance ?? throw new PlayException("The bubble game is not running.");

    /// <summary>The scene with no screen over the board, to use in place of the game's own.</summary>
    public static SceneDefinition BareBoard => new(SceneNames.Bubble, () => BubbleScene.BuildBoard(out _));

    static bool IsOver => Manager.iswinorlose || Manager.State.game_is_pause;

    static bool CanShoot => Manager is { shooter: not null, ball_is_move: true, fired: false, isGuide: false };

    /// <summary>Where to hold the pointer for an angle.</summary>
    public static Vector2 AimPoint(float degrees) =>
        Places.ToScreen(Places.Launch) + Shot.Fired(degrees, Bubble.Type.None).Direction * AimDistance;

    extension(Player player)
    {
        /// <summary>Builds a level, as winning the one before it would.</summary>
        public void JumpToLevel(int number)
        {
            player.Step();
            Manager.State.level_number = number;
            Manager.LoadNextLevel();
        }

        /// <summary>Closes the guide page that is open.</summary>
        public void TurnGuidePage()
        {
            const float TurningSeconds = 0.3f;
            player.Tap("GuideOk");
            player.Wait(TurningSeconds);
        }

        /// <summary>Reads the guide, then waits for a bubble and a board at rest, or the level's end.</summary>
        public void WaitToShoot()
        {
            while (Manager.isGuide && player.Sees("GuideOk"))
                player.TurnGuidePage();
            player.WaitUntil(() => CanShoot || IsOver, LongestWait, "a shot");
        }

        /// <summary>Builds a level of the caller's own in place of the game's.</summary>
        /// <param name="grid">Rows parted by "/".</param>
        /// <param name="moving">The kind of the moving boards, and their rows.</param>
        public void JumpToOwnLevel(
            int number,
            string grid,
            BubbleGameType type,
            int shots,
            int target,
            (BoardAddType Kind, string? Grid) moving = default)
        {
            string header = $"{shots}\ntype {type:D}\ntarget {target}\nmoving {moving.Kind:D}";
            Levels.Instance.Supply($"leveldatashoot{number}", header);
            Levels.Instance.Supply($"leveldataadd{number}", moving.Grid?.Replace('/', '\n') ?? "");
            Levels.Instance.Supply($"leveldata{number}", grid.Replace('/', '\n'));
            player.JumpToLevel(number);
        }

        /// <summary>Aims, lets go, and waits for the shot to end.</summary>
        public void Shoot(float degrees)
        {
            player.Touch(AimPoint(degrees));
            player.Lift();
            player.WaitUntil(() => !Manager.fired, LongestWait, "the shot to land");
        }

        /// <summary>Takes the best shot there is, unless the level is decided first.</summary>
        /// <param name="swaps">Whether it may take the waiting bubble instead.</param>
        public void ShootWell(bool swaps = false)
        {
            player.WaitToShoot();
            if (IsOver)
                return;

            if (swaps && BubbleBot.PrefersNext(Manager.Level))
                Manager.ExchangeBull();
            player.Shoot(BubbleBot.BestAngle(Manager.Level));
        }

        /// <summary>Shoots until the level is decided, and says whether it was won.</summary>
        public bool PlayBubbleLevel(bool swaps = false)
        {
            const int MostShots = 200;
            const float ThinkingSeconds = 0.7f;
            for (int shot = 0; shot < MostShots && !IsOver; shot++)
            {
                player.ShootWell(swaps);
                player.Wait(ThinkingSeconds);
            }

            return Manager.iswinorlose && Manager.State.game_win_or_lose;
        }
    }
}
