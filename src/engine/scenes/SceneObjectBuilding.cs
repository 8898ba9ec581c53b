namespace Prindle.Engine;

/// <summary>Chained set-up calls for builders. Positions, angles and scales are local.</summary>
public static class SceneObjectBuilding
{
    extension<T>(T self) where T : SceneObject
    {
        public T At(float x, float y, float z = 0) => self.At(new Vector3(x, y, z));

        public T At(Vector3 position)
        {
            self.Transform.LocalPosition = position;
            return self;
        }

        /// <summary>Sets its angles, in degrees about each axis.</summary>
        public T Turned(float x, float y, float z)
        {
            self.Transform.LocalAngles = new Vector3(x, y, z);
            return self;
        }

        public T Scaled(float scale) => self.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z)
        {
            self.Transform.LocalScale = new Vector3(x, y, z);
            return self;
        }

        public T Named(string name)
        {
            self.Name = name;
            return self;
        }

        public T Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        /// <summary>Puts it, and the children that it has so far, on a layer.</summary>
        public T OnLayer(Layer layer)
        {
            foreach (var each in self.SelfAndDescendants())
                each.Layer = layer;
            return self;
        }

        public T Inactive()
        {
            self.IsActive = false;
            return self;
        }

        public T Surviving()
        {
            self.SurvivesLoads = true;
            return self;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        public T With(params IEnumerable<SceneObject> children)
        {
            self.Add(children);
            return self;
        }

        /// <summary>Names it in a variable from the middle of a nested initialiser.</summary>
        public T As(out T variable) => variable = self;
    }
}

public static class ComponentBuilding
{
    /// <summary>Names a component in a variable from the middle of a nested initialiser.</summary>
    public static T As<T>(this T component, out T variable) where T : Component => variable = component;
}
