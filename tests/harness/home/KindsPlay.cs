using Prindle.App;
using Prindle.Home;
using Prindle.Pet;

namespace Prindle.Harness;

/// <summary>How a player gets on with a pet other than the unicorn.</summary>
public static class KindsPlay
{
    extension(Player player)
    {
        /// <summary>Starts at home with that kind of pet, which is still on its way in.</summary>
        public static Player AtHomeWith(PlayerType kind, Setup? setup = null) => Player.AtHome(With(kind, setup));

        /// <summary>The same, once the pet stands idle on the lawn.</summary>
        public static Player OnTheLawnWith(PlayerType kind, Setup? setup = null)
        {
            var atHome = Player.AtHomeWith(kind, setup);
            atHome.WaitUntilIdle();
            return atHome;
        }

        public void WaitUntilIdle(float within = 20) => player.WaitUntil(
            () => HomeRooms.Pet is { IsAtRest: true } pet && pet.playerAni.IsIn(PetChart.IdleState), within);

        public void Act(int number) => player.Tap($"UIOutDoor/Panel_Common/Buttons/ButtonAction{number}");

        /// <summary>Earns just enough experience for that level.</summary>
        public void RiseTo(int level)
        {
            var needs = PlayerStateManager.instance!;
            while (needs.CurrentLevel < level)
                needs.ChangeCurrentExp(needs.GetLevelExp() - needs.CurrentExp + 1);
            player.Step();
        }

        /// <summary>Has the pet choose that fidget, counted from 1, when its idling next gives it the choice.</summary>
        public void Prompt(int fidget) => player.WaitUntil(() =>
        {
            var performer = HomeRooms.Pet!.playerAni;
            performer.Set(PetParameters.IdleType, fidget);
            return performer.Next?.Tag == PetTags.Busy;
        }, within: 20);
    }

    /// <summary>Saves a pet that wants for nothing, and so does nothing unasked but fidget.</summary>
    public static void MeetNeeds()
    {
        const float Plenty = 90;
        PlayerPrefsKey.SetStateHappyData(Plenty);
        PlayerPrefsKey.SetStateHungerData(Plenty);
        PlayerPrefsKey.SetStateSleepData(Plenty);
        PlayerPrefsKey.SetStateCleanData(Plenty);
    }

    /// <summary>The same circumstances, for the product whose pet is of that kind.</summary>
    public static Setup With(PlayerType kind, Setup? setup = null) =>
        (setup ?? new Setup()) with { AtStart = (() => Product.Current.Pet = kind) + setup?.AtStart };
}
