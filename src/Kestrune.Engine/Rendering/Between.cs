namespace Kestrune.Engine.Rendering;

/// <summary>A range to draw a cosmetic value from, written as <c>(2, 5)</c> or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Random random) => random.Range(Min, Max);
}
