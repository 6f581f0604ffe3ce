namespace Kestrune.Game.Data.Storage;

/// <summary>Keeps a public member out of the stored form.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotStoredAttribute : System.Attribute;

/// <summary>Makes the whole record unreadable when its stored form lacks this member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MustBeStoredAttribute : System.Attribute;
