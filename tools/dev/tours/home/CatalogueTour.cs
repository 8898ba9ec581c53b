using Prindle.App;
using Prindle.Home;

namespace Prindle.Dev;

/// <summary>The picture of every item in the furniture and dress shop, a sheet for each room.</summary>
sealed class CatalogueTour : Tour
{
    public override string Name => "home-catalogue";

    protected override Player Begin(Setup setup) => Player.AtHome(setup);

    protected override void Play(Player player)
    {
        foreach (var room in FurnitureSlots.Instance!.All.GroupBy(slot => slot.room))
        {
            var items = room.SelectMany(slot => slot.furnituredatas)
                .Select(item => (item.Icon, (Phrase)item.furniture_name));
            var sheet = Scene.Add(PictureSheet.Of(Terms.Live(room.Key.TitleTerm), [.. items]));
            player.Step();
            player.Look(Terms.Get(room.Key.TitleTerm));
            sheet.Destroy();
        }
    }
}
