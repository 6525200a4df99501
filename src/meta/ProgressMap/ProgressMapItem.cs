namespace Ductlander.Meta;

/// <summary>Where a level stands with the player.</summary>
public enum ProgressMapItemState
{
    None,
    Incomplete,
    Current,
    Complete,
}

/// <summary>
/// A level's marker on the <see cref="ProgressMap"/>. Its picture is its templet's own: the map gives it no icon.
/// </summary>
public sealed class ProgressMapItem : UiKit.Widgets.ProgressMapItem;
