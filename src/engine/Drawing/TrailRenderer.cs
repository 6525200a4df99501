using System.Runtime.InteropServices;

namespace Rendo;

/// <summary>Draws a line from its object back through the places where that has lately been.</summary>
public sealed class TrailRenderer : StrokeRenderer
{
    private readonly List<Vector3> places = [];
    private readonly List<float> reachedAt = [];

    /// <summary>The seconds for which a place stays in the trail.</summary>
    public float Lifetime { get; set; } = 1;

    protected internal override void Draw(DrawList list) =>
        DrawStroke(list, CollectionsMarshal.AsSpan(places), Matrix4x4.Identity);

    protected override void LateUpdate()
    {
        if (places is not [var newest, ..] || newest != Node.Position)
        {
            places.Insert(0, Node.Position);
            reachedAt.Insert(0, Time.GameTime);
        }

        while (reachedAt is [_, .., var oldest] && Time.GameTime - oldest > Lifetime)
        {
            places.RemoveAt(places.Count - 1);
            reachedAt.RemoveAt(reachedAt.Count - 1);
        }
    }
}
