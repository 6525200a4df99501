namespace Ductlander.Framework;

/// <summary>Points of Bézier curves. A sampled curve leaves its start out and finishes at its end.</summary>
public static class Bezier
{
    public static Vector3 GetLinearPoint(Vector3 start, Vector3 end, float t) => Vector3.Lerp(start, end, t);

    public static Vector3 GetQuadraticPoint(Vector3 start, Vector3 end, Vector3 pivot, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, pivot, t), Vector3.Lerp(pivot, end, t), t);

    public static Vector3 GetCubicPoint(Vector3 start, Vector3 end, Vector3 pivot1, Vector3 pivot2, float t) =>
        Vector3.Lerp(GetQuadraticPoint(start, pivot2, pivot1, t), GetQuadraticPoint(pivot1, end, pivot2, t), t);

    public static Vector3[] GetLinearCurve(Vector3 start, Vector3 end, int pointsCount) =>
        Sample(pointsCount, t => GetLinearPoint(start, end, t));

    public static Vector3[] GetQuadraticCurve(Vector3 start, Vector3 end, Vector3 pivot, int pointsCount) =>
        Sample(pointsCount, t => GetQuadraticPoint(start, end, pivot, t));

    /// <summary>
    /// A curve whose pivot lies at z = 0, right of the middle by <paramref name="curviness"/> times half the span.
    /// </summary>
    public static Vector3[] GetQuadraticCurve(Vector3 start, Vector3 end, float curviness, int pointsCount)
    {
        if (curviness == 0)
            return GetLinearCurve(start, end, pointsCount);

        var back = (start - end).XY().Normalized();
        var push = new Vector2(-back.Y, back.X) * curviness * Vector3.Distance(start, end) / 2;
        return GetQuadraticCurve(start, end, ((start + end).XY() / 2 + push).WithZ(), pointsCount);
    }

    /// <summary>With equal pivots it is the quadratic curve of that pivot.</summary>
    public static Vector3[] GetCubicCurve(
        Vector3 start,
        Vector3 end,
        Vector3 pivot1,
        Vector3 pivot2,
        int pointsCount
    ) =>
        pivot1 == pivot2
            ? GetQuadraticCurve(start, end, pivot1, pointsCount)
            : Sample(pointsCount, t => GetCubicPoint(start, end, pivot1, pivot2, t));

    private static Vector3[] Sample(int count, Func<float, Vector3> pointAt) =>
        new Vector3[count].FillWith(index => pointAt((index + 1f) / count));
}
