namespace Kestrune.Services.Database;

/// <summary>What a database listener hears: the node now and as the listener last heard it, or an error.</summary>
public sealed record DatabaseChange(
    DataSnapshot Snapshot,
    DataSnapshot Previous,
    DatabaseChangeCause Cause,
    Exception? Error = null
);

/// <summary>Why a database listener is being told of a value.</summary>
public enum DatabaseChangeCause
{
    Attached,

    /// <summary>The echo of a write that this game made.</summary>
    OwnWrite,

    /// <summary>The backend changed the node, for instance by paying a reward.</summary>
    Server,
}
