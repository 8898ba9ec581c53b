namespace Prindle.Engine;

/// <summary>Finds what a model would show, whether or not it is in the scene.</summary>
static class ModelViews
{
    /// <summary>Adds the enabled views on an object and on the children that are switched on.</summary>
    public static void Gather<T>(SceneObject model, List<T> found) where T : WorldView
    {
        for (int i = 0; i < model.Components.Count; i++)
        {
            if (model.Components[i] is T { Enabled: true, IsAlive: true } view)
                found.Add(view);
        }

        for (int i = 0; i < model.Children.Count; i++)
        {
            if (model.Children[i].IsActive)
                Gather(model.Children[i], found);
        }
    }
}
