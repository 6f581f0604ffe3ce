namespace Kestrune.Content.Models.Kit;

/// <summary>A point or a size in a model, written as <c>(0, 1.2, 0)</c>, as a vector, or as one number for all three.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) value) =>
        new(new Vector3((float)value.X, (float)value.Y, (float)value.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 value) => new(value);

    public static implicit operator Vector3(Xyz value) => value.Vector;
}
