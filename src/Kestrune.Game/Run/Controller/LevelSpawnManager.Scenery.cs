/*
 * Fits the surroundings to the level: wall depth, side decoration, wall text, navigation, fog and
 * the layer of the ground under the character. ChangeThemeFogColors paints what exists and stores
 * the colour, which ChangeFogColor then gives to objects spawned later. Ground pieces moved to
 * another layer are remembered in overlapGrounds until SetGroundsLayerToDefault releases them.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float LevelWidth = 15;
    const float NavigationHeight = 10;
    const int NavigationSurfaceLimit = 2;
    const float GroundReach = 3;

    /// <summary>
    /// Holds at most 30 pieces of ground. Unused slots are null.
    /// </summary>
    readonly Collider?[] overlapGrounds = new Collider?[30];
    Color initialFogColorCach;
    List<NavSurface> navMeshSurfaces = [];

    /// <summary>The fog colour applied last.</summary>
    public Color prefFogColor { get; private set; }

    public static void ChangeFogColor(GameObject root, Color color, bool includeInactive)
    {
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive))
            renderer.FogColor = color;
    }

    public static void ChangeFogColorInTheme(GameObject? root, Color color, bool includeInactive)
    {
        if (root is not null)
            ChangeFogColor(root, color, includeInactive);
    }

    /// <summary>Goes through the health, which paints the same meshes when it is hit.</summary>
    public static void ChangeEnemyHealthFogColor(Health health, Color color) =>
        health.SetFogColorToMaterialBlock(color);

    public void ChangeFogColor(GameObject root, bool includeInactive) =>
        ChangeFogColor(root, fogColor, includeInactive);

    public void ChangeThemeFogColors(Color color)
    {
        // With what is switched off too, or a gate would keep the arena's fog until its next level.
        ChangeFogColorInTheme(GameObject, color, includeInactive: true);
        // These two are painted only while active in the scene, and only their active meshes.
        foreach (var place in (GameObject?[])[mainVillageGameObject.GameObject, ArenaLevelGameObject])
            if (place is { ActiveInHierarchy: true })
                ChangeFogColorInTheme(place, color, includeInactive: false);
        Atmosphere.Current?.FogColor = color;
        fogColor = prefFogColor = color;
    }

    /// <summary>Lets an elevator take the character through the floor.</summary>
    public void ChangeOverapGroundsToIgnoreLayer()
    {
        // The overlap writes into the same buffer, so pieces from an earlier call must be released
        // first or they would be forgotten on the other layer.
        SetGroundsLayerToDefault();
        int count = Space.Overlap(Shape.Sphere(Hero.Position, GroundReach), LayerManager.Walls, overlapGrounds!);
        // Only the first count slots were filled by this query.
        foreach (var ground in overlapGrounds.AsSpan(0, count))
            ground!.GameObject.Layer = LayerManager.GroundToNextLevel;
    }

    public void SetGroundsLayerToDefault()
    {
        foreach (var ground in overlapGrounds)
            ground?.GameObject.Layer = LayerManager.Default;
        // Once cleared, a second call changes nothing.
        Array.Clear(overlapGrounds);
    }

    static void PlayArrival(Animator? gate)
    {
        // Rebinding puts the animator back to its starting state, so the arrival plays from the
        // beginning on each visit.
        gate?.Rebind();
        gate?.SetTrigger("init");
    }

    void FitScenery(float depth, float sideDecoShift)
    {
        FarWall.Position = FarWall.Position with { Z = depth };
        // The sides move as a pair or not at all: a shift of 4 puts them at X -4 and 4.
        if (LeftSideDeco is not null && RightSideDeco is not null)
        {
            LeftSideDeco.Position = LeftSideDeco.Position with { X = -sideDecoShift };
            RightSideDeco.Position = RightSideDeco.Position with { X = sideDecoShift };
        }
        foreach (var scenery in GameObject.GetAllInChildren<ILevelShaped>())
            scenery.Fit(depth);
    }

    void WriteOnFarWall(params string[] lines)
    {
        var labels = FarWall.GetAllInChildren<WorldLabel>(includeInactive: true);
        if (labels.Count == 0)
            Log.Info("Level textmesh is not exist");
        // Zip stops at the shorter list: a third line is dropped if there are two labels, and
        // labels beyond the given lines keep their old text.
        foreach (var (label, line) in labels.Zip(lines))
            label.Text = line;
    }

    void RebuildNavigation()
    {
        float depth = currentMapSize.z;
        foreach (var (order, surface) in navMeshSurfaces.Index())
        {
            // Only the first two surfaces are used; later ones are switched off and not rebuilt.
            surface.Enabled = order < NavigationSurfaceLimit;
            if (!surface.Enabled)
                continue;
            // For a depth of 45 the surface is 44 long and its centre lies at Z 15. At a depth of
            // 15 the centre is at 0.
            surface.Size = new(LevelWidth, NavigationHeight, depth - 1);
            surface.Center = surface.Center with { Z = (depth - LevelWidth) / 2 };
            surface.Rebuild();
        }
    }
}
