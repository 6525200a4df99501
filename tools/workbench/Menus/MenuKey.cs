using Ductlander.DevMenu;

namespace Ductlander.Workbench;

/// <summary>F1 stands in for the four fingers that open a developer menu.</summary>
internal sealed class MenuKey(Action open) : Scenelet
{
    public static void OpensTabbedMenu() => Opens(() => DevContent.Instance.SetActive(true));

    public static void Opens(Action open) => Scenode.Create(nameof(MenuKey)).Add(new MenuKey(open));

    protected override void LateUpdate()
    {
        if (Input.WasKeyPressed(Key.F1))
            open();
    }
}
