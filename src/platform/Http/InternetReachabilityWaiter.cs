/*
 * Waits for the network and then passes the send on to the wrapped operation, so a repeater placed
 * around it waits anew before each attempt.
 */
namespace Ductlander.Platform;

/// <summary>Holds an operation back until the device is online.</summary>
public sealed class InternetReachabilityWaiter<TResponse>(IHttpOperation<TResponse> operation) : IHttpPolicy<TResponse>
    where TResponse : IHttpResponse
{
    public async Task<TResponse> SendAsync(CancellationToken cancellationToken = default)
    {
        await TaskExtensions.WaitForInternetReachableAsync(cancellationToken);
        return await operation.SendAsync(cancellationToken);
    }
}
