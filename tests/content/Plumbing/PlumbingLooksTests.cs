/*
 * Plays one small level and checks what is drawn once poison meets remedy. The test framework
 * makes a new instance for each test, so the constructor gives each its own session with the hose
 * already dragged to the socket, and Dispose ends it. The tests then only let time run and look at
 * the materials, the fills and the tank's emblem.
 */
using Ductlander.Game;

namespace Ductlander.Content.Tests;

public sealed class PlumbingLooksTests : IDisposable
{
    /// <summary>
    /// The pipe runs from the socket at [1, 1.5] down to the remedy tank, and the constructor drags
    /// the hose to that same socket.
    /// </summary>
    private const string PoisonAboveRemedy = """
        {
          "idea": "A hose of poison can be plugged into a long pipe of remedy.",
          "room": "Purple",
          "hero": [4, -8.3],
          "goblin": [-4, -8.3],
          "tanks": {
            "poison": { "gas": "Poison", "at": [0, 7] },
            "remedy": { "gas": "Remedy", "at": [1, -6.6], "facing": "Up" }
          },
          "hoses": { "hose": { "on": "poison", "reach": 4.2 } },
          "pipes": [["socket", [1, 1.5], "remedy"]],
          "solution": [{ "from": [0, 3.1], "to": [1, 1.5], "wait": 0 }]
        }
        """;

    private readonly GameSession game = GameSession.WithLevel(PoisonAboveRemedy);

    public PlumbingLooksTests()
    {
        game.Play();
        game.Run(2);
        game.Drag("hose", new Vector2(1, 1.5f));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_gases_are_drawn_meeting_where_their_fills_do()
    {
        // The wait is short so that the front is still inside the pipe; the range below fails if
        // it is within 1 of either end.
        game.Run(0.3f);

        var pipe = game.LevelRoot.RequireInChildren<GasSplineSegment>();
        // FillRange is a share of the pipe, while the materials hold distances: a High of 0.5 in a
        // pipe 8 long puts the front at 4.
        var front =
            pipe.Fills.Single(fill => fill.GasContext.GasType == GasType.Poison).FillRange.High * pipe.Spline.Length;
        var (poison, remedy) = (DrawnInPipe(GasType.Poison), DrawnInPipe(GasType.Remedy));
        Assert.InRange(front, 1, pipe.Spline.Length - 1);
        Assert.Equal(front, poison["_To"], 0.01f);
        Assert.Equal(front, remedy["_From"], 0.01f);
        Assert.True(poison["_Flow"] > 0 && remedy["_Flow"] < 0);
    }

    [Fact]
    public void An_infected_tank_ends_up_full_of_poison_under_an_upright_skull()
    {
        var tank = game.LevelRoot.Find("Plumbing/remedy")!.RequireInChildren<TankLook>();

        game.RunUntilDecided();
        game.Run(1);

        Assert.Equal("Poison", tank.Emblem.Sprite!.Name);
        Assert.InRange(Vectors.Angle(tank.Emblem.Node.Up, Vector3.UnitY), 0, 0.1f);
        Assert.Equal(Vector3.One, tank.Emblem.Node.LocalScale);
        // Single also proves that no second mesh, such as one still showing remedy, is left under
        // the tank.
        var gas = Assert.Single(tank.Node.GetAllInChildren<MeshRenderer>());
        Assert.Equal(GasColors.Of(GasType.Poison).Body, gas.SharedMaterial!.Color);
    }

    /// <summary>
    /// The bore tells the pipe's gas from gas of the same colour drawn elsewhere. Single throws if
    /// no material matches or several do.
    /// </summary>
    private Dictionary<string, float> DrawnInPipe(GasType gas) =>
        game
            .Host.Draw()
            .Batches.ToArray()
            .Select(batch => batch.Material)
            .Single(material =>
                material.Shader == "gas"
                && material.Color == GasColors.Of(gas).Body
                && material.Floats["_Bore"] == PlumbingMaterials.PipeBore
            )
            .Floats;
}
