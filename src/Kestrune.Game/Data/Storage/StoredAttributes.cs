namespace Kestrune.Game.Data.Storage;

/// <summary>Keeps a public member out of the stored form.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotStoredAttribute : System.Attribute;

/// <summary>
/// Makes the whole record unreadable when its stored form lacks this member. Saves written before a member was added
/// lack it, so only a member that every stored record holds may carry this; give a new one a default instead.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MustBeStoredAttribute : System.Attribute;
