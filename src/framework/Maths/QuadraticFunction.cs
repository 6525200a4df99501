namespace Ductlander.Framework;

/// <summary>Solves quartic equations in closed form.</summary>
public static class QuadraticFunction
{
    private const double Tolerance = 1e-10;

    /// <summary>
    /// The four roots of x⁴ + b x³ + c x² + d x + e, with NaN for each that is not real. The a is taken as 1.
    /// </summary>
    public static float[] Solutions(float a, float b, float c, float d, float e)
    {
        // With t = x + b/4 it is t⁴ + p t² + s t + r.
        var shift = b / 4.0;
        var p = c - 6 * shift * shift;
        var s = d - 2 * shift * c + 8 * shift * shift * shift;
        var r = e - shift * d + shift * shift * c - 3 * Math.Pow(shift, 4);
        return Array.ConvertAll(SolveDepressed(p, s, r), t => (float)(t - shift));
    }

    private static double[] SolveDepressed(double p, double s, double r)
    {
        var scale = Math.Abs(p) + Math.Sqrt(Math.Abs(r));
        var resolvent = CubicFunction.Solve(2 * p, p * p - 4 * r, -s * s);

        // The square of the sum of two roots. It comes close to 0 along with s, and cannot be divided by then.
        var square = Array.Find(resolvent, root => root > Tolerance * scale);
        if (s == 0 || square == 0)
        {
            var w = Sqrt(p * p - 4 * r, scale * scale);
            var (outer, inner) = (Sqrt((w - p) / 2, scale), Sqrt((-p - w) / 2, scale));
            return [outer, -outer, inner, -inner];
        }

        var sum = Math.Sqrt(square);
        var (upper, lower) = (Sqrt(-2 * p - square - 2 * s / sum, scale), Sqrt(-2 * p - square + 2 * s / sum, scale));
        return [(sum + upper) / 2, (sum - upper) / 2, (-sum + lower) / 2, (-sum - lower) / 2];
    }

    // Rounding may leave a double root a hair on the wrong side of 0.
    private static double Sqrt(double value, double scale) =>
        Math.Abs(value) < Tolerance * scale ? 0 : Math.Sqrt(value);
}
