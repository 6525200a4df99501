namespace Ductlander.Content;

/// <summary>
/// Finds where a value is written, by the keys and places that lead to it, so that a check made after reading can still
/// name its line.
/// </summary>
internal static class LevelTextLookup
{
    /// <summary>The value of a key of an object, or null where there is none.</summary>
    public static LevelText? Member(this LevelText? node, string key) =>
        node is { Kind: LevelTextKind.Object } ? node.Members.FirstOrDefault(member => member.Key == key).Value : null;

    /// <summary>An item of a list, counted from 0 or, as in <c>^1</c>, from the end; or null where there is none.</summary>
    public static LevelText? Item(this LevelText? node, Index index) =>
        node is { Kind: LevelTextKind.Array }
        && index.GetOffset(node.Items.Count) is >= 0 and var at
        && at < node.Items.Count
            ? node.Items[at]
            : null;
}
