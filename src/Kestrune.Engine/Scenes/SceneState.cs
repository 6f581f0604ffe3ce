namespace Kestrune.Engine.Scenes;

/// <summary>The launch's roots, and the destruction and loading that wait for a frame's end.</summary>
sealed class SceneState
{
    readonly Queue<GameObject> doomedObjects = new();
    readonly Queue<Component> doomedComponents = new();

    public LinkedList<GameObject> Roots { get; } = new();
    public List<Scene> ByIndex { get; } = [];
    public Scene? Active { get; private set; }
    public SceneLoad? Pending { get; set; }

    public void Doom(GameObject gameObject) => doomedObjects.Enqueue(gameObject);

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void EndFrame()
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            component.TearDown();
            component.GameObject.Remove(component);
        }
        while (doomedObjects.TryDequeue(out var gameObject))
            gameObject.TearDown();
        App.Current.Loop.TidyDrawList();

        if (Pending is not null)
            Advance(Pending);
    }

    public void Open(Scene scene)
    {
        DestroyRoots(includePersistent: false);
        Active = scene;
        App.Current.Clock.MarkSceneLoad();

        // Every root can be found before the first of them is created.
        var roots = scene.Build().ToList();
        foreach (var root in roots)
        {
            Roots.AddLast(root.RootNode);
            root.RefreshFlags();
        }
        foreach (var root in roots)
            root.RunHooks();
    }

    public void DestroyRoots(bool includePersistent)
    {
        // A dying object can spawn another. The newest go first, so that what they lean on is still there.
        while (Roots.Where(root => includePersistent || !root.SurvivesSceneLoad).Reverse().ToList() is [_, ..] doomed)
            foreach (var root in doomed)
                root.TearDown();
    }

    void Advance(SceneLoad load)
    {
        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = SceneLoad.ReadyProgress;
            return;
        }
        if (!load.AllowActivation)
            return;

        Pending = null;
        load.Progress = 1;
        Log.Guard(() => Open(load.Scene));
    }
}
