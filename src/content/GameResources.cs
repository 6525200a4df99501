/*
 * Fills a new table by handing it to one Register method after another; GameScene mounts the
 * result before it builds its scene.
 */
namespace Ductlander.Content;

/// <summary>Everything that is made in code and loaded by path.</summary>
public static class GameResources
{
    public static ResourceTable Table()
    {
        ResourceTable table = [];
        AdTemplets.Register(table);
        CharacterTemplets.Register(table);
        EffectTemplets.Register(table);
        // This lists the levels folder at once, so a badly named file throws here.
        LevelCatalogue.Register(table);
        PlumbingTemplets.Register(table);
        PrizeData.Register(table);
        RecordingTemplets.Register(table);
        RoomTemplets.Register(table);
        ScreenTemplets.Register(table);
        return table;
    }
}
