/*
 * Launches the game and checks that its shipped content fits its code and its backend. The first
 * test walks the object graph by reflection and compares the types that never turned up with a
 * fixed list of exceptions. Reached drives that walk with a stack and a set of seen objects, while
 * ReferencesOf decides what each object leads to. The walk starts from live scenes and a
 * singleton, so the app must be launched first. The second test compares the shipped tables with
 * what the local services read back.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Kestrune.Tests.Content;

public sealed class ShippedContentTests
{
    /// <summary>What no scene, template or tree uses, and why it is there all the same.</summary>
    static readonly Dictionary<Type, string> UnusedByDesign = new()
    {
        [typeof(EventHandler)] = "Listeners unregister themselves, so no scene needs the hub's clean-up.",
        [typeof(MovingAttackTestToggle)] = "Only the editor shows it.",
        [typeof(ParticlePoolingTest)] = "A development aid.",
        [typeof(SpawnPoint)] = "Everything respawns where it fell.",
        [typeof(StateEvent)] = "Each move's clip raises its own end event.",
        [typeof(SwipeRatioChanger)] = "Only the editor shows it.",
        [typeof(TargetSelector)] = "Nothing selects a target by hand.",
        [typeof(TimedRelease)] = "Pickups add it to their effects during play.",
    };

    [Fact]
    public void Every_component_task_ability_and_screen_of_the_game_is_used_by_shipped_content()
    {
        using var app = TestApp.Launch();
        HashSet<Type> reached = [.. Reached().Select(found => found.GetType())];

        Type[] kinds = [typeof(Component), typeof(GameObject), typeof(BehaviorTask), typeof(Ability), typeof(Effect)];
        // A concrete type counts as used when a reached object is of that type or of one derived
        // from it.
        var unused = typeof(Health)
            .Assembly.GetExportedTypes()
            .Where(type => !type.IsAbstract && kinds.Any(type.IsSubclassOf) && !reached.Any(type.IsAssignableFrom));

        // This fails both ways: when a type falls out of use, and when a listed exception comes
        // into use.
        Assert.Equal(Names(UnusedByDesign.Keys), Names(unused));
    }

    [Fact]
    public void A_launch_finds_the_notices_and_achievements_for_every_player_on_its_backend()
    {
        using var app = TestApp.Launch();
        var services = App.Service<LocalServices>();

        // Naming one key keeps the check below from passing on an empty table.
        Assert.Contains("Achievements", ServerTables.SharedNodes().Keys);
        Assert.All(
            ServerTables.SharedNodes(),
            shipped => Assert.True(JsonNode.DeepEquals(shipped.Value, services.ReadAsServer(shipped.Key)), shipped.Key)
        );
    }

    static string Names(IEnumerable<Type> types) => string.Join(' ', types.Select(type => type.Name).Order());

    /// <summary>
    /// All that the running launch's scenes, popups and catalogue can reach: every reference that the game could
    /// follow, with each template and lazy part built on the way.
    /// </summary>
    internal static HashSet<object> Reached()
    {
        // Identity decides what has been seen, because two objects that compare equal can still
        // hold different references.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>([
            .. Scene.Roots,
            .. GameScenes.ByIndex.Select(scene => scene.Build().ToList()),
            .. Popups.Names.Select(Popups.Create),
            ScriptableObjectsResourceManager.Instance,
        ]);
        // Add returns false for an object met before, which ends cycles. Strings, meshes, sprites
        // and clips are not opened.
        while (waiting.TryPop(out var next))
            if (next is not (null or string or Mesh or Sprite or AudioClip) && seen.Add(next))
                foreach (var reference in ReferencesOf(next))
                    waiting.Push(reference);
        return seen;
    }

    static IEnumerable<object?> ReferencesOf(object owner)
    {
        var type = owner.GetType();
        // These cases come before the plain reading of fields, since a template's prototype and a
        // lazy value must be asked for to be built.
        if (owner is Template template)
            return [template.Prototype];
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>))
            return [type.GetProperty(nameof(Lazy<>.Value))!.GetValue(owner)];
        if (owner is IDictionary table)
            return table.Values.Cast<object?>();
        // Only collections with the non-generic interface are opened here, such as arrays and
        // lists.
        if (owner is ICollection items)
            return items.Cast<object?>();
        // Other objects from outside the game's namespaces lead nowhere, which keeps the walk out
        // of the runtime's own types.
        return type.Namespace?.StartsWith(nameof(Kestrune)) == true
            ? FieldsOf(type).Select(field => field.GetValue(owner))
            : [];
    }

    /// <summary>
    /// Reflection does not return a base type's private fields from the derived type, so each level
    /// of the hierarchy is asked for its own.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type is null
            ? []
            : type.GetFields(Own).Where(field => !field.FieldType.IsPrimitive).Concat(FieldsOf(type.BaseType));
    }
}
