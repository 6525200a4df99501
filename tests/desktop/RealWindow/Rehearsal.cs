namespace Ductlander.Desktop.Tests;

/// <summary>A drag between two points of the logical screen.</summary>
public sealed record Stroke(Vector2 From, Vector2 To);

/// <summary>Where a new player's first buttons and drags lie, found by playing without a window.</summary>
public sealed class Rehearsal
{
    private const float IntroSeconds = 5;

    private readonly Dictionary<string, Vector2> buttons = [];

    public Rehearsal()
    {
        using var game = new GameSession();
        Press("Main/Settings", "Music", "Sound", "Vibration", "Settings/Close");
        Press("Main/Gallery", "Gallery/Video", "Gallery/Close", "Main/Play");
        WinningDrag = Drag(side: 1);
        Press("ResultWin/NoThanks", "SingleChest/Free", "NewItemUnlock/Close", "Gallery/Close", "Main/Play");

        // The second level's two sockets lie alike on either side, and the other one leads to the hero.
        LosingDrag = Drag(side: -1);
        Press("ResultLose/Retry");

        void Press(params string[] names)
        {
            foreach (var name in names)
            {
                game.Click(name);
                buttons[name] = game.Host.Pointer.Position;
            }
        }

        Stroke Drag(int side)
        {
            game.Run(IntroSeconds);
            var step = game.Level.File.Solution.Single();
            var to = step.To with { X = side * step.To.X };
            var stroke = new Stroke(game.ToScreen(step.From), game.ToScreen(to));
            game.Drag(step.From, to);
            return stroke;
        }
    }

    /// <summary>Wins the first level.</summary>
    public Stroke WinningDrag { get; }

    /// <summary>Loses the second level.</summary>
    public Stroke LosingDrag { get; }

    /// <summary>The middle of a button on the logical screen.</summary>
    public Vector2 this[string button] => buttons[button];
}
