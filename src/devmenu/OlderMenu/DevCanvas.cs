/*
 * Switches between the older menu and its opening button, so that one of them is shown at a time.
 * ChangeDevMenuVisibility is the one path for this: the button's click, the panel's OnClose and
 * the touch check in LateUpdate all go through it, and it then tells the subscribers of
 * OnDevContentEnable. That event is static, so code can subscribe before a canvas exists.
 */
namespace Ductlander.DevMenu;

/// <summary>Holds the older menu and the button that opens it. Four fingers lifted together open it too.</summary>
public sealed class DevCanvas : Scenelet
{
    internal const string TempletPath = "DevCanvas";

    private static readonly RunLocal<ResourceScenode<DevCanvas>> SharedTemplet = new(() => new(TempletPath));
    private static readonly RunLocal<Action<bool>?> ContentEnabled = new();

    /// <summary>Raised with the visibility of the menu.</summary>
    public static event Action<bool> OnDevContentEnable
    {
        add => ContentEnabled.Value += value;
        remove => ContentEnabled.Value -= value;
    }

    public static ResourceScenode<DevCanvas> Templet => SharedTemplet.Value;

    public required DraggableButton ButtonDevMenu { get; init; }
    public required DevMenu DevMenu { get; init; }

    public void ChangeDevMenuVisibility(bool isVisible)
    {
        (DevMenu.Node.Active, ButtonDevMenu.Node.Active) = (isVisible, !isVisible);
        ContentEnabled.Value?.Invoke(isVisible);
    }

    protected override void OnCreate()
    {
        ButtonDevMenu.OnClick += () => ChangeDevMenuVisibility(true);
        DevMenu.OnClose += () => ChangeDevMenuVisibility(false);
        BaseDevContent.OnChangeDebugButtonVisibility += ButtonDevMenu.SetVisible;
        BaseDevContent.OnChangeMenuOpacity += SetOpacity;
    }

    protected override void LateUpdate()
    {
        var lifted = 0;
        foreach (var touch in Input.Touches)
            lifted += touch.Phase == TouchPhase.Ended ? 1 : 0;
        // Comparing with the touch count as well means that no finger may still be down. With four
        // opening fingers, five touches of which four have ended give lifted = 4 against a length
        // of 5, and nothing opens.
        if (lifted == DevContent.OpeningFingers && lifted == Input.Touches.Length && !DevMenu.Node.Active)
            ChangeDevMenuVisibility(true);
    }

    protected override void OnDestroy()
    {
        // These two events belong to a class, not to this object, so they would go on calling a
        // destroyed canvas if the handlers stayed attached.
        BaseDevContent.OnChangeDebugButtonVisibility -= ButtonDevMenu.SetVisible;
        BaseDevContent.OnChangeMenuOpacity -= SetOpacity;
    }

    private void SetOpacity(float alpha) => DevMenu.Opacity = alpha;
}
