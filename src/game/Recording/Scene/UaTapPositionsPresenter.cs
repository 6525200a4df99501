/*
 * Checks the pointer on each update, making one cross per press, moving it while the press lasts
 * and removing it on release.
 */
namespace Ductlander.Game;

/// <summary>Keeps a cross under the finger while that is down.</summary>
public sealed class UaTapPositionsPresenter : Scenelet
{
    private Scenode? activeCross;

    protected override void Update()
    {
        if (!Input.IsPointerHeld || UiManagerCanvas.Instance is not { } canvas)
        {
            RemoveCross();
            return;
        }

        // Only the first update of a press instantiates; later ones move the same cross.
        activeCross ??= Scenode.Instantiate(Resources.Require<Scenode>(ResourcePaths.UaCross), canvas.PopupRoot);
        activeCross.Position = UiManager.Instance.UiCamera.ScreenToWorldPoint(Input.PointerPosition.WithZ());
        // Must follow the line above, which sets a depth from the camera; this puts the cross back
        // in its parent's plane.
        activeCross.LocalPosition = activeCross.LocalPosition with { Z = 0 };
    }

    protected override void OnDestroy() => RemoveCross();

    private void RemoveCross()
    {
        activeCross?.Destroy();
        activeCross = null;
    }
}
