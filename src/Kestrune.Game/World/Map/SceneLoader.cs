namespace Kestrune.Game.World.Map;

/// <summary>Loads one scene in place of the running one, and can hold it back until its moment has come.</summary>
public sealed class SceneLoader : Component
{
    SceneLoad? load;

    public float Progress => load?.Progress ?? 0;

    public void Load(int sceneIndex, bool holdActivation = false) =>
        load = Scene.LoadAsync(sceneIndex, !holdActivation);

    public void AllowActivation() => load?.AllowActivation = true;
}
