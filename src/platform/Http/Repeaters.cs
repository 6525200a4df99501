namespace Ductlander.Platform;

/// <summary>
/// Sends again while the status is 400 or above, then gives the last response. A failure is never retried.
/// </summary>
public abstract class BaseRepeater<TResponse>(IHttpOperation<TResponse> operation) : IHttpPolicy<TResponse>
    where TResponse : IHttpResponse
{
    protected const int Stop = -1;

    public virtual async Task<TResponse> SendAsync(CancellationToken cancellationToken = default)
    {
        Reset();
        while (true)
        {
            var response = await operation.SendAsync(cancellationToken);
            if (response.ResponseCode < HttpResponseCode.BadRequest || GetNextDelayTime() is not (>= 0 and var delay))
                return response;

            Log.Info($"[{nameof(BaseRepeater<>)}] Retry to perform operation in {delay} milliseconds.");
            await Task.Delay(TimeSpan.FromMilliseconds(delay), Time.Clock, cancellationToken);
        }
    }

    /// <summary>The milliseconds until the next attempt, or <see cref="Stop"/>.</summary>
    protected abstract int GetNextDelayTime();

    protected abstract void Reset();
}

/// <summary>Retries after the same delay each time.</summary>
public sealed class UniformRepeater<TResponse>(IHttpOperation<TResponse> operation) : BaseRepeater<TResponse>(operation)
    where TResponse : IHttpResponse
{
    private int attempts;

    /// <summary>In milliseconds.</summary>
    public int Delay { get; set; } = 1000;

    /// <summary>0 for no limit.</summary>
    public int MaxAttempts { get; set; } = 2;

    public UniformRepeater<TResponse> SetDelay(int milliseconds)
    {
        Delay = milliseconds;
        return this;
    }

    public UniformRepeater<TResponse> SetMaxAttempts(int count)
    {
        MaxAttempts = count;
        return this;
    }

    public UniformRepeater<TResponse> MakeInfinity() => SetMaxAttempts(0);

    protected override int GetNextDelayTime() => MaxAttempts > 0 && ++attempts >= MaxAttempts ? Stop : Delay;

    protected override void Reset() => attempts = 0;
}

/// <summary>Retries after a delay that grows with each attempt.</summary>
public sealed class IncrementalRepeater<TResponse>(IHttpOperation<TResponse> operation)
    : BaseRepeater<TResponse>(operation)
    where TResponse : IHttpResponse
{
    private int attempts;

    /// <summary>In milliseconds.</summary>
    public int BaseDelay { get; set; } = 1000;

    /// <summary>In milliseconds; 0 for no cap.</summary>
    public int MaxDelay { get; set; }

    /// <summary>0 for no limit.</summary>
    public int MaxAttempts { get; set; } = 3;

    public IncrementalRepeater<TResponse> SetBaseDelay(int milliseconds)
    {
        BaseDelay = milliseconds;
        return this;
    }

    public IncrementalRepeater<TResponse> SetMaxDelay(int milliseconds)
    {
        MaxDelay = milliseconds;
        return this;
    }

    public IncrementalRepeater<TResponse> SetMaxAttempts(int count)
    {
        MaxAttempts = count;
        return this;
    }

    public IncrementalRepeater<TResponse> MakeInfinity() => SetMaxAttempts(0);

    protected override int GetNextDelayTime()
    {
        attempts++;
        if (MaxAttempts > 0 && attempts >= MaxAttempts)
            return Stop;
        return MaxDelay > 0 ? Math.Min(BaseDelay * attempts, MaxDelay) : BaseDelay * attempts;
    }

    protected override void Reset() => attempts = 0;
}
