namespace Ductlander.Ads.CrossPromo;

/// <summary>Cancels what the cross-promotion service has under way when it disconnects.</summary>
public sealed class RendoCancellationTokenSource : CancellationTokenSource;
