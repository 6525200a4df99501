namespace Ductlander.Game;

/// <summary>Half the height, in world units, of each of the camera's shots.</summary>
public static class CameraSizes
{
    public const float Ingame = 10.9f;
    public const float IngamePrincessFocus = 8;
    public const float CharacterFocus = 5;
}

/// <summary>
/// Directs the camera through a level: on the hero behind the menu, out to the whole level with a look at the princess,
/// a kick for each hose plugged in, and at the end onto whoever decided it.
/// </summary>
public sealed class LevelCameraController : GameScenelet
{
    private const float MoveDuration = 0.3f;
    private const float PrincessFocusAnimationsDuration = 0.5f;
    private const float PrincessFocusDuration = 1;
    private const float FinalFocusStartDelay = 1.5f;
    private const float LossHoldDuration = 2;
    private const float FaceHeight = 1;

    // A character stands on its origin, and so does the jelly that poison leaves of it.
    private const float FeetTolerance = 0.1f;

    private CameraShakesContainer rig = null!;
    private ILevelContext level = null!;
    private bool isFramingMenu;
    private (Rect Visible, int Controls)? framedFor;
    private List<Rect>? menuCast;

    private Scenode Root => rig.ShakesRoot;

    private Character Hero => level.Hero ?? throw new InvalidOperationException("The level has no hero.");

    protected override void OnCreate()
    {
        rig = GameSceneRefs.Instance.GameCamera.GetOrAddShakesContainer();
        level = Node.RequireInParent<ILevelContext>();
    }

    protected override void OnEnable()
    {
        LevelEvents.LevelStarted += PlayIntro;
        LevelEvents.HoseConnectedStateChanged += OnHoseConnectedStateChanged;
        LevelEvents.LevelWon += OnLevelWon;
        LevelEvents.LevelLost += OnLevelLost;
    }

    protected override void OnStart()
    {
        rig.StopAll();
        Root.Position = Root.Position.SetXY(FaceOf(Hero));
        rig.Size = CameraSizes.CharacterFocus;
        isFramingMenu = true;
    }

    // The window's shape and the menu's controls may change while the menu lies over the level.
    protected override void LateUpdate()
    {
        if (!isFramingMenu || framedFor == (Screen.Visible, MenuControl.Count))
            return;

        var controls = MenuControl.Areas;

        framedFor = (Screen.Visible, controls.Count);

        // Measured in the level's first frame, so that the shot is the same at every visit, however the cast breathes.
        menuCast ??= [.. MenuCast()];
        var shot = MenuFraming.Frame(FaceOf(Hero), menuCast, controls, Screen.Visible);
        Root.Position = Root.Position.SetXY(shot.Centre);
        rig.Size = shot.Size;
    }

    protected override void OnDisable()
    {
        LevelEvents.LevelStarted -= PlayIntro;
        LevelEvents.HoseConnectedStateChanged -= OnHoseConnectedStateChanged;
        LevelEvents.LevelWon -= OnLevelWon;
        LevelEvents.LevelLost -= OnLevelLost;
        Tweens.Kill(Root);
    }

    private IEnumerable<Rect> MenuCast() => CastBounds(Hero.Node);

    /// <summary>Where each of the cast that is on the stage is drawn, <paramref name="first"/> first.</summary>
    private IEnumerable<Rect> CastBounds(Scenode first)
    {
        var root = Node.RequireInParent<LevelContext>().Node;
        Scenode?[] cast =
        [
            first,
            Hero.Node,
            level.BadGuy?.Node,
            level.Princess?.Node,
            .. root.GetAllInChildren<PrincessCage>().Select(cage => cage.Node),
            .. root.GetAllInChildren<GasSource>().Select(tank => tank.Node),
            .. root.GetAllInChildren<JellyVibration>().Select(jelly => jelly.Node),
        ];
        foreach (var member in cast.Distinct())
        {
            // One that poison has taken is switched off, and draws nothing.
            if (member is null || DrawnBounds.Of(member) is not { } bounds)
                continue;

            // Measured in one pose: the room the character takes over its whole idle is wider.
            var reach = member.GetInChildren<CharacterAnimations>()?.IdleReach ?? Vector2.Zero;
            yield return Rect.Between(bounds.Min - reach with { Y = 0 }, bounds.Max + reach);
        }
    }

