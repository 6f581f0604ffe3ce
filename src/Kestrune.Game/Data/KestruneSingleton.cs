namespace Kestrune.Game.Data;

/// <summary>A manager of which a scene holds one, created on demand where the scene placed none.</summary>
public abstract class KestruneSingleton<T> : Component
    where T : KestruneSingleton<T>, new()
{
    sealed class Registration
    {
        public T? Component;
    }

    /// <summary>The registered component, or null where there is none or it was destroyed.</summary>
    protected static T? instance
    {
        get => App.State<Registration>().Component is { IsDestroyed: false } live ? live : null;
        set => App.State<Registration>().Component = value;
    }

    public static T Instance => instance ?? Create();

    protected override void OnCreate()
    {
        if (instance is null || instance == this)
        {
            instance = (T)this;
            return;
        }

        Enabled = false;
        DestroyComponent();
    }

    static T Create()
    {
        Log.Info($"Instance {typeof(T)} is not exist! => so create new gameobject");
        var component = new T();
        new GameObject(typeof(T).FullName!) { component }.Spawn();
        return instance = component;
    }
}
