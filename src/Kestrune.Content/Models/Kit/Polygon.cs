/*
 * Turns a flat outline into triangles by ear clipping: Anticlockwise fixes the winding first,
 * since Triangulate judges a corner convex by the sign that Side gives for that winding.
 */
namespace Kestrune.Content.Models.Kit;

/// <summary>Cuts flat outlines into triangles.</summary>
static class Polygon
{
    public static Vector2[] Anticlockwise(IEnumerable<Vector2> outline)
    {
        var points = outline.ToArray();
        // Twice the signed area, as a sum of cross products from the origin: a unit square gives
        // 2, or -2 when listed clockwise.
        var area = points
            .Index()
            .Sum(point => Side(Vector2.Zero, point.Item, points[(point.Index + 1) % points.Length]));
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Clips off one corner at a time that holds no other point.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] anticlockwise)
    {
        var rest = anticlockwise.ToList();
        while (rest.Count >= 3)
        {
            var ear = Enumerable.Range(0, rest.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
                throw new ArgumentException("The outline crosses itself", nameof(anticlockwise));
            yield return Corner(ear);
            rest.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) Corner(int i) =>
            (rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]);

        bool IsEar(int i)
        {
            const float Slack = 1e-6f;
            var (a, b, c) = Corner(i);
            // The corner's own points score 0 on a-b or b-c, so the strict tests pass over them;
            // another point lying on the cut c-a does block it.
            return Side(a, b, c) > -Slack
                && !rest.Any(p => Side(a, b, p) > Slack && Side(b, c, p) > Slack && Side(c, a, p) > -Slack);
        }
    }

    static float Side(Vector2 a, Vector2 b, Vector2 point) =>
        (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
}
