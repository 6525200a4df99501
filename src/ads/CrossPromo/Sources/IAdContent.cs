namespace Ductlander.Ads.CrossPromo;

/// <summary>A promotion whose files are on disk. It holds them there until it is disposed.</summary>
public interface IAdContent<out TData> : IDisposable
{
    TData AdData { get; }

    /// <summary>Where it is shown, once it is.</summary>
    string Placement { get; set; }

    /// <summary>Whether none of its downloads gave a file.</summary>
    bool IsEmpty { get; }

    void AddImpressionCallback(Action<AdImpressionResult>? callback);

    /// <summary>Ends the showing, and tells everyone who waits for that.</summary>
    void SetImpressionResult(AdImpressionResult result);
}
