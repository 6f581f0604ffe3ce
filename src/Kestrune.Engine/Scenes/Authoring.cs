/*
 * Builds up a GameObject by chained calls, which change it through its own setters and Add
 * methods, so the checks and hooks of those apply here too. The object itself comes back, not a
 * copy, and as the caller's own type T, so a subclass can still be used as itself further along
 * the chain.
 */
namespace Kestrune.Engine.Scenes;

/// <summary>Lets a tree of objects be written as one expression.</summary>
public static class Authoring
{
    /// <summary>Names a piece of an expression, so that a later piece can refer to it.</summary>
    public static T As<T>(this T value, out T name) => name = value;

    extension<T>(T gameObject)
        where T : GameObject
    {
        public T At(float x, float y, float z) => gameObject.At(new Vector3(x, y, z));

        public T At(Vector3 localPosition)
        {
            gameObject.LocalPosition = localPosition;
            return gameObject;
        }

        public T Turned(float x, float y, float z)
        {
            gameObject.LocalRotation = Quaternion.Euler(x, y, z);
            return gameObject;
        }

        public T Scaled(float scale) => gameObject.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z)
        {
            gameObject.LocalScale = new(x, y, z);
            return gameObject;
        }

        // Reaches this object only, not its children; a layer outside 0 to 31 throws.
        public T OnLayer(int layer)
        {
            gameObject.Layer = layer;
            return gameObject;
        }

        public T Named(string name)
        {
            gameObject.Name = name;
            return gameObject;
        }

        public T Tagged(string tag)
        {
            gameObject.Tag = tag;
            return gameObject;
        }

        // On an object not yet spawned, this also holds back OnCreate until it is first active.
        public T Hidden()
        {
            gameObject.SetActive(false);
            return gameObject;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                gameObject.Add(component);
            return gameObject;
        }

        // A child that already has a parent is moved here, keeping its local position and not its
        // place in the world.
        public T With(params ReadOnlySpan<GameObject> children)
        {
            foreach (var child in children)
                gameObject.Add(child);
            return gameObject;
        }
    }
}
