namespace Ductlander.Content;

/// <summary>How the level checks quote a place.</summary>
public static class PointText
{
    public static string Written(this Vector2 point) => $"[{point.X:0.##}, {point.Y:0.##}]";
}
