using Ductlander.Content;

namespace Ductlander.Workbench;

/// <summary>What only the workbench loads by path. A scene that needs the game's resources mounts those too.</summary>
internal static class WorkbenchResources
{
    public static ResourceTable Table()
    {
        ResourceTable table = [];
        AdTemplets.Register(table);
        return table;
    }
}
