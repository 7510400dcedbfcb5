/*
 * Turns a start and waypoints into a chain of straight pieces, with the running length up to each
 * point, all in the constructor. At then finds the piece that holds a given share of the total
 * length.
 */
namespace Tarrowind.Engine;

/// <summary>A line through points, walked at an even pace.</summary>
internal sealed class Route
{
    private readonly List<Vector2> points;
    private readonly float[] distances;

    /// <param name="resolution">Straight pieces per section of a Catmull-Rom curve; 1 joins the points directly.</param>
    public Route(Vector2 start, Vector2[] waypoints, int resolution)
    {
        Vector2[] knots = waypoints is [var first, _, ..] && first == start ? waypoints : [start, .. waypoints];
        points = [start];
        for (var i = 0; i < knots.Length - 1; i++)
        {
            // The end sections lack an outer neighbour, so the end knot itself stands in.
            var before = knots[Math.Max(i - 1, 0)];
            var after = knots[Math.Min(i + 2, knots.Length - 1)];
            for (var piece = 1; piece < resolution; piece++)
                points.Add(CatmullRom(before, knots[i], knots[i + 1], after, (float)piece / resolution));
            points.Add(knots[i + 1]);
        }

        distances = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public Vector2 At(float share)
    {
        // With running lengths 0, 3 and 7, a share of 0.5 gives 3.5, an eighth into the second
        // piece. The strict comparison passes over pieces of no length, which would divide by
        // zero; a share of 1 or more falls through to the last point.
        var distance = Math.Max(share, 0) * distances[^1];
        for (var i = 1; i < points.Count; i++)
            if (distance < distances[i])
                return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
        return points[^1];
    }

    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
