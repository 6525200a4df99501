namespace Rendo;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    /// <summary>Whether a point lies inside it or on its edge.</summary>
    public bool Contains(Vector2 point) => point == Vector2.Clamp(point, Min, Max);

    /// <summary>Whether another rectangle lies wholly inside it, edges included.</summary>
    public bool Contains(Rect inner) => Contains(inner.Min) && Contains(inner.Max);

    /// <summary>Whether two rectangles share more than an edge.</summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>The rectangle with every side moved out by a distance, or in where it is negative.</summary>
    public Rect Grown(float by) => new(Min - new Vector2(by), Size + new Vector2(2 * by));

    /// <summary>The point at fractions of its width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Joined(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>What two rectangles share, which has no size if they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
