namespace Ductlander.Content;

/// <summary>How a refusal quotes a place.</summary>
internal static class PointText
{
    public static string Written(this Vector2 point) => $"[{point.X:0.##}, {point.Y:0.##}]";
}
