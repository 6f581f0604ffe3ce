using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Kestrune.Game.Data.Storage;

/// <summary>A field or property that belongs to a type's stored form. <c>Set</c> is null where it is written only.</summary>
sealed record StoredMember(
    string Name,
    Type Type,
    bool IsRequired,
    Func<object, object?> Get,
    Action<object, object?>? Set
)
{
    const BindingFlags OfInstance = BindingFlags.Instance | BindingFlags.Public;

    static readonly ConcurrentDictionary<Type, StoredMember[]> MembersByType = new();

    /// <summary>The type's stored fields, then its stored properties, each in declaration order.</summary>
    public static StoredMember[] Of(Type type) => MembersByType.GetOrAdd(type, Find);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Reason)]
    static StoredMember[] Find(Type type)
    {
        var fields = type.GetFields(OfInstance)
            .Where(IsStored)
            .OrderBy(DeclarationOrder)
            .Select(field => Describe(field, field.FieldType, field.GetValue, field.SetValue));

        var properties = type.GetProperties(OfInstance)
            .Where(property => property.GetIndexParameters().Length == 0)
            .Where(property => property.GetMethod is { IsPublic: true } && IsStored(property))
            .OrderBy(DeclarationOrder)
            .Select(property =>
                Describe(
                    property,
                    property.PropertyType,
                    property.GetValue,
                    property.SetMethod is { IsPublic: true } ? property.SetValue : null
                )
            );

        return [.. fields, .. properties];
    }

    // Native code has no tokens, and lists members in the order they are declared.
    static int DeclarationOrder(MemberInfo member) => member.HasMetadataToken() ? member.MetadataToken : 0;

    static bool IsStored(MemberInfo member) => !member.IsDefined(typeof(NotStoredAttribute));

    static StoredMember Describe(
        MemberInfo member,
        Type type,
        Func<object, object?> get,
        Action<object, object?>? set
    ) => new(member.Name, type, member.IsDefined(typeof(MustBeStoredAttribute)), get, set);
}
