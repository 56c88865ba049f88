namespace Tillvale.Engine;

/// <summary>
/// Lets a tree of objects be written as one expression. Every call returns the object it was made on.
/// </summary>
public static class SceneBuilding
{
    extension(SceneObject target)
    {
        /// <summary>Adds components.</summary>
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                target.Add(component);
            }

            return target;
        }

        /// <summary>Adds a component and names it for later use.</summary>
        public SceneObject With<T>(T component, out T added)
            where T : Component
        {
            added = target.Add(component);
            return target;
        }

        /// <summary>Adds children, which keep their local poses.</summary>
        public SceneObject WithChildren(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
            {
                child.Transform.SetParent(target.Transform);
            }

            return target;
        }

        /// <summary>Names the object for later use.</summary>
        public SceneObject As(out SceneObject named) => named = target;

        /// <summary>Sets the local position.</summary>
        public SceneObject At(Vector3 position)
        {
            target.Transform.LocalPosition = position;
            return target;
        }

        /// <summary>Sets the local position.</summary>
        public SceneObject At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        /// <summary>Sets the local rotation, in degrees.</summary>
        public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0)
        {
            target.Transform.LocalRotation = Rotations.Euler(pitch, yaw, roll);
            return target;
        }

        /// <summary>Sets the local scale, the same along every axis.</summary>
        public SceneObject Scaled(float scale)
        {
            target.Transform.LocalScale = new Vector3(scale);
            return target;
        }

        /// <summary>Switches the object off.</summary>
        public SceneObject Inactive()
        {
            target.SetActive(false);
            return target;
        }

        /// <summary>Puts the object, but not its children, on a layer.</summary>
        public SceneObject OnLayer(Layer layer)
        {
            target.Layer = layer;
            return target;
        }

        /// <summary>Gives the object a tag.</summary>
        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }
    }
}
