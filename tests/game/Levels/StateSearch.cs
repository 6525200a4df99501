namespace Ductlander.Game.Tests;

/// <summary>
/// Every settled state that plugging and unplugging can bring a level to, found by playing every move in each.
/// </summary>
public sealed class StateSearch
{
    private const int MaxStates = 3000;

    private readonly LevelBench bench;
    private readonly Dictionary<string, State> states = [];
    private readonly State start;

    public StateSearch(LevelBench bench)
    {
        this.bench = bench;
        start = Note(bench.Restart());

        // A state cannot be restored, only played again, so the search walks on from wherever it is while it can.
        for (var here = start; states.Values.Any(state => state.Untried.Count > 0); )
        {
            var way = WayFrom(here, state => state.Untried.Count > 0);
            if (way is null)
            {
                here = Expect(start, bench.Restart());
                continue;
            }

            foreach (var step in way)
                here = Expect(here.Next[step], bench.Make(step));
            var move = here.Untried.Dequeue();
            here = here.Next[move] = Note(bench.Make(move));
        }
    }

    public int StateCount => Undecided.Count();

    /// <summary>The moves that lose at once in at least one state.</summary>
    public List<Move> LosingMoves =>
        [
            .. Undecided
                .SelectMany(state => state.Next)
                .Where(next => next.Value.Outcome == Outcome.Lost)
                .Select(next => next.Key)
                .Distinct(),
        ];

    private IEnumerable<State> Undecided => states.Values.Where(state => state.Outcome == Outcome.Undecided);

    /// <summary>
    /// The moves to a state that can be neither won nor lost, if there is one. A poisoned princess dies in time.
    /// </summary>
    public List<Move>? WayToDeadEnd() =>
        WayToStateThatNeverLeadsTo(state => state.Outcome != Outcome.Undecided || state.IsPrincessPoisoned);

    /// <summary>The moves to a state that is not lost yet and can no longer be won, if there is one.</summary>
    public List<Move>? WayToLostCause() => WayToStateThatNeverLeadsTo(state => state.Outcome == Outcome.Won);

    /// <summary>
    /// The win with the fewest drags, each given by its last move. Null where only quick hands can win.
    /// </summary>
    public List<Move>? ShortestWin() => ShortestWay(start, state => state.Outcome == Outcome.Won, DragsIn);

    // One drag can pull a hose out and also put it somewhere else.
    private static IEnumerable<KeyValuePair<Move, State>> DragsIn(State state) =>
        state.Next.Concat(
            state
                .Next.Where(pull => pull.Key.Kind == MoveKind.Pull)
                .SelectMany(pull => pull.Value.Next.Where(next => next.Key.Hose == pull.Key.Hose))
        );

    private static List<Move>? WayFrom(State from, Predicate<State> isGoal) =>
        ShortestWay(from, isGoal, state => state.Next);

    private static List<Move>? ShortestWay(
        State from,
        Predicate<State> isGoal,
        Func<State, IEnumerable<KeyValuePair<Move, State>>> stepsIn
    )
    {
        HashSet<State> seen = [from];
        Queue<(State State, List<Move> Way)> frontier = new([(from, [])]);
        while (frontier.TryDequeue(out var here))
        {
            if (isGoal(here.State))
                return here.Way;

            foreach (var (move, next) in stepsIn(here.State).Where(step => seen.Add(step.Value)))
                frontier.Enqueue((next, [.. here.Way, move]));
        }

        return null;
    }

    private List<Move>? WayToStateThatNeverLeadsTo(Predicate<State> isGoal) =>
        WayFrom(start, state => state.Outcome == Outcome.Undecided && WayFrom(state, isGoal) is null);

    private State Expect(State expected, string key) =>
        states.GetValueOrDefault(key) == expected
            ? expected
            : throw new InvalidOperationException("The same move in the same state had another result.");

    private State Note(string key)
    {
        if (states.TryGetValue(key, out var known))
            return known;
        if (states.Count == MaxStates)
            throw new InvalidOperationException($"It has more than {MaxStates} states.");

        var moves = bench.Outcome == Outcome.Undecided ? bench.Moves() : [];
        return states[key] = new State(bench.Outcome, bench.IsPrincessPoisoned, moves);
    }

    private sealed class State(Outcome outcome, bool isPrincessPoisoned, IEnumerable<Move> moves)
    {
        public Outcome Outcome => outcome;
        public bool IsPrincessPoisoned => isPrincessPoisoned;
        public Queue<Move> Untried { get; } = new(moves);
        public Dictionary<Move, State> Next { get; } = [];
    }
}
