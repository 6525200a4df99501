/*
 * Checks the shape of a hose hung between two end nodes, and how its ribs change. The constructor
 * instantiates the hose from a template, places both ends in world space and adds a camera for
 * drawing. The tests then read the generated mesh, whose vertices come in rows of three with the
 * middle one on the centre line.
 */
namespace Rendo.Tests;

public sealed class HoseMeshTests : HeadlessTest
{
    private readonly HoseMesh hose;

    public HoseMeshTests()
    {
        // The roll makes the hose's local space differ from the world's, so a mesh built in the
        // wrong space would miss the expected points.
        var templet = new Scenode("Hose") { LocalRotation = Rotations.Roll(30) };
        templet.Add(
            new HoseMesh
            {
                From = templet.AddChild("From"),
                To = templet.AddChild("To"),
                FlexCycles = 10,
            }
        );
        hose = Scenode.Instantiate(templet).Require<HoseMesh>();
        Place(hose.From, Vector3.Zero, outward: Vector3.UnitY);
        Place(hose.To, new Vector3(3, -3, 0), outward: Vector3.UnitX);
        Scenode.Create("Camera").Add(new Camera());
    }

    [Fact]
    public void It_leaves_both_collars_straight_and_follows_them_when_drawn()
    {
        hose.To.Position = new Vector3(4, -2, 0);

        // Drawing alone has to bring the mesh up to date with the end moved just before; no frame
        // is stepped.
        Host.Draw();

        var line = hose.Mesh!.Vertices.Chunk(3).Select(row => hose.Node.TransformPoint(row[1].Position)).ToList();
        Assert.InRange(Vector3.Distance(line[0], new Vector3(0, -hose.Inset, 0)), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(line[^1], new Vector3(4 - hose.Inset, -2, 0)), 0, 1e-4f);
        Assert.InRange(Vectors.Angle(line[1] - line[0], -Vector3.UnitY), 0, 5);
        Assert.InRange(Vectors.Angle(line[^1] - line[^2], Vector3.UnitX), 0, 5);
    }

    [Fact]
    public void New_ribs_slide_in_without_garbage()
    {
        Host.Step();
        hose.FlexCycles = 11;

        Host.Step();
        // After one frame the count has only begun to move from 10 to 11, so it slides instead of
        // jumping.
        Assert.InRange(Ribs(), 10.05f, 10.5f);
        Assert.Equal(0, Host.MeasureAllocations());
        Assert.Equal(11, Ribs(), 0.01f);

        // Rebuilds the mesh first, then takes the rib count from the span of the V coordinate
        // between the first and the last vertex.
        float Ribs()
        {
            hose.Rebuild();
            return hose.Mesh!.Vertices[0].Uv.Y - hose.Mesh.Vertices[^1].Uv.Y;
        }
    }

    private static void Place(Scenode end, Vector3 position, Vector3 outward) =>
        (end.Position, end.Rotation) = (position, Rotations.Look(outward, Vectors.Back));
}
