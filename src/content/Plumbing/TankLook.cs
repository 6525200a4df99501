/*
 * Builds a tank out of pictures and a ribbon of gas, then animates it. AddTo makes the parts and
 * hands them to the scenelet, OnStart subscribes to the GasSource found among the parents, and
 * LateUpdate rocks the needle. When the source reports a change, Flood lays a second ribbon in the
 * tank and fills it from below while the light and the emblem change over. OnDestroy ends the
 * subscription and stops the tweens.
 */
namespace Ductlander.Content;

/// <summary>A tank with its gas swirling inside. When it is infected, the new gas wells up from the outlet.</summary>
internal sealed class TankLook : Scenelet
{
    private const float Bore = 0.9f;
    private const float Height = 2;
    private const float DriftSpeed = 0.4f;
    private const float FloodSeconds = 0.8f;
    /// <summary>
    /// How far the fill runs past both ends of the ribbon: a full tank is filled from -1 to 3 on a
    /// length of 2, which keeps the edges of the gas out of sight.
    /// </summary>
    private const float Overrun = 1;

    private GasSource? source;

    public required MeshRenderer Gas { get; init; }

    public required SpriteRenderer Emblem { get; init; }

    public required SpriteRenderer Glow { get; init; }

    public required Scenode Needle { get; init; }

    public required Scenode Shadow { get; init; }

    public static void AddTo(Scenode parent, GasType gas)
    {
        var tank = parent.AddChild("Tank");
        tank.AddPicture("Tank/Frame", PaintOrder.Tank + 2);
        tank.Add(
            new TankLook
            {
                Gas = AddGas(tank, gas, filled: Height + Overrun),
                Emblem = tank.AddPicture($"Tank/{gas}", PaintOrder.Tank + 3),
                Glow = tank.AddGlow(LightOf(gas), diameter: 5.2f),
                Needle = tank.AddPicture("Tank/Needle", PaintOrder.Tank + 3).Node,
                Shadow = tank.AddPicture("Tank/Shadow", PaintOrder.PlumbingShadow).Node,
            }
        );
    }

    /// <summary>
    /// Sets the emblem and the shadow just once, so the tank must already be turned as it will
    /// stay.
    /// </summary>
    protected override void OnStart()
    {
        // However the tank is turned, its emblem stands upright and its shadow falls the same way.
        Emblem.Node.Rotation = Quaternion.Identity;
        Shadow.Position += Shadows.Offset;

        source = Node.GetInParent<GasSource>();
        source?.GasContextChanged += Flood;
    }

    protected override void LateUpdate()
    {
        // The position shifts the phase, so that tanks at different x do not move in step.
        var time = Time.GameTime + Node.Position.X;
        // A slow, wide sine and a quick, small one keep the needle between -47 and 7 degrees.
        Needle.LocalRotation = Rotations.Roll(-20 + 22 * MathF.Sin(1.3f * time) + 5 * MathF.Sin(9 * time));
    }

    protected override void OnDestroy()
    {
        source?.GasContextChanged -= Flood;
        Tweens.Kill(this);
    }

    private static Color LightOf(GasType gas) => GasColors.Of(gas).Body.WithAlpha(0.45f);

    private static MeshRenderer AddGas(Scenode tank, GasType gas, float filled)
    {
        var mesh = new Mesh();
        Ribbon.Build(mesh, [-Vector3.UnitY * Height / 2, Vector3.UnitY * Height / 2], Bore);
        var material = PlumbingMaterials.GasInTank(gas, Bore);
        material.Fill(-Overrun, filled, DriftSpeed);
        return tank.AddChild("Gas")
            .Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    SharedMaterial = material,
                    SortingOrder = PaintOrder.Tank,
                }
            );
    }

    private void Flood(GasSource infected, GasContext gas)
    {
        var rising = AddGas(Node, gas.GasType, filled: 0).Material;
        // Of the 0.8 seconds, the emblem shrinks until 0.27, changes its sprite while it has no
        // size, and is back by 0.67. The old gas goes only at the end, when the new one has risen
        // all the way.
        Tweens
            .Sequence(this)
            .Append(Tweens.Between(0, Height + Overrun, FloodSeconds, top => rising.Fill(-Overrun, top, DriftSpeed)))
            .Insert(0, Glow.ColorTo(LightOf(gas.GasType), FloodSeconds))
            .Insert(0, Node.PunchScale(new Vector3(0.1f, 0.05f, 0), FloodSeconds))
            .Insert(0, Emblem.Node.ScaleTo(Vector3.Zero, FloodSeconds / 3).WithEase(Ease.InBack))
            .InsertCallback(FloodSeconds / 3, () => Emblem.Sprite = PlumbingArt.Sprite($"Tank/{gas.GasType}"))
            .Insert(FloodSeconds / 3, Emblem.Node.ScaleTo(Vector3.One, FloodSeconds / 2).WithEase(Ease.OutBack))
            .AppendCallback(Gas.Node.Destroy);
    }
}
