namespace Ductlander.Meta;

/// <summary>The dots under the gallery's pages. A single page has none.</summary>
public sealed class PagesHandler : Scenelet
{
    private readonly TempletCopies<PageDot> dots = new();

    /// <summary>Its copies become this object's children.</summary>
    public required PageDot PageDotTemplet { get; init; }

    public int PageMin => 0;

    public int PageMax => dots.Active.Count - 1;

    /// <summary>Setting it beyond either end gives the page at that end.</summary>
    public int CurrentPage
    {
        get;
        set
        {
            field = Math.Max(PageMin, Math.Min(value, PageMax));
            for (var i = 0; i < dots.Active.Count; i++)
                dots.Active[i].SetState(i == field ? PageDotState.Active : PageDotState.Inactive);
        }
    } = -1;

    public void Init(int pagesNum, int currentPage)
    {
        dots.Resize(pagesNum, PageDotTemplet, Node);
        CurrentPage = currentPage;
        Node.Active = pagesNum > 1;
    }
}
