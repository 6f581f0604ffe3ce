namespace Kestrune.Game.Character.Hub;

/// <summary>The scene's one <typeparamref name="T"/>: the one it was authored with, or else one made on first use.</summary>
sealed class SceneService<T>
    where T : Component, new()
{
    T? instance;

    public static T? Current => App.State<SceneService<T>>().instance is { IsDestroyed: false } live ? live : null;

    public static void Offer(T candidate) => App.State<SceneService<T>>().instance = Current ?? candidate;

    public static T GetOrCreate(string objectName)
    {
        if (Current is null)
            Offer(Scene.Find<T>() ?? new GameObject(objectName).Spawn().Add(new T()));
        return Current!;
    }
}
