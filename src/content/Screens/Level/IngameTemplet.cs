using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>
/// What lies over a level that is being played. It keeps to the top edge, and lets the pointer through.
/// </summary>
internal static class IngameTemplet
{
    public static IngameScreen Build()
    {
        var frame = ItemFrame.ForScreen(UiScreenType.Ingame);
        var skip = frame.Body.AddVideoButton("Skip", "SKIP", TopRight(152, 106, 248, 112));
        skip.Node.Add(new FadesWhenLocked(skip.RewardButton, skip.Node.Add<CanvasGroup>()));
        var level = frame.Body.AddHeading("Level", "", 82, Top(0, 98, 480, 110));
        level.Node.Add<UaGraphicColor>();
        frame.Root.Add(new UaGuiRootSwitch { GuiRoot = frame.Body });

        return frame.Root.Add(
            new IngameScreen
            {
                ItemType = UiScreenType.Ingame,
                Canvas = frame.Canvas,
                Animator = frame.FadesIn(new AnimationClip(0.4f).Drop(ItemFrame.BodyName, from: 180)),
                LevelLabel = level,
                RewardedVideoButton = skip,
                ConfettiVfx = frame.Root.AddConfetti(),
            }
        );
    }
}
