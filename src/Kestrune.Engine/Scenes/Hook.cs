using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Scenes;

/// <summary>A component's callbacks. The recurring ones come first, and are named after their methods.</summary>
enum Hook
{
    FixedUpdate,
    Update,
    Think,
    Animate,
    LateUpdate,
    Draw,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Quit,
}

/// <summary>Finds which recurring hooks a type overrides, so that the loop calls no empty method.</summary>
static class Hooks
{
    public const int RecurringCount = (int)Hook.Draw + 1;

    static readonly ConcurrentDictionary<Type, int> Masks = new();

    public static int MaskOf([DynamicallyAccessedMembers(Overrides)] Type type) =>
        Masks.TryGetValue(type, out int mask) ? mask : Masks.GetOrAdd(type, Inspect(type));

    /// <summary>The hooks are protected, so a component's type keeps its non-public methods for this.</summary>
    public const DynamicallyAccessedMemberTypes Overrides = DynamicallyAccessedMemberTypes.NonPublicMethods;

    static int Inspect([DynamicallyAccessedMembers(Overrides)] Type type)
    {
        int mask = 0;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            bool overridesHook =
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridesHook && Enum.TryParse(method.Name, out Hook hook))
                mask |= 1 << (int)hook;
        }
        return mask;
    }
}

/// <summary>A component's position in each recurring hook's list.</summary>
[InlineArray(Hooks.RecurringCount)]
struct HookPlaces
{
    int first;
}
