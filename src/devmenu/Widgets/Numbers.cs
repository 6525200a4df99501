/*
 * Parses typed numbers, giving null for text that is not a finite number, and treats vectors as
 * equal when their distance is below 1e-5.
 */
namespace Ductlander.DevMenu;

/// <summary>How the widgets read and compare numbers.</summary>
internal static class Numbers
{
    private const float Tolerance = 1e-5f;

    public static float? ParseFloat(string text) =>
        float.TryParse(text, out var number) && float.IsFinite(number) ? number : null;

    public static bool AreNear(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < Tolerance;

    public static bool AreNear(Vector3 a, Vector3 b) => AreNear(a.AsVector4(), b.AsVector4());
}
