namespace Ductlander.Meta;

/// <summary>The dots under the gallery's pages. A single page has none.</summary>
public sealed class PagesHandler : Scenelet
{
    private readonly TempletCopies<PageDot> dots = new();

    /// <summary>Its copies become this object's children.</summary>
    public required PageDot PageDotTemplet { get; init; }

    /// <summary>Setting it beyond either end gives the page at that end.</summary>
    public int CurrentPage
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(dots.Active.Count - 1, 0));
            for (var i = 0; i < dots.Active.Count; i++)
                dots.Active[i].State = i == field ? PageDotState.Active : PageDotState.Inactive;
        }
    } = -1;

    public void Init(int pagesNum, int currentPage)
    {
        dots.Resize(pagesNum, PageDotTemplet, Node);
        CurrentPage = currentPage;
        Node.Active = pagesNum > 1;
    }
}
