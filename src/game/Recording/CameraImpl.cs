/*
 * Holds the square view and camera shake switches in memory, the first off and the second on to
 * begin with, and raises OnUpdated after each set, even when the value stays the same.
 */
namespace Ductlander.Game;

/// <inheritdoc cref="ICamera"/>
public sealed class CameraImpl : ICamera
{
    private bool isSquareCamera;
    private bool isShakeEnabled = true;

    public event Action<ICamera>? OnUpdated;

    public bool IsSquare() => isSquareCamera;

    public bool IsShakeEnabled() => isShakeEnabled;

    public void SetSquare(bool isOn)
    {
        isSquareCamera = isOn;
        OnUpdated?.Invoke(this);
    }

    public void SetShakeEnabled(bool isOn)
    {
        isShakeEnabled = isOn;
        OnUpdated?.Invoke(this);
    }
}