    // Taken as the camera sets off, when whoever poison has taken has turned to jelly.
    private CameraShot ClosingShot(Character character)
    {
        var closeUp = new CameraShot(FaceOf(character), CameraSizes.CharacterFocus);
        var cast = CastBounds(character.Node).ToList();
        var feet = character.Node.Position.XY();
        if (cast.FindIndex(member => member.Grown(FeetTolerance).Contains(feet)) is not (>= 0 and var index))
            return closeUp;

        var subject = cast[index];
        cast.RemoveAt(index);
        return ClosingFraming.Frame(closeUp, subject, cast, Screen.Visible);
    }

    private static Vector2 FaceOf(Character character) => character.Node.Position.XY() + new Vector2(0, FaceHeight);

    private void PlayIntro()
    {
        isFramingMenu = false;
        var intro = NewShot().Append(Frame(Vector2.Zero, CameraSizes.Ingame, MoveDuration));
        if (level.Princess is not { } princess)
            return;

        intro
            .AppendInterval(PrincessFocusAnimationsDuration)
            .Append(Frame(FaceOf(princess), CameraSizes.IngamePrincessFocus, PrincessFocusAnimationsDuration))
            .AppendInterval(PrincessFocusDuration)
            .Append(Frame(Vector2.Zero, CameraSizes.Ingame, PrincessFocusAnimationsDuration))
            .OnComplete(LevelEvents.CompleteCameraZoom);
    }

    private void OnHoseConnectedStateChanged(HoseConnectedStateChangedEventArgs args)
    {
        if (args.IsConnected)
            rig.ShakeZoom();
    }

    private void OnLevelWon()
    {
        var winner = level.BadGuy is not null
            ? Hero
            : level.Princess ?? throw new InvalidOperationException("The level has neither a goblin nor a princess.");
        FinalFocus(winner, CameraEvents.StartLevelWonCharacterFocus)
            .OnComplete(() => CameraEvents.CompleteLevelWonCharacterFocus(winner));
    }

    private void OnLevelLost(LevelLostEventArgs args) =>
        FinalFocus(args.KilledCharacter ?? Hero, CameraEvents.StartLevelLostCharacterFocus)
            .AppendInterval(LossHoldDuration)
            .OnComplete(CameraEvents.CompleteLevelLostCharacterFocus);

    private Sequence FinalFocus(Character character, Action onMoveStarted)
    {
        isFramingMenu = false;
        LevelEvents.HoseConnectedStateChanged -= OnHoseConnectedStateChanged;
        CameraShot from = default,
            to = default;
        var progress = 0f;
        return NewShot()
            .AppendInterval(FinalFocusStartDelay)
            .AppendCallback(() =>
            {
                onMoveStarted();
                (from, to) = (new CameraShot(Root.Position.XY(), rig.Size), ClosingShot(character));
            })
            .Append(Tweens.To(() => progress, value => Show(from, to, progress = value), 1, MoveDuration));
    }

    private void Show(CameraShot from, CameraShot to, float progress)
    {
        Root.Position = Root.Position.SetXY(Vector2.Lerp(from.Centre, to.Centre, progress));
        rig.Size = float.Lerp(from.Size, to.Size, progress);
    }

    private Sequence NewShot()
    {
        Tweens.Kill(Root);
        return Tweens.Sequence(Root);
    }

    private Sequence Frame(Vector2 centre, float size, float duration) =>
        Tweens
            .Sequence()
            .Append(Root.MoveTo(Root.Position.SetXY(centre), duration))
            .Join(Tweens.To(() => rig.Size, value => rig.Size = value, size, duration));
}
