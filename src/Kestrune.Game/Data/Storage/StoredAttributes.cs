namespace Kestrune.Game.Data.Storage;

/// <summary>Puts a member into the stored form although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAttribute : System.Attribute;

/// <summary>Keeps a public member out of the stored form.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotStoredAttribute : System.Attribute;

/// <summary>Makes the whole record unreadable when its stored form lacks this member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MustBeStoredAttribute : System.Attribute;
