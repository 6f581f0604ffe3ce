namespace Kestrune.Engine.Scenes;

/// <summary>
/// A set of root objects, created in the order in which <paramref name="Build"/> gives them. The static members
/// load scenes and search the running one.
/// </summary>
public sealed record Scene(string Name, Func<IEnumerable<GameObject>> Build)
{
    static SceneState State => App.State<SceneState>();

    public static Scene? Active => State.Active;

    /// <summary>The running scene's index, or -1 for one that is not in the list.</summary>
    public static int ActiveIndex => Active is null ? -1 : State.ByIndex.IndexOf(Active);
    public static IEnumerable<GameObject> Roots => State.Roots;

    /// <summary>Sets the scenes that can be loaded by index.</summary>
    public static void Register(IEnumerable<Scene> scenes) => State.ByIndex.AddRange(scenes);

    /// <summary>Replaces the running scene at the end of a later frame, once the load allows it.</summary>
    public static SceneLoad LoadAsync(int index, bool allowActivation = true) =>
        State.Pending = new SceneLoad(State.ByIndex[index]) { AllowActivation = allowActivation };

    /// <summary>Replaces the running scene at once. For hosts and tests, between frames.</summary>
    public static void Open(Scene scene) => State.Open(scene);

    public static void Open(int index) => Open(State.ByIndex[index]);

    /// <summary>The first component of that kind on an active object.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in State.Roots)
            if (root.ActiveInHierarchy && root.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    public static List<T> FindAll<T>()
    {
        var found = new List<T>();
        foreach (var root in State.Roots)
            if (root.ActiveInHierarchy)
                root.CollectInChildren(found);
        return found;
    }

    public static GameObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(found => found.Tag == tag);

    public static List<GameObject> FindAllWithTag(string tag) => [.. ActiveObjects().Where(found => found.Tag == tag)];

    public static GameObject? FindByName(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    static IEnumerable<GameObject> ActiveObjects()
    {
        var pending = new Stack<GameObject>(State.Roots.Reverse());
        while (pending.TryPop(out var next))
        {
            if (!next.ActiveInHierarchy)
                continue;
            yield return next;
            for (int index = next.Children.Count - 1; index >= 0; index--)
                pending.Push(next.Children[index]);
        }
    }
}

/// <summary>A scene on its way in. Its progress stops at 0.9 while activation is held.</summary>
public sealed class SceneLoad(Scene scene)
{
    public const float ReadyProgress = 0.9f;

    public Scene Scene => scene;
    public bool AllowActivation { get; set; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
