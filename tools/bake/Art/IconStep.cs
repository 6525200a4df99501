namespace Ductlander.Bake;

/// <summary>
/// Bakes the window's icon into the icon file that the Windows program carries, drawn afresh at each size that Explorer,
/// the taskbar and shortcuts ask for. The game itself never loads it.
/// </summary>
public sealed class IconStep : IBakeStep
{
    /// <summary>The drawing under <c>art</c>, which the window shows as its icon too.</summary>
    public const string Drawing = "Common/Common_Icon.svg";

    /// <summary>The icon file, in the baked folder.</summary>
    public const string Output = "Ductlander.ico";

    private static readonly int[] Sides = [16, 24, 32, 48, 64, 128, 256];

    public IEnumerable<BakeJob> Plan(BakeFolders folders)
    {
        var (svg, icon) = (Path.Combine(folders.Assets, "art", Drawing), Path.Combine(folders.Baked, Output));
        yield return new BakeJob(ArtStep.SourcesOf(svg) ?? [svg], [icon], () => Bake(svg, icon));
    }

    private static void Bake(string svg, string icon)
    {
        var drawing = new Drawing(svg);
        var pictures = Sides.Select(drawing.Picture).ToList();
        IconFile.Write(icon, pictures);
        pictures.ForEach(picture => picture.Dispose());
    }
}
