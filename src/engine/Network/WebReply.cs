namespace Rendo;

/// <summary>What came of a <see cref="RendoWebRequest"/>. An HTTP error status is a reply like any other.</summary>
public sealed record WebReply
{
    /// <summary>Why no whole reply arrived, or null when one did.</summary>
    public string? NetworkError { get; init; }

    public bool IsNetworkError => NetworkError is not null;

    public int StatusCode { get; init; }

    /// <summary>By name, whatever its case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>The body, unless it was downloaded to a file.</summary>
    public string Text { get; init; } = "";
}
