/*
 * Picks a random tint on creation and again at each OnCreateNextLevel event, using the cosmetic
 * random source.
 */
namespace Kestrune.Game.Run.Levels;

/// <summary>Gives a piece of scenery another of its tints with each level.</summary>
public sealed class MaterialChangerOnNextLevel : Component
{
    public Color[] willBeSelectedOnNextLevel = [];

    MeshRenderer? renderer;

    protected override void OnCreate()
    {
        renderer = Get<MeshRenderer>();
        PickMaterial();
    }

    protected override void OnEnable() => this.ListenWhileEnabled("OnCreateNextLevel", PickMaterial);

    void PickMaterial()
    {
        // Without a renderer or any tints it only logs. The draw may land on the current tint
        // again.
        if (renderer is null || willBeSelectedOnNextLevel.Length == 0)
            Log.Debug($"Material Changer can't change matrial => {GameObject.Name}");
        else
            renderer.Tint = willBeSelectedOnNextLevel[Rng.Cosmetic.Next(willBeSelectedOnNextLevel.Length)];
    }
}
