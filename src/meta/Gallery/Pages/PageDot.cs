namespace Ductlander.Meta;

/// <summary>Whether a dot's page is the one in sight.</summary>
public enum PageDotState
{
    Inactive,
    Active,
}

/// <summary>The dot of one page.</summary>
public sealed class PageDot : Scenelet
{
    public required Image Icon { get; init; }
    public required Sprite ActiveStateIcon { get; init; }
    public required Sprite InactiveStateIcon { get; init; }

    public PageDotState State
    {
        get;
        set
        {
            field = value;
            Icon.Sprite = value == PageDotState.Active ? ActiveStateIcon : InactiveStateIcon;
        }
    }

    public void SetState(PageDotState state) => State = state;
}
