namespace Kestrune.Engine.BehaviorTrees;

/// <summary>A task's parameter: a constant, a variable of its tree, a global, or unbound.</summary>
public abstract class SharedVariable
{
    /// <summary>The name of a tree variable or global; null for a constant.</summary>
    public string? Name { get; protected set; }

    /// <summary>Nothing was authored here. It reads as the zero value of its type.</summary>
    public bool IsUnbound { get; protected set; }

    /// <summary>Gives the holder its authored name and value.</summary>
    public abstract void Bind(string? name, object? value);

    /// <summary>Takes the other's value when both hold the same type.</summary>
    public abstract void CopyFrom(SharedVariable other);
}

/// <summary>A typed holder; tasks that share one see each other's writes.</summary>
public class Shared<T> : SharedVariable
{
    public Shared() => IsUnbound = true;

    public Shared(T value) => Value = value;

    public T Value { get; set; } = default!;

    public static implicit operator Shared<T>(T value) => new(value);

    public override void Bind(string? name, object? value)
    {
        Value = value is null ? default! : (T)value;
        Name = name;
        IsUnbound = false;
    }

    public override void CopyFrom(SharedVariable other)
    {
        if (other is Shared<T> same)
            Value = same.Value;
    }
}
