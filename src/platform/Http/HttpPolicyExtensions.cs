/*
 * Builds a new wrapper around an operation on each call; the policy applies when the returned
 * object is sent, not the operation itself.
 */
namespace Ductlander.Platform;

/// <summary>Wraps an operation in a policy with its defaults.</summary>
public static class HttpPolicyExtensions
{
    extension<TResponse>(IHttpOperation<TResponse> operation)
        where TResponse : IHttpResponse
    {
        public UniformRepeater<TResponse> AddUniformRepeater() => new(operation);

        public IncrementalRepeater<TResponse> AddIncrementalRepeater() => new(operation);

        public InternetReachabilityWaiter<TResponse> AddInternetReachabilityWaiter() => new(operation);
    }
}
