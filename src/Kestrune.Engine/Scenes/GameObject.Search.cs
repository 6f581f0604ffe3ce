namespace Kestrune.Engine.Scenes;

public partial class GameObject
{
    /// <summary>The first component of that kind, or this object itself when it is a widget of that kind.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() => components.OfType<T>();

    /// <summary>Looks on this object first, then upwards.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Looks on this object first, then downwards, past switched-off branches unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.activeSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.activeSelf)
                child.CollectInChildren(found, includeInactive);
    }

    /// <summary>The first descendant of that name, active or not; direct children come first.</summary>
    public GameObject? Find(string descendantName)
    {
        foreach (var child in children)
            if (child.Name == descendantName)
                return child;
        foreach (var child in children)
            if (child.Find(descendantName) is { } found)
                return found;
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that has to be there.</summary>
    public GameObject Child(string descendantName) =>
        Find(descendantName) ?? throw new InvalidOperationException($"{this} has no child \"{descendantName}\".");

    /// <summary>This object and everything below it, active or not, parents first.</summary>
    public IEnumerable<GameObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetLayerRecursively(int newLayer)
    {
        Layer = newLayer;
        foreach (var child in children)
            child.SetLayerRecursively(newLayer);
    }
}
