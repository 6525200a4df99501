namespace Ductlander.Content;

/// <summary>The skin of a pipe: a glass tube along the spline above it, with the gas that fills it.</summary>
internal sealed class GlassPipe : MeshRenderer
{
    private const float DegreesPerStep = 7.5f;
    private const float HalfWidth = 0.44f;
    private const float DriftSpeed = 1.5f;

    // Gas that has reached an end is drawn on past it, so that its round nose lies outside the pipe.
    private const float Overrun = 1;

    // The shadow stops short of each end, so that its square edge lies behind the fitting there.
    private const float ShadowInset = 0.35f;

    private readonly Dictionary<(int Fill, GasType Gas), Material> gasMaterials = [];
    private GasSplineSegment? segment;
    private Mesh gasRibbon = null!;
    private Mesh shadowRibbon = null!;
    private float length;

    protected override void OnCreate()
    {
        base.OnCreate();
        var spline = Node.RequireInParent<Spline>();
        Vector3[] line =
        [
            .. spline.Path.Stations(DegreesPerStep).Select(t => Node.InverseTransformPoint(spline.PositionAt(t))),
        ];

        segment = Node.GetInParent<GasSplineSegment>();
        length = Ribbon.Build(Mesh = new Mesh(), line, HalfWidth);
        Ribbon.Build(gasRibbon = new Mesh(), line, PlumbingMaterials.PipeHalo);

        line[0] = DrawnIn(line[0], line[1]);
        line[^1] = DrawnIn(line[^1], line[^2]);
        Ribbon.Build(shadowRibbon = new Mesh(), line, HalfWidth);
    }

    protected override void Draw(DrawList list)
    {
        // Each pipe shades those painted before it, so that a crossing is not taken for a junction.
        list.AddShadowOf(this, shadowRibbon);
        base.Draw(list);
        for (var i = 0; i < segment?.Fills.Count; i++)
        {
            var fill = segment.Fills[i];
            var range = fill.FillRange;
            var material = MaterialFor(i, fill.GasContext.GasType);
            material.Fill(
                from: range.Low <= 0 ? -Overrun : range.Low * length,
                to: range.High >= 1 ? length + Overrun : range.High * length,
                flow: fill.FillDirection == GasFillDirection.Forward ? DriftSpeed : -DriftSpeed
            );
            list.Use(material, null, Node.LocalToWorld);
            list.AddMesh(gasRibbon);
        }
    }

    private static Vector3 DrawnIn(Vector3 end, Vector3 next) =>
        Vector3.Lerp(end, next, MathF.Min(ShadowInset / Vector3.Distance(end, next), 0.9f));

    private Material MaterialFor(int fill, GasType gas)
    {
        if (!gasMaterials.TryGetValue((fill, gas), out var material))
            gasMaterials[(fill, gas)] = material = PlumbingMaterials.GasInPipe(gas);
        return material;
    }
}
