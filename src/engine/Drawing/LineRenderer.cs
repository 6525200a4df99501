namespace Rendo;

/// <summary>Draws a line through points in its object's space.</summary>
public sealed class LineRenderer : StrokeRenderer
{
    public Vector3[] Positions { get; set; } = [];

    protected internal override void Draw(DrawList list) => DrawStroke(list, Positions, Node.LocalToWorld);
}
