namespace Ductlander.Game;

/// <summary>
/// Turns presses and drags on the graphic on its object into the dragging of a hose's free end. Once a level is won
/// or lost its hoses stay as they are: a held one is let go to spring back, and a press takes none.
/// </summary>
public sealed class HoseInputManager : GameScenelet, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private const float MaxHitDistance = 100;

    private readonly RayCastProvider hitTestProvider = new(MaxHitDistance);
    private HoseConnectorFree? dragged;

    private static Camera GameCamera => GameSceneRefs.Instance.GameCamera;

    public void OnPointerDown(PointerEvent pointer)
    {
        LevelEvents.HoseInputPointerDown(pointer.Position.WithZ());
        dragged = hitTestProvider
            .Cast(GameCamera.ScreenPointToRay(pointer.Position))
            .Select(hit => hit.Collider.Node.GetInParent<HoseConnector>()?.HoseConnectorFree)
            .FirstOrDefault(end => end is not null && !IsDecided(end));
        dragged?.TryDisconnect();
        dragged?.IsDragging = true;
        Follow(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer) => Follow(pointer.Position);

    public void OnPointerUp(PointerEvent pointer)
    {
        LevelEvents.HoseInputPointerUp(pointer.Position.WithZ());
        Follow(pointer.Position);
        LetGo()?.TryConnect();
    }

    // The level moves under a resting pointer while the camera zooms, and a drag is only reported past a threshold.
    protected override void Update()
    {
        if (Input.IsPointerHeld)
            Follow(Input.PointerPosition);
    }

    protected override void OnEnable()
    {
        LevelEvents.LevelWon += OnLevelDecided;
        LevelEvents.LevelLost += OnLevelDecided;
    }

    protected override void OnDisable()
    {
        LevelEvents.LevelWon -= OnLevelDecided;
        LevelEvents.LevelLost -= OnLevelDecided;
        LetGo();
    }

    private static bool IsDecided(HoseConnectorFree end) =>
        end.Node.GetInParent<LevelStateController>()?.IsAlreadyFinished == true;

    // Without a plug: a hose dropped on a socket now would change a level that has already been judged.
    private void OnLevelDecided() => LetGo();

    private void OnLevelDecided(LevelLostEventArgs args) => LetGo();

    private void Follow(Vector2 screenPosition) =>
        dragged?.TryDrag(GameCamera.ScreenToWorldPoint(screenPosition.WithZ()));

    private HoseConnectorFree? LetGo()
    {
        var end = dragged;
        dragged = null;
        end?.IsDragging = false;
        return end.IsAlive() ? end : null;
    }
}
