using Prindle.App;
using Prindle.Home;

namespace Prindle.Dev;

/// <summary>The picture of every item in the furniture and dress shop, a sheet for each room.</summary>
sealed class CatalogueTour : Tour
{
    const float Cell = 96;
    const int Columns = 4, AboveTheHome = 100;

    public override string Name => "home-catalogue";

    protected override Player Begin(Setup setup) => Player.AtHome(setup);

    protected override void Play(Player player)
    {
        foreach (var room in FurnitureSlots.Instance!.All.GroupBy(slot => slot.room))
        {
            var sheet = Scene.Add(Sheet(room.SelectMany(slot => slot.furnituredatas)));
            player.Step();
            player.Look($"{room.Key}");
            sheet.Destroy();
        }
    }

    static UiRoot Sheet(IEnumerable<FurnitureData> items) => new UiRoot("Sheet", order: AboveTheHome).With(
        new Picture("Paper", Faces.Card.In(Palette.Pink)).Stretched(),
        new Column("Items", 0).With(items.Chunk(Columns).Select(row => new Row("Row", 16).With(row.Select(Entry)))));

    static Widget Entry(FurnitureData item) => new Widget("Entry").Sized(Cell).With(
        Kit.Icon(item.Icon, 76).At(0, 8),
        Kit.Text("Name", item.furniture_name, 13).Sized(Cell + 12, 18).At(0, -38));
}
