/*
 * Keeps a short history of where the object was drawn and turns it into one ribbon per draw. Draw
 * has Mark record the head, then walks the marks from newest to oldest, and AddPoint sets width
 * and colour by age. Age runs from 0 at the head to 1 after Duration, where the ribbon is cut.
 */
namespace Kestrune.Engine.Rendering;

/// <summary>A tapering streak behind a moving object. It is laid while drawing, so it costs nothing unseen.</summary>
public sealed class TrailRenderer : Component
{
    const int Capacity = 12;
    const float LongestStep = 6;

    readonly (Vector3 Position, float Time)[] marks = new (Vector3, float)[Capacity];
    int count;

    /// <summary>The seconds for which a point of the trail lasts.</summary>
    public float Duration { get; set; } = 0.2f;
    public float Width { get; set; } = 0.25f;
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the tail; by default <see cref="Color"/>, faded out.</summary>
    public Color? EndColor { get; set; }
    public bool Additive { get; set; }

    public void Clear() => count = 0;

    protected override void OnEnable() => Clear();

    protected override void Draw(DrawList list)
    {
        var head = GameObject.DrawPosition;
        Mark(head);

        int first = list.RibbonPoints.Count;
        var newer = (Position: head, Age: 0f);
        AddPoint(list, head, 0);
        for (int index = 0; index < count && newer.Age < 1; index++)
        {
            var (position, age) = (marks[index].Position, (Time.Now - marks[index].Time) / Duration);
            // Slides the point back to where age is exactly 1, so the tail shrinks smoothly:
            // between ages 0.9 and 1.1 it lies halfway.
            if (age > 1)
                position = Vector3.Lerp(newer.Position, position, (1 - newer.Age) / (age - newer.Age));
            if (position != newer.Position)
                AddPoint(list, position, MathF.Min(age, 1));
            newer = (position, age);
        }
        list.Ribbons.Add(new(first, list.RibbonPoints.Count - first, GameObject.Layer, Additive, Softness: 0.7f));
    }

    void Mark(Vector3 head)
    {
        // After a jump the old marks go, or the ribbon would stretch across the gap.
        if (count > 0 && Vector3.Distance(head, marks[0].Position) > LongestStep)
            Clear();
        // Twelve marks at least a tenth of Duration apart span 1.1 Duration or more, so a mark is
        // past age 1 before it drops off.
        if (count > 0 && Time.Now - marks[0].Time < Duration / (Capacity - 2))
            return;
        Array.Copy(marks, 0, marks, 1, Capacity - 1);
        marks[0] = (head, Time.Now);
        count = Math.Min(count + 1, Capacity);
    }

    void AddPoint(DrawList list, Vector3 position, float age)
    {
        var color = Color.Lerp(Color, EndColor ?? Color.WithAlpha(0), age);
        list.RibbonPoints.Add(new(position, Width * (1 - 0.8f * age), color));
    }
}
