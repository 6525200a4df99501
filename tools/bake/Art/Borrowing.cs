/*
 * Loads a drawing and makes it self-contained. Resolve rewrites the references in a tree, and
 * Borrow copies each foreign element once and calls Resolve on the copy, so the two recurse until
 * nothing points outside. The loaded documents and the finished copies are shared by the whole
 * walk, which the constructor runs to its end.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ductlander.Bake;

/// <summary>
/// Lets one SVG use an element of another by its id or part name, as in <c>href="Faces.svg#smile"</c> or
/// <c>url(_Shared.svg#toon)</c>, by copying that element, and whatever it refers to in turn, into the borrower's
/// definitions.
/// </summary>
internal sealed partial class Borrowing
{
    private readonly string file;
    private readonly XElement definitions;
    private readonly Dictionary<string, XElement> documents = [];
    private readonly Dictionary<(string File, string Id), string> copies = [];

    public Borrowing(string file)
    {
        this.file = Path.GetFullPath(file);
        Root = documents[this.file] = XElement.Load(file);
        definitions = new XElement(Root.Name.Namespace + "defs");
        Resolve(Root, this.file);
        if (definitions.HasElements)
            Root.AddFirst(definitions);
    }

    /// <summary>The drawing, complete in itself.</summary>
    public XElement Root { get; }

    /// <summary>Every file that it is made from.</summary>
    public IEnumerable<string> Files => documents.Keys;

    [GeneratedRegex(@"(?<file>[\w./-]+\.svg)?#(?<id>[\w-]+)")]
    private static partial Regex Reference { get; }

    private static string? NameOf(XElement element) =>
        (element.Attribute("id") ?? element.Attribute("data-part"))?.Value;

    /// <summary>
    /// Keeps a colour such as "#fff" from being taken for a reference, since the pattern alone
    /// would match it.
    /// </summary>
    private static bool HoldsReference(XAttribute attribute) =>
        attribute.Name.LocalName == "href" || attribute.Value.StartsWith("url(", StringComparison.Ordinal);

    private void Resolve(XElement element, string home)
    {
        foreach (var attribute in element.DescendantsAndSelf().Attributes().Where(HoldsReference).ToList())
        {
            attribute.Value = Reference.Replace(
                attribute.Value,
                match =>
                {
                    var (other, id) = (match.Groups["file"], match.Groups["id"].Value);
                    // A path is relative to the file in which it is written, so a copy's
                    // references are resolved from its lender's folder and not the borrower's.
                    var lender = other.Success ? Path.GetFullPath(other.Value, Path.GetDirectoryName(home)!) : home;
                    return "#" + (lender == file ? id : Borrow(lender, id));
                }
            );
        }
    }

    private string Borrow(string lender, string id)
    {
        if (copies.TryGetValue((lender, id), out var known))
            return known;
        if (!documents.TryGetValue(lender, out var document))
            document = documents[lender] = XElement.Load(lender);

        var copy = new XElement(
            document.Descendants().FirstOrDefault(element => NameOf(element) == id)
                ?? throw new InvalidDataException($"There is no '{id}' in {Path.GetFileName(lender)}.")
        );
        // The new name, "borrowed-0" for the first, is recorded before the copy's own references
        // are resolved. Elements that refer to each other in a circle therefore find it and stop.
        var newId = copies[(lender, id)] = $"borrowed-{copies.Count}";
        // Inner ids could clash with the borrower's. A reference to such an inner element still
        // works, because Resolve looks it up in the lender and borrows it separately.
        copy.Descendants().Attributes("id").Remove();
        copy.SetAttributeValue("id", newId);
        // An element hidden in its lender must still show where it is borrowed.
        copy.SetAttributeValue("display", null);
        definitions.Add(copy);
        Resolve(copy, lender);
        return newId;
    }
}
