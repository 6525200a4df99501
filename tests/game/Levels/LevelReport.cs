using Ductlander.Content;

namespace Ductlander.Game.Tests;

/// <summary>
/// What playing a level file in every way shows: a few facts for its designer, and what is unfair about it.
/// </summary>
public sealed class LevelReport
{
    private const float MinSpareTime = 1 / 3f;
    private const float MenuSeconds = 3;
    private const float LongFrame = 0.1f;

    // Longer than the camera's intro and the princess's life together.
    private const float LeftAloneSeconds = 40;

    // A pointer lets go on a whole pixel of the window. In the smallest window, 180 by 320, one pixel is 21.8 / 320 =
    // 0.068 of the 21.8 units that the camera shows from top to bottom, and a drag ends up to half of its diagonal,
    // 0.048, from where it was aimed: a drag that ends within a pixel of the edge of a socket's catch plugs in in one
    // window and springs back in another.
    private const float ReleaseMargin = 0.07f;

    private readonly List<string> facts = [];

    /// <param name="level">A level that has been read and found sound.</param>
    public LevelReport(Level level)
    {
        Name = level.Name;
        try
        {
            using var game = GameSession.WithLevel(level);
            CheckMenu(game);
            if (game.Outcome != Outcome.Undecided)
                return;

            CheckSolution(game);
            CheckLeftAlone(game);
            CheckEveryMove(new LevelBench(Replay(game), level), level);
        }
        catch (Exception problem) when (problem is InvalidOperationException or TimeoutException)
        {
            Faults.Add(problem.Message);
        }
    }

    public string Name { get; }

    public List<string> Faults { get; } = [];

    public override string ToString() =>
        string.Join("\n    ", [Name, .. facts, .. Faults.Select(fault => $"FAULT: {fault}")]);

    private static string Written(List<Move>? moves) => moves is null ? "none" : string.Join("; ", moves);

    private static void RunInLongFrames(GameSession game, float seconds)
    {
        for (var time = 0f; time < seconds && game.Outcome == Outcome.Undecided; time += LongFrame)
            game.Host.Step(frameSeconds: LongFrame);
    }

    private static GameSession Replay(GameSession game)
    {
        game.Hub.ResultService.Reset();
        game.Hub.LevelService.RestartRuntimeLevel();
        game.Host.Step();
        game.Hub.GameEventService.LevelEvents.StartLevel();
        return game;
    }

    private void Require(bool isFair, string fault)
    {
        if (!isFair)
            Faults.Add(fault);
    }

    private void CheckMenu(GameSession game)
    {
        List<CharacterType> touched = [];
        game.Hub.GameEventService.LevelEvents.CharacterGasTouchStarted += touch =>
            touched.Add(touch.Character.CharacterType);
        RunInLongFrames(game, MenuSeconds);
        Require(touched.Count == 0, $"In the menu, gas touches: {string.Join(", ", touched)}.");
        Require(game.Outcome == Outcome.Undecided, "It is decided in the menu.");
    }

    private void CheckSolution(GameSession game)
    {
        game.Play();
        CheckStartWithoutGoblin(game);
        var drags = game.Level.File.Solution;
        HoseConnectorFree? taken = null;
        game.Hub.GameEventService.LevelEvents.HoseInputPointerUpped += _ =>
            taken = game.LevelRoot.GetAllInChildren<HoseConnectorFree>().Find(end => end.IsDragging);
        var made = 0;
        while (made < drags.Length && game.Outcome == Outcome.Undecided)
        {
            var ends = FreeEnds(game);
            var releases = ReleaseFaults(game, drags, made);
            taken = null;
            game.Drag(drags[made].From, drags[made].To);

            // A hose that the level's end lets go of before the pointer is lifted has still been taken up.
            if (taken is null && game.Outcome == Outcome.Undecided)
            {
                Faults.Add(
                    $"Its solution does not win: drag {made + 1} of {drags.Length} starts at "
                        + $"{drags[made].From.Written()}, where no hose's free end lies, and takes up nothing. The "
                        + $"free ends lie at: {ends}."
                );
                return;
            }

            Faults.AddRange(releases);
            game.Run(drags[made++].Wait);
        }
        RunInLongFrames(game, LeftAloneSeconds);
        Require(game.Outcome == Outcome.Won, $"Its solution does not win: {HowItEnded(game, drags, made)}.");
        if (game.Cast.Princess?.GetHealth() is not { } spare)
            return;

        facts.Add($"the solution leaves the princess {spare:P0} of her time");
        Require(spare >= MinSpareTime, "Its solution leaves the princess too little time.");
    }

