namespace Kestrune.Engine.Scenes;

/// <summary>A factory of identical object trees. It holds no state, so one can be shared by every launch.</summary>
public sealed class Template(string name, Func<GameObject> build)
{
    public string Name => name;

    /// <summary>An inert copy, whose components can be read without spawning anything.</summary>
    public GameObject Prototype
    {
        get
        {
            var prototypes = App.State<Prototypes>();
            if (!prototypes.TryGetValue(this, out var prototype))
                prototypes[this] = prototype = Build();
            return prototype;
        }
    }

    /// <summary>A new tree that is not yet in the scene.</summary>
    public GameObject Build()
    {
        var root = build();
        root.Name = name;
        root.Template = this;
        return root;
    }

    /// <summary>Spawns a copy where the template puts it, relative to <paramref name="parent"/>.</summary>
    public GameObject Instantiate(GameObject? parent = null) => Build().Spawn(parent);

    /// <summary>Spawns a copy at a place in the world, where it already stands when its hooks run.</summary>
    public GameObject Instantiate(Vector3 position, Quaternion rotation, GameObject? parent = null)
    {
        var root = Build();
        bool active = root.ActiveSelf;
        root.SetActive(false);
        root.Spawn(parent).SetPositionAndRotation(position, rotation);
        root.SetActive(active);
        return root;
    }

    public override string ToString() => name;

    sealed class Prototypes : Dictionary<Template, GameObject>;
}
