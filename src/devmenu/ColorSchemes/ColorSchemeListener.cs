/*
 * Looks for changes in one target of one scheme and passes the new colours to a component on its
 * own node. On start it subscribes to both static events of ColorSchemeManager, then paints once
 * from the asset's scheme, since no event need come before the first change. Both events end in
 * Apply, which reads colours from the scheme it is handed, possibly a working copy.
 */
namespace Ductlander.DevMenu;

/// <summary>Keeps the line, trail, sprite or graphic on its object in the colours of one target of a scheme.</summary>
public sealed class ColorSchemeListener : Scenelet
{
    public required string ColorSchemeId { get; init; }
    public required string SchemeTargetId { get; init; }

    protected override void OnStart()
    {
        ColorSchemeManager.OnColorChanged += ApplyIfOwnTarget;
        ColorSchemeManager.OnPresetChanged += Apply;
        if (ColorSchemeManager.GetScheme(ColorSchemeId) is { } scheme)
            Apply(scheme);
    }

    protected override void OnDestroy()
    {
        // The events are static, so handlers left in place would still be called for a destroyed
        // object.
        ColorSchemeManager.OnColorChanged -= ApplyIfOwnTarget;
        ColorSchemeManager.OnPresetChanged -= Apply;
    }

    private void ApplyIfOwnTarget(ColorScheme scheme, string targetId)
    {
        if (targetId == SchemeTargetId)
            Apply(scheme);
    }

    private void Apply(ColorScheme scheme)
    {
        // OnPresetChanged is raised for any scheme, and ApplyIfOwnTarget compares only the target
        // id, so the scheme is checked here.
        if (scheme.Id != ColorSchemeId || scheme.GetTarget(SchemeTargetId) is not { } target)
            return;

        // MaterialSet has no case because ColorSchemeManager colours those materials itself.
        switch (target.Type)
        {
            case TargetTypes.LineRenderer:
                Paint(Node.Get<LineRenderer>());
                break;
            case TargetTypes.TrailRenderer:
                Paint(Node.Get<TrailRenderer>());
                break;
            case TargetTypes.SpriteRenderer:
                Node.Get<SpriteRenderer>()?.Color = ColorOf(Target.OnlyColor);
                break;
            case TargetTypes.UiGraphic:
                Node.Get<Graphic>()?.Color = ColorOf(Target.OnlyColor);
                break;
        }

        // For a line's "endColor" the index in ShaderParams is 1, so the colour looked up is
        // "<target id>.1".
        Color ColorOf(string parameter) => scheme.GetColor(target.GetColorId(parameter));

        void Paint(StrokeRenderer? stroke)
        {
            stroke?.StartColor = ColorOf(Target.StartColor);
            stroke?.EndColor = ColorOf(Target.EndColor);
        }
    }
}
