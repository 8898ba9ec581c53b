namespace Prindle.Harness;

/// <summary>
/// Points at things by their names, or the ends of their paths ("ExitPanel/Yes"). The pointer goes through the
/// game's own hit test, so what is covered, hidden or off the screen cannot be tapped.
/// </summary>
public static class PlayerByName
{
    /// <summary>How long a player waits for something to finish sliding or popping into reach.</summary>
    const float PatienceSeconds = 1.5f;

    extension(Player player)
    {
        /// <summary>Whether such an object is active in the scene.</summary>
        public bool Sees(string path) => Scene.Find(path) is not null;

        /// <summary>Whether a tap could land on it now.</summary>
        public bool CanTap(string path) => Scene.FindAll(path).Any(IsInReach);

        /// <summary>The centre of a widget, or of an object's collider, on the screen.</summary>
        public Vector2 PositionOf(string path) => CentreOf(Visible(path));

        /// <summary>The text of a label, or of the first one on a widget.</summary>
        public string TextOf(string path) =>
            Visible(path).SelfAndDescendants().OfType<Label>().First(label => label.IsActiveInScene).Text;

        public void Tap(string path) => player.Tap(player.Reach(path));

        public void Touch(string path) => player.Touch(player.Reach(path));

        public void Drag(string path, string to, float seconds = 0.3f) =>
            player.Drag(player.Reach(path), player.PositionOf(to), seconds);

        public void Drag(string path, Vector2 to, float seconds = 0.3f) => player.Drag(player.Reach(path), to, seconds);

        /// <summary>Drags the list that holds a widget until the widget is in its middle, or the list ends.</summary>
        public void ScrollTo(string path)
        {
            const int MostDrags = 30, FramesHeldStill = 8;
            var item = Visible(path);
            var view = item.FindAbove<ScrollList>()?.ScreenRect ?? throw new PlayException($"{path} is in no list.");
            for (int drag = 0; drag < MostDrags && !IsInReach(item); drag++)
            {
                player.Touch(view.Centre);
                player.SlideTo(Vector2.Clamp(2 * view.Centre - CentreOf(item), view.Min, view.Max));
                player.Step(FramesHeldStill);
                player.Lift();
                player.Step(FramesHeldStill);
            }
        }

        /// <summary>
        /// The point at which to press it, once it has come within reach and into view. Once in reach, it is given
        /// as long again to finish coming into view.
        /// </summary>
        public Vector2 Reach(string path)
        {
            int toReach = (int)(PatienceSeconds * Time.FramesPerSecond), toSee = toReach;
            while (true)
            {
                var found = Scene.FindAll(path).ToList();
                if (found.FirstOrDefault(IsReady) is { } target)
                    return CentreOf(target);
                if ((found.Exists(IsInReach) ? toSee-- : toReach--) <= 0)
                    break;

                player.Step();
            }

            var centre = player.PositionOf(path);
            var met = Ui.ObjectAt(centre);
            if (met is Widget { IsDeaf: true } deaf)
            {
                string arriving = ArrivingAbove(deaf).Path;
                throw new PlayException($"{path} cannot be tapped: {arriving} is still coming into view.");
            }
            throw new PlayException($"{path} cannot be tapped: at {centre} lies {met?.Path ?? "nothing"}.");
        }
    }

    /// <summary>The topmost widget at or over it that is deaf: the one still coming into view.</summary>
    static SceneObject ArrivingAbove(Widget widget)
    {
        SceneObject arriving = widget;
        for (var each = widget.Parent; each is not null; each = each.Parent)
        {
            if (each is Widget { IsDeaf: true })
                arriving = each;
        }
        return arriving;
    }

    static SceneObject Visible(string path) =>
        Scene.Find(path) ?? throw new PlayException($"There is no {path} to be seen in {Scene.Name}.");

    /// <summary>Whether a press on its centre would meet it, perhaps while it is still coming into view.</summary>
    static bool IsInReach(SceneObject target) => IsMetAt(CentreOf(target), target);

    /// <summary>Whether a press on its centre would meet it and work it, for it has come into view.</summary>
    static bool IsReady(SceneObject target) =>
        CentreOf(target) is var centre && IsMetAt(centre, target) && Ui.ObjectAt(centre) is not Widget { IsDeaf: true };

    static bool IsMetAt(Vector2 centre, SceneObject target) =>
        Screen.Area.Contains(centre) && Ui.ObjectAt(centre)?.IsWithin(target) == true;

    static Vector2 CentreOf(SceneObject target)
    {
        if (target is Widget widget)
            return widget.ScreenRect.Centre;

        var point = target.FindBelow<Collider>()?.Bounds.Centre ?? target.Transform.Position;
        return Camera.Main?.WorldToScreen(point).XY ?? throw new PlayException($"No camera shows {target.Path}.");
    }
}