    // Without a goblin, any touch of gas wins while the princess is not in poison: the hero's breath of it too.
    private void CheckStartWithoutGoblin(GameSession game) =>
        Require(
            game.Cast.BadGuy is not null
                || game.LevelRoot.GetAllInChildren<GasCage>()
                    .Exists(cage => cage.ActiveGasContext?.GasType == GasType.Poison),
            "Without a goblin, the princess must be in poison from the start: feed her cage poison."
        );

    private static string FreeEnds(GameSession game) =>
        string.Join(
            ", ",
            game.LevelRoot.GetAllInChildren<CorrugatedHose>()
                .Select(hose => $"'{hose.Node.Name}' {hose.FreeConnector.Node.Position.XY().Written()}")
        );

    // The drag takes the hose whose free end is where it starts, and lets go where the hose holds it, in reach.
    private static List<string> ReleaseFaults(GameSession game, SolutionStep[] drags, int made)
    {
        List<string> faults = [];
        var (from, to) = (drags[made].From, drags[made].To);
        var hose = game
            .LevelRoot.GetAllInChildren<CorrugatedHose>()
            .MinBy(it => Vector2.Distance(it.FreeConnector.Node.Position.XY(), from))!;
        var end = hose.FreeEnd;
        var letGo = end.HeldAt(to.WithZ()).XY();
        List<HoseConnector> scratch = [];
        var sockets = game
            .LevelRoot.GetAllInChildren<HoseConnector>()
            .Where(socket =>
                socket.HoseConnectorFree is null
                && (socket.IsVacant || socket == end.ConnectedConnector)
                && !socket.IsCovered(scratch)
                && end.CanConnect(socket.Node.Position)
            );
        foreach (var socket in sockets)
        {
            // The end is looked for within a radius, and finds a socket by any of its spheres.
            var catchRadius =
                HoseConnectorCollisionProvider.OuterRadiusCast
                + socket
                    .Node.GetAllInChildren<SphereCollider>()
                    .Where(sphere => sphere.Node.GetInParent<HoseConnector>() == socket)
                    .Max(sphere => sphere.Radius);
            var at = socket.Node.Position.XY();
            var distance = Vector2.Distance(letGo, at);
            if (MathF.Abs(distance - catchRadius) < ReleaseMargin)
                faults.Add(
                    $"Drag {made + 1} of {drags.Length}, from {from.Written()} to {to.Written()}, lets the hose "
                        + $"'{hose.Node.Name}' go {distance:0.###} from the socket at {at.Written()}, which takes a hose "
                        + $"let go within {catchRadius:0.##}: so near that edge, the window's size decides whether it "
                        + $"plugs in. End the drag at least {ReleaseMargin} farther inside or outside."
                );
        }

        return faults;
    }

    private static string HowItEnded(GameSession game, SolutionStep[] drags, int made)
    {
        if (game.Outcome == Outcome.Undecided)
            return $"after its last drag it is left undecided for {LeftAloneSeconds} s, {WhatIsLeft(game)}";

        var how = game.LoseReason switch
        {
            LevelLoseReason.HeroKilled => "the hero breathed poison",
            LevelLoseReason.PrincessKilled => "the princess's time ran out",
            _ => "poison got into a tank of remedy",
        };
        var when =
            made == 0
                ? "before its first drag"
                : $"after drag {made} of {drags.Length}, from {drags[made - 1].From.Written()} to {drags[made - 1].To.Written()}";
        return $"it is lost {when}: {how}";
    }

