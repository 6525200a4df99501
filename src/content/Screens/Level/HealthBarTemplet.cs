using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>
/// The bar over the princess's head. It lies in the world, and flashes and glows red while she is being hurt.
/// </summary>
internal static class HealthBarTemplet
{
    private const float WorldUnitsPerPixel = 0.01f;

    // It pulses over the green fill, with which a true red would mix to brown.
    private static readonly Color Alarm = Color.Hex(0xff9a1f);

    public static HealthBar Build()
    {
        var bar = new Scenode("HealthBar") { LocalScale = new Vector3(WorldUnitsPerPixel) };
        bar.Add(Middle(0, 0, 180, 40));
        bar.Add(new Canvas { Mode = CanvasMode.World, SortingOrder = PaintOrder.HealthBar });

        var glow = bar.AddPicture("Glow", Art("Frames/Halo"), Whole(-36), Poison);
        bar.AddPicture("Rim", Art("Frames/Capsule"), Whole(-4));
        bar.AddPicture("Case", Art("Frames/Capsule"), Whole(), Ink);
        var track = bar.AddPicture("Track", Art("Frames/Capsule"), Whole(7), Color.Hex(0x4a3480)).Node;
        var fill = track.AddPicture("Fill", Art("Frames/Tube"), Whole(), Remedy);
        var danger = track.AddPicture("Danger", Art("Frames/Tube"), Whole(), Alarm);
        bar.AddPicture("Heart", Art("Icons/Heart"), Left(10, 68, 68));

        bar.Add(
            new ProgressBar
            {
                FillTransform = fill.Rect,
                FillImage = fill,
                ShouldDisableFillOnZeroProgress = true,
            }
        );
        var healthBar = bar.Add<HealthBar>();
        bar.Add(new HealthBarDangerAnimation { GlowImage = glow, DangerFill = danger });
        return healthBar;
    }
}
