using System.Text;
using Ductlander.Content;

namespace Ductlander.Game.Tests;

/// <summary>The things that can be done to a hose.</summary>
public enum MoveKind
{
    Plug,
    Pull,

    /// <summary>Hold its loose end up to the goblin.</summary>
    Spray,
}

/// <summary>One thing done to one hose. Moving a hose from socket to socket is a pull and a plug.</summary>
public sealed record Move(MoveKind Kind, string Hose, Vector2 To = default)
{
    public override string ToString() =>
        Kind == MoveKind.Plug ? $"{Hose} into {To.Written()}" : $"{Kind.ToString().ToLowerInvariant()} {Hose}";
}

/// <summary>
/// A level in the running game, set up for trying thousands of moves: it has its real plumbing, characters and judge,
/// but no looks, no camera work, long frames and a princess who can wait for ever.
/// </summary>
public sealed class LevelBench
{
    private const float FrameSeconds = 0.1f;
    private const float MaxTimeScale = 2;
    private const int MaxFramesToSettle = 200;
    private const float AimSpacing = 0.3f;

    // Two gases that each crossed a whole pipe in two frames would slip past each other.
    private const float MinFramesToFillPipe = 2.5f;

    private readonly GameSession game;
    private readonly Scenode templet;
    private readonly Dictionary<string, Vector2> sprayAims = [];
    private Scenode? root;
    private Dictionary<string, CorrugatedHose> hoses = [];
    private List<HoseConnector> sockets = [];
    private List<GasSplineSegment> pipes = [];
    private List<IGasConnector> connectors = [];
    private List<GasContext?> gases = [];
    private GasCage? cage;
    private bool isHeroInPoison;

    /// <summary>Takes the place of the level that is being played.</summary>
    public LevelBench(GameSession game, Level level)
    {
        this.game = game;
        templet = WithoutLooks(LevelTemplet.Build(level));
        game.Hub.LevelService.DisposeActiveRuntimeLevel();
        EmptyTheEffects();
        Time.TimeScale = TimeScaleFor(templet);
        AbTestData.Current.isPrincessDeathless = true;
        Events.LevelWon += () => Outcome = Outcome.Won;
        Events.LevelLost += _ => Outcome = Outcome.Lost;
        Events.CharacterGasTouchStarted += touch => OnTouch(touch.Character, touch.GasContext.GasType.IsKilling());
        Events.CharacterGasTouchFinished += touch => OnTouch(touch.Character, isPoison: false);

        if (level.File.Goblin is null)
            return;

        foreach (var hose in level.File.Hoses.Keys)
        {
            if (FindSprayAim(hose) is { } aim)
                sprayAims[hose] = aim;
        }
    }

    public Outcome Outcome { get; private set; }

    public bool IsPrincessPoisoned { get; private set; }

    /// <summary>The hoses whose jet can be brought to bear on the goblin.</summary>
    public IEnumerable<string> HosesThatReachTheGoblin => sprayAims.Keys;

    private bool IsGoblinBeaten { get; set; }

    private LevelEvents Events => game.Hub.GameEventService.LevelEvents;

    /// <summary>Builds the level anew, starts it and lets it settle. Gives its state.</summary>
    public string Restart()
    {
        root?.DestroyImmediately();
        (Outcome, IsPrincessPoisoned, IsGoblinBeaten, isHeroInPoison) = (Outcome.Undecided, false, false, false);
        root = Scenode.Instantiate(templet, GameSceneRefs.Instance.GameRoot);
        hoses = root.GetAllInChildren<CorrugatedHose>().ToDictionary(hose => hose.Node.Name);
        sockets = root.GetAllInChildren<HoseConnector>().FindAll(it => it.HoseConnectorFree is null);
        sockets.RemoveAll(socket => socket.IsCovered([]));
        pipes = root.GetAllInChildren<GasSplineSegment>();
        connectors = root.GetAllInChildren<IGasConnector>();
        gases = [null, .. root.GetAllInChildren<GasSource>().Select(tank => tank.GasContext)];
        cage = root.GetInChildren<GasCage>();
        Step();
        Events.StartLevel();
        return Settle();
    }

    /// <summary>Every move that the player has now.</summary>
    public IEnumerable<Move> Moves()
    {
        foreach (var (name, hose) in hoses)
        {
            if (hose.FreeConnector.IsConnected)
            {
                yield return new Move(MoveKind.Pull, name);
                continue;
            }

            foreach (var socket in sockets.Where(it => it.IsVacant && hose.FreeEnd.CanConnect(it.Node.Position)))
                yield return new Move(MoveKind.Plug, name, socket.Node.Position.XY());
            if (sprayAims.TryGetValue(name, out var aim))
                yield return new Move(MoveKind.Spray, name, aim);
        }
    }

    /// <summary>Makes a move and lets the level settle. Gives its state.</summary>
    public string Make(Move move)
    {
        var end = hoses[move.Hose].FreeEnd;
        if (move.Kind == MoveKind.Plug)
            end.ConnectImmediately(sockets.Single(socket => socket.Node.Position.XY() == move.To));
        else if (move.Kind == MoveKind.Pull)
            end.TryDisconnect();
        else
            Hold(end, move.To);

        end.IsDragging = false;
        return Settle();
    }

