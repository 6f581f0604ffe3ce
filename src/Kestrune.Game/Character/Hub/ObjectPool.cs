namespace Kestrune.Game.Character.Hub;

public readonly record struct PreloadedPrefab(Template m_Prefab, int m_Count);

/// <summary>Hands out bullets, effects and drops again instead of building them anew. It goes with its scene.</summary>
public sealed class ObjectPool : Component
{
    readonly Dictionary<Template, Stack<GameObject>> m_GameObjectPool = [];
    readonly Dictionary<Type, Stack<object>> m_GenericPool = [];

    public PreloadedPrefab[] m_PreloadedPrefabs { get; init; } = [];

    /// <summary>How many instances wait to be used again.</summary>
    public static int WaitingCount => Current?.m_GameObjectPool.Values.Sum(stack => stack.Count) ?? 0;

    static ObjectPool? Current => SceneService<ObjectPool>.Current;
    static ObjectPool Instance => SceneService<ObjectPool>.GetOrCreate("Object Pool");

    public static GameObject Instantiate(Template template) => Instantiate(template, Vector3.Zero, Quaternion.Identity);

    public static GameObject Instantiate(
        Template template,
        Vector3 position,
        Quaternion rotation,
        GameObject? parent = null
    )
    {
        var instance = Instance.TakeWaiting(template) ?? BuildWaiting(template);
        instance.SetParent(parent, keepWorld: false);
        instance.SetPositionAndRotation(position, rotation);
        instance.Require<Loan>().IsOut = true;
        instance.SetActive(true);
        return instance;
    }

    /// <summary>True for an instance that the pool handed out and has not had back.</summary>
    public static bool InstantiatedWithPool(GameObject instance) =>
        instance.Get<Loan>() is { IsOut: true, IsDestroyed: false };

    /// <summary>Takes back an instance that the pool handed out.</summary>
    public static void Destroy(GameObject instance)
    {
        if (Current is not { } pool)
            Log.Debug("ObjectPool => try to Destroy but instance is null");
        else if (!InstantiatedWithPool(instance))
            Log.Error($"Unable to pool {instance} at {Time.Now.ToText()}: it was not made by the pool");
        else
            pool.Shelve(instance);
    }

    /// <summary>Ends an object of either kind: back to the pool if it came from there, else for good.</summary>
    public static void Release(GameObject instance)
    {
        if (InstantiatedWithPool(instance))
            Destroy(instance);
        else if (instance.Get<Loan>() is null)
            instance.Destroy();
    }

    public static new T Get<T>()
        where T : class, new() =>
        Instance.m_GenericPool.TryGetValue(typeof(T), out var stack) && stack.TryPop(out var free) ? (T)free : new T();

    public static void Return(object plain)
    {
        if (Current is { } pool)
            StackOf(pool.m_GenericPool, plain.GetType()).Push(plain);
    }

    protected override void OnEnable() => SceneService<ObjectPool>.Offer(this);

    protected override void Start()
    {
        foreach (var (prefab, count) in m_PreloadedPrefabs)
            for (int made = 0; made < count; made++)
                Shelve(BuildWaiting(prefab));
    }

    static GameObject BuildWaiting(Template template)
    {
        var instance = template.Build();
        instance.SetActive(false);
        instance.Add(new Loan());
        return instance;
    }

    static Stack<TItem> StackOf<TKey, TItem>(Dictionary<TKey, Stack<TItem>> stacks, TKey key)
        where TKey : notnull => stacks.TryGetValue(key, out var stack) ? stack : stacks[key] = new();

    GameObject? TakeWaiting(Template template)
    {
        var stack = StackOf(m_GameObjectPool, template);
        while (stack.TryPop(out var instance))
            if (instance is { IsDestroyed: false, IsDoomed: false })
                return instance;
        return null;
    }

    void Shelve(GameObject instance)
    {
        instance.Require<Loan>().IsOut = false;
        instance.SetActive(false);
        instance.SetParent(GameObject, keepWorld: false);
        StackOf(m_GameObjectPool, instance.Template!).Push(instance);
    }

    /// <summary>The pool's record travels on the instance, so destroying one outright leaves nothing behind.</summary>
    sealed class Loan : Component
    {
        public bool IsOut { get; set; }
    }
}
