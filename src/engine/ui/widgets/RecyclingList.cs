namespace Prindle.Engine;

/// <summary>
/// Fills its <see cref="ScrollList"/>, whose content is a bare widget, with any number of rows of differing heights.
/// Only those in sight have a widget; one that leaves is deactivated and dressed again for another row.
/// </summary>
/// <param name="templates">Each makes a row's widget, which takes the template's name.</param>
public sealed class RecyclingList(IReadOnlyDictionary<string, Func<Widget>> templates) : Component
{
    readonly List<Row> rows = [];
    readonly List<Widget> spare = [];
    /// <summary>Dresses a widget from <see cref="NewItem"/> for a row; with null the row takes no room.</summary>
    public Func<RecyclingList, int, Widget?>? Provider { get; set; }

    /// <summary>From 1 at the top to 0 at the bottom.</summary>
    public float Position
    {
        get => 1 - Scroll.Progress;
        set => Scroll.Progress = 1 - value;
    }

    public bool IsMoving => Scroll.Velocity != 0;

    ScrollList Scroll => field ??= Owner.Get<ScrollList>();

    public Widget NewItem(string template)
    {
        var item = spare.Find(each => each.Name == template);
        if (item is null)
            Scroll.Content.Add(item = templates[template]().Named(template));
        spare.Remove(item);
        item.IsActive = true;
        return item;
    }

    /// <summary>Adds rows at the end, and stays where it is. Each is dressed once now, to be measured.</summary>
    public void GrowTo(int count)
    {
        while (rows.Count < count)
        {
            var row = new Row { Item = Provider?.Invoke(this, rows.Count) };
            row.Height = row.Item?.Height ?? 0;
            rows.Add(row);
            Recycle(row);
        }

        Arrange();
    }

    /// <summary>Gives every row in sight its widget and its place; call it when one has changed its height.</summary>
    public void Arrange()
    {
        float top = 0, first = Scroll.Distance, last = first + Scroll.Height;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (top + row.Height < first - Scroll.Padding.Top || top > last)
                Recycle(row);
            else
                row.Item ??= Provider?.Invoke(this, i);
            row.Height = row.Item?.Anchored(Anchor.Top, 0, -top).Height ?? row.Height;
            top += row.Height;
        }

        Scroll.Content.Height = top;
    }

    /// <summary>One widget of each template is made with the list, rather than in the step of its first row.</summary>
    protected override void OnCreated()
    {
        foreach (var (name, make) in templates)
        {
            var item = make().Named(name).Inactive();
            Scroll.Content.Add(item);
            spare.Add(item);
        }
    }

    protected override void OnLateFrame() => Arrange();

    void Recycle(Row row)
    {
        if (row.Item is { } item)
            spare.Add(item.Inactive());
        row.Item = null;
    }

    sealed class Row
    {
        public Widget? Item { get; set; }

        public float Height { get; set; }
    }
}
