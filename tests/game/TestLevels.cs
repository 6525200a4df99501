namespace Ductlander.Game.Tests;

/// <summary>
/// Small levels that stay as they are whatever becomes of the game's own, and ways to look into them.
/// </summary>
internal static class TestLevels
{
    /// <summary>The left socket leads to the goblin and the right one to the hero.</summary>
    public const string Choice = """
        {
          "idea": "", "room": "Purple", "hero": [2, -8.3], "goblin": [-2, -8.3],
          "tanks": { "poison": { "gas": "Poison", "at": [0, 6.8] } },
          "hoses": { "hose": { "at": [0, 3.6], "reach": 4, "length": 2 } },
          "pipes": [
            ["poison", "hose"],
            ["socket", [-2, 0.4], [-2, -5.15], "spout"],
            ["socket", [2, 0.4], [2, -5.15], "spout"],
            ["socket", [4.4, 2], [5.4, 2], "spout"]
          ],
          "solution": [{ "from": [0, 1.6], "to": [-2, 0.4] }]
        }
        """;

    /// <summary>The left socket blows remedy, and the right one leads to a fork with two idle branches.</summary>
    public const string Remedy = """
        {
          "idea": "", "room": "Columns", "hero": [4, -8.3], "goblin": [-4.6, -8.3],
          "tanks": {
            "poison": { "gas": "Poison", "at": [0, 7] },
            "remedy": { "gas": "Remedy", "at": [-2, -6], "facing": "Up" }
          },
          "hoses": { "hose": { "on": "poison", "reach": 4.2, "length": 2 } },
          "forks": { "fork": [2, 0] },
          "pipes": [
            ["socket", [-2, 1.8], "remedy"],
            ["socket", [2, 1.8], "fork"],
            ["fork", [4, 0], "spout"],
            ["fork", [2, -2], "spout"]
          ],
          "solution": [{ "from": [0, 3.1], "to": [2, 1.8] }]
        }
        """;

    /// <summary>Poison runs through the cage and out at a socket; the remedy's way in is the cage's top.</summary>
    public const string Cage = """
        {
          "idea": "", "room": "Spider", "hero": [3.8, -8.3], "goblin": [-3.6, -8.3],
          "cage": { "at": [0.8, -4.4], "sockets": ["top"] },
          "tanks": {
            "poison": { "gas": "Poison", "at": [-3.4, 5.5] },
            "remedy": { "gas": "Remedy", "at": [3, 5.3] }
          },
          "hoses": {
            "red": { "on": "poison", "reach": 3.7, "length": 1.8, "pluggedInto": [-2.5, 0.4] },
            "green": { "on": "remedy", "reach": 4, "length": 1.8 }
          },
          "pipes": [
            ["socket", [-2.5, 0.4], [-2.5, -3.1], "cage.left"],
            ["cage.right", [4.8, -3.1], [4.8, 0.2], "socket"],
            ["socket", [-5, 0.4], [-5, -3.6], [-3.6, -3.6], [-3.6, -5.15], "spout"]
          ],
          "solution": [{ "from": [-2.5, 0.4], "to": [-5, 0.4] }, { "from": [3, 1.6], "to": [0.8, 0.2] }]
        }
        """;

    public static Vector2 CageTop => new(0.8f, 0.2f);

    /// <summary>A game in that level, with its intro over.</summary>
    public static GameSession Start(string level)
    {
        var game = GameSession.WithLevel(level);
        game.Play();
        return game;
    }

    /// <summary>The level with a tutorial of the given steps.</summary>
    public static string WithTutorial(this string level, string steps) =>
        level.Replace(
            "\"solution\"",
            $$"""
            "tutorial": { "type": "PrincessLevel", "steps": [{{steps}}] }, "solution"
            """
        );

    extension(GameSession game)
    {
        /// <summary>A pipe, by its place in the level's file.</summary>
        public GasSplineSegment Pipe(int index) => game.LevelRoot.GetAllInChildren<GasSplineSegment>()[index];

        /// <summary>What blows where, such as "Poison at (2, -2)", from left to right.</summary>
        public string[] Jets() =>
            [
                .. game
                    .Host.Scene.FindAll<GasJet>()
                    .OrderBy(jet => jet.Node.Position.X)
                    .Select(jet =>
                        $"{jet.GasContext.GasType} at ({MathF.Round(jet.Node.Position.X) + 0}, {MathF.Round(jet.Node.Position.Y) + 0})"
                    ),
            ];

        /// <summary>Pulls a hose out, holds it where it rests, and lets go.</summary>
        public void Unplug(string hose) => game.Drag(hose, game.Level.Plumbing.HoseNamed(hose).Rest);

        public List<GasTouchEventArgs> CountTouches()
        {
            List<GasTouchEventArgs> touches = [];
            game.Hub.GameEventService.LevelEvents.CharacterGasTouchStarted += touches.Add;
            return touches;
        }
    }
}