    // Where every hose lies, and what still blows: what a designer needs to see why nothing comes of it.
    private static string WhatIsLeft(GameSession game)
    {
        var hoses = game
            .LevelRoot.GetAllInChildren<CorrugatedHose>()
            .Select(hose =>
                $"the hose '{hose.Node.Name}' "
                + (hose.FreeConnector.IsConnected ? "plugged into " : "at rest at ")
                + hose.FreeConnector.Node.Position.XY().Written()
            );
        var jets = game
            .LevelRoot.GetAllInChildren<GasJet>()
            .Select(jet => $"{jet.GasContext.GasType} blows from {OpeningOf(game.Level, jet)}")
            .ToList();
        return $"with {JoinedByAnd([.. hoses])}; {(jets is [] ? "no gas blows" : JoinedByAnd(jets))}";
    }

    private static string JoinedByAnd(List<string> items) =>
        items.Count > 1 ? $"{string.Join(", ", items[..^1])} and {items[^1]}" : string.Join("", items);

    private static string OpeningOf(Level level, GasJet jet)
    {
        var at = jet.Node.Position.XY();
        if (jet.Node.GetInParent<CorrugatedHose>() is { } hose)
            return $"the end of the hose '{hose.Node.Name}' at {at.Written()}";
        if (jet.Node.GetInParent<GasSource>() is { } tank)
            return $"the outlet of the tank '{tank.Node.Name}' at {at.Written()}";
        var isSocket = level.Plumbing.Sockets.Any(socket => Vector2.Distance(socket.Position, at) < 0.01f);
        return $"the {(isSocket ? "socket" : "spout")} at {at.Written()}";
    }

    private void CheckLeftAlone(GameSession game)
    {
        RunInLongFrames(Replay(game), LeftAloneSeconds);
        Require(game.Outcome != Outcome.Won, "Left alone, it wins itself.");
        Require(
            game.Outcome != Outcome.Lost || game.Cast.Princess?.GetHealth() == 0,
            "Left alone, it is lost before the princess's time is up."
        );
    }

    private void CheckEveryMove(LevelBench bench, Level level)
    {
        var file = level.File;
        if (!file.Idea.Contains("spray", StringComparison.OrdinalIgnoreCase))
            Faults.AddRange(bench.HosesThatReachTheGoblin.Select(hose => $"The hose '{hose}' can spray the goblin."));

        var search = new StateSearch(bench);
        var win = search.ShortestWin();
        facts.Add($"{search.StateCount} states; shortest win ({win?.Count}): {Written(win)}");
        facts.Add($"losing moves ({search.LosingMoves.Count}): {Written(search.LosingMoves)}");
        if (search.WayToDeadEnd() is { } deadEnd)
            Faults.Add($"It can be neither won nor lost after: {Written(deadEnd)}.");
        else if (search.WayToLostCause() is { } lostCause)
            facts.Add(
                lostCause is []
                    ? "it can only be lost, from the start, once the gas has settled"
                    : $"it can only be lost after: {Written(lostCause)}"
            );
        Require(!(win?.Count < file.Solution.Length), "It can be won in fewer drags than its solution takes.");
        CheckHosesReachSockets(bench, level);
    }

    // One that can neither be plugged in nor spray the goblin does nothing.
    private void CheckHosesReachSockets(LevelBench bench, Level level) =>
        Faults.AddRange(
            level
                .Plumbing.Hoses.Where(hose =>
                    !level.Plumbing.Sockets.Any(socket => hose.Reaches(socket.Position))
                    && !bench.HosesThatReachTheGoblin.Contains(hose.Name)
                )
                .Select(hose =>
                    $"The hose '{hose.Name}' can reach no socket: lengthen its 'reach', or bring a socket within it."
                )
        );
}
