namespace Ductlander.Framework;

/// <summary>Solves cubic equations in closed form.</summary>
public static class CubicFunction
{
    private const double Tolerance = 1e-6;

    /// <summary>The real roots of a x³ + b x² + c x + d, for an a that is not 0.</summary>
    public static float[] Solutions(float a, float b, float c, float d) =>
        Array.ConvertAll(Solve((double)b / a, (double)c / a, (double)d / a), root => (float)root);

    /// <summary>The real roots of x³ + b x² + c x + d.</summary>
    internal static double[] Solve(double b, double c, double d)
    {
        var q = (b * b - 3 * c) / 9;
        var r = (2 * b * b * b - 9 * b * c + 27 * d) / 54;
        var shift = b / 3;
        var excess = r * r - q * q * q;
        if (excess < 0)
        {
            var angle = Math.Acos(Math.Clamp(r / Math.Sqrt(q * q * q), -1, 1));
            return [Root(angle), Root(angle + Math.Tau), Root(angle - Math.Tau)];
        }

        var first = (r < 0 ? 1 : -1) * Math.Cbrt(Math.Abs(r) + Math.Sqrt(excess));
        var second = first == 0 ? 0 : q / first;
        var hasDoubleRoot = Math.Abs(first - second) < Tolerance * Math.Abs(first);
        return hasDoubleRoot ? [first + second - shift, -first - shift] : [first + second - shift];

        double Root(double angle) => -2 * Math.Sqrt(q) * Math.Cos(angle / 3) - shift;
    }
}
