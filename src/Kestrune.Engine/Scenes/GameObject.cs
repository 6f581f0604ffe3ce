using System.Collections;

namespace Kestrune.Engine.Scenes;

/// <summary>
/// A node of the scene: a place, some components and some children. A new one is inert, and no hook of it runs, until
/// it is spawned or put under an object that has been.
/// </summary>
public partial class GameObject(string name = "Object") : IEnumerable<GameObject>
{
    readonly List<Component> components = [];
    readonly List<GameObject> children = [];
    bool activeSelf = true;
    int layer;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>0 to 31. Queries and cameras pick objects by it.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value));
            Moved?.Invoke();
        }
    }

    public bool ActiveSelf
    {
        get => activeSelf;
        set => SetActive(value);
    }

    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The template that built this object, if it is the root of one.</summary>
    public Template? Template { get; internal set; }

    /// <summary>A root marked so outlives scene loads.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>This object's place among the scene's roots, when it is one.</summary>
    internal LinkedListNode<GameObject> RootNode => field ??= new(this);

    bool IsInScene => Parent?.IsInScene ?? RootNode.List is not null;

    public T Add<T>(T component)
        where T : Component
    {
        if (component.GameObject is not null)
            throw new InvalidOperationException($"{typeof(T).Name} already belongs to {component.GameObject.Name}.");
        component.GameObject = this;
        components.Add(component);
        component.CreateOnce();
        component.Refresh();
        return component;
    }

    /// <summary>Adopts a child, whose position is then read as local.</summary>
    public virtual GameObject Add(GameObject child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public void Add(IReadOnlyList<GameObject> many)
    {
        foreach (var child in many)
            Add(child);
    }

    /// <summary>Puts a new object into the running scene, as a root or under <paramref name="parent"/>.</summary>
    public GameObject Spawn(GameObject? parent = null)
    {
        SetParent(parent, keepWorld: false);
        return this;
    }

    /// <summary>Moves this under <paramref name="parent"/>; null makes it a root of the scene.</summary>
    public void SetParent(GameObject? parent, bool keepWorld = true)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself.");

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        if (parent is null)
            App.State<SceneState>().Roots.AddLast(RootNode);
        else
            parent.children.Add(this);

        ForgetStep();
        Invalidate();
        if (keepWorld)
        {
            SetPositionAndRotation(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }
        if (RefreshFlags())
            RunHooks();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;
        activeSelf = active;
        if (RefreshFlags())
            RunHooks();
    }

    /// <summary>Ends this object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        App.State<SceneState>().Doom(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>True also for the object itself.</summary>
    public bool IsChildOf(GameObject ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator<GameObject> IEnumerable<GameObject>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Brings the inherited flags of this tree up to date, and says whether they changed.</summary>
    internal bool RefreshFlags()
    {
        bool active = activeSelf && (Parent?.ActiveInHierarchy ?? IsInScene);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        ForgetStep();
        foreach (var child in children)
            child.RefreshFlags();
        return true;
    }

    /// <summary>The whole tree is created before any of it is enabled, so an enable hook can rely on the children.</summary>
    internal void RunHooks()
    {
        if (ActiveInHierarchy)
            Visit(static component => component.CreateOnce());
        Visit(static component => component.Refresh());
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        MarkDestroyed();
        Detach();
    }

    internal void Remove(Component component) => components.Remove(component);

    void MarkDestroyed()
    {
        for (int index = 0; index < components.Count; index++)
            components[index].TearDown();
        foreach (var child in children.ToArray())
            if (child.Parent == this)
                child.MarkDestroyed();
        IsDestroyed = true;
    }

    void Detach()
    {
        // From the end, because the children that come and go most are the newest.
        Parent?.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = null;
        RootNode.List?.Remove(RootNode);
    }

    // Hooks add, move and remove objects as the walk goes, so it walks by index and visits are idempotent.
    void Visit(Action<Component> visit)
    {
        for (int index = 0; index < components.Count; index++)
            visit(components[index]);
        for (int index = 0; index < children.Count; index++)
        {
            var child = children[index];
            child.Visit(visit);
            if (index >= children.Count || children[index] != child)
                index = -1;
        }
    }
}
