namespace Rendo;

/// <summary>A text that is loaded by its resource path.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}
