namespace Kestrune.Services.Database;

/// <summary>A node to read, optionally with its children ordered by a numeric member and limited in number.</summary>
public sealed record DatabaseQuery(string Path)
{
    public string? OrderChild { get; private init; }
    public int? Limit { get; private init; }
    public bool TakesLast { get; private init; }

    public static implicit operator DatabaseQuery(string path) => new(path);

    public DatabaseQuery OrderByChild(string child) => this with { OrderChild = child };

    public DatabaseQuery LimitToFirst(int count) => this with { Limit = count, TakesLast = false };

    public DatabaseQuery LimitToLast(int count) => this with { Limit = count, TakesLast = true };
}