    private static Scenode WithoutLooks(Scenode level)
    {
        var parts = level.Find("Plumbing")!;
        level.Find("Room")!.DestroyImmediately();
        level.Find("Tutorial")?.DestroyImmediately();
        foreach (var scenelet in level.GetAllInChildren<Scenelet>(includeInactive: true))
        {
            var isRule = scenelet.Node.IsChildOf(parts)
                ? scenelet is IGasPipe or PipeConnectorPoint or PrincessCage or Spline or Collider
                    || scenelet is CorrugatedHose or HoseMesh or HoseConnector or HoseConnectorFree
                : scenelet.Node == level || scenelet is Character or Collider;
            if (!isRule)
                scenelet.DestroyImmediately();
        }

        // Children come first, so that a parent which they leave bare goes too.
        foreach (var node in level.Tree().AsEnumerable().Reverse())
        {
            if (node is { Scenelets: [], Children: [] } && node.GetInParent<Spline>() is null)
                node.DestroyImmediately();
        }

        foreach (var mesh in level.GetAllInChildren<HoseMesh>(includeInactive: true))
            mesh.Enabled = false;
        return level;
    }

    private static float TimeScaleFor(Scenode level) =>
        level
            .GetAllInChildren<GasSplineSegment>(includeInactive: true)
            .Select(pipe => pipe.Node.Require<Spline>().Length / pipe.FillSpeedAbsMetersPerSecond)
            .Select(seconds => seconds / MinFramesToFillPipe / FrameSeconds)
            .Append(MaxTimeScale)
            .Min();

    private static void EmptyTheEffects()
    {
        string[] paths =
        [
            ResourcePaths.HoseConnectVfx,
            ResourcePaths.HoseDisconnectVfx,
            ResourcePaths.GasSplineVfx(GasType.Poison),
            ResourcePaths.GasSplineVfx(GasType.Remedy),
            ResourcePaths.GasJetVfx(GasType.Poison),
            ResourcePaths.GasJetVfx(GasType.Remedy),
        ];
        var empty = new ResourceTable();
        foreach (var path in paths)
        {
            Resources.Unload(Resources.Require<Scenode>(path));
            empty.Add(path, () => new Scenode(path).Add(new ParticleSystem { Enabled = false }).Node);
        }

        Resources.Mount(empty);
    }

    private void OnTouch(Character character, bool isPoison)
    {
        if (character.CharacterType == CharacterType.Hero)
            isHeroInPoison = isPoison;
        else if (character.CharacterType == CharacterType.Princess)
            IsPrincessPoisoned = isPoison;
        else
            IsGoblinBeaten |= isPoison;
    }

    // The hose is given a jet of poison, whatever it holds, and is held up to every part of him.
    private Vector2? FindSprayAim(string hose)
    {
        Restart();
        var end = hoses[hose].FreeEnd;
        var body = root!.Require<ILevelContext>().BadGuy!.Node.Require<BoxCollider>();
        var corner = (body.Node.Position + body.Center - body.Size / 2).XY();
        end.TryDisconnect();
        end.Node.Require<IGasConnector>().Accept(new GasJetCreateVisitor(new GasContext(GasType.Poison)));
        for (var x = 0f; x < body.Size.X + AimSpacing; x += AimSpacing)
        {
            for (var y = 0f; y < body.Size.Y + AimSpacing; y += AimSpacing)
            {
                var aim = corner + new Vector2(x, y);
                Hold(end, aim);
                if (IsGoblinBeaten)
                    return aim;
            }
        }

        return null;
    }

    private void Hold(HoseConnectorFree end, Vector2 at)
    {
        end.IsDragging = true;
        end.TryDrag(at.WithZ());
        Step();
    }

    private void Step() => game.Host.Step(frameSeconds: FrameSeconds);

    private string Settle()
    {
        var before = "";
        for (var frame = 0; frame < MaxFramesToSettle; frame++)
        {
            Step();
            var state = Outcome == Outcome.Undecided ? State() : Outcome.ToString();
            if (Outcome != Outcome.Undecided || (state == before && !isHeroInPoison))
                return state;
            before = state;
        }

        throw new TimeoutException("The gas never comes to rest.");
    }

    /// <summary>
    /// All that bears on what happens next: the plugs, the gas in every pipe, hose and jet, and who is hurt.
    /// </summary>
    private string State()
    {
        var state = new StringBuilder($"{IsPrincessPoisoned} {IsGoblinBeaten} {gases.IndexOf(cage?.ActiveGasContext)}");
        foreach (var hose in hoses.Values)
        {
            var gas = hose.Node.Require<HoseGasController>().ActiveGasContext;
            state.Append($"|{sockets.IndexOf(hose.FreeEnd.ConnectedConnector!)} {gases.IndexOf(gas)}");
        }

        foreach (var pipe in pipes)
        {
            state.Append('|');
            foreach (var fill in pipe.Fills)
                state.Append($"{gases.IndexOf(fill.GasContext)} {fill.FillRange.Low:F2} {fill.FillRange.High:F2},");
        }

        foreach (var connector in connectors.Cast<Scenelet>())
        {
            var jet = connector.Node.Children.Select(child => child.Get<GasJet>()).FirstOrDefault(it => it.IsAlive());
            state.Append(gases.IndexOf(jet?.GasContext));
        }

        return state.ToString();
    }
}
