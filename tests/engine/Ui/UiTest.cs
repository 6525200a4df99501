namespace Rendo.Tests;

/// <summary>A running engine with an empty canvas in front of a camera that lies well away from the origin.</summary>
public abstract class UiTest : HeadlessTest
{
    protected UiTest()
    {
        var camera = Scenode.Create("Camera").Add(new Camera { OrthographicSize = 5 });
        camera.Node.Position = new Vector3(30, -7, -10);
        Root = Scenode.Create("Root").Add(new Canvas { Mode = CanvasMode.Camera, WorldCamera = camera }).Node;
    }

    protected Scenode Root { get; }

    protected static Vector2 Middle => Screen.Size / 2;

    protected static Image AddBox(Scenode parent, string name, float width = 200, float height = 100) =>
        parent.AddChild(name, UiRect.Sized(new Vector2(width, height))).Add<Image>();

    protected static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
            $"Expected {expected}, but it is {actual}."
        );

    /// <summary>The part of the screen that everything drawn lies in.</summary>
    protected Rect DrawnArea()
    {
        var corners = Host.Draw().Vertices.ToArray().Select(vertex => vertex.Position.XY()).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
