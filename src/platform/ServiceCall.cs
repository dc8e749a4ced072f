namespace Quintar.Platform;

/// <summary>A request to a service. It ends once, on the main thread: poll it, or say what to do <see cref="Then"/>.</summary>
public class ServiceCall
{
    Action? waiting;

    public bool IsDone { get; private set; }
    public bool Cancelled { get; private set; }
    public ServiceError? Error { get; private set; }
    public bool Failed => Error != null;
    public bool Succeeded => IsDone && !Cancelled && !Failed;

    /// <summary>Runs when the call ends, however it ends; at once if it already has.</summary>
    public ServiceCall Then(Action<ServiceCall> next)
    {
        if (IsDone)
            next(this);
        else
            waiting += () => next(this);
        return this;
    }

    public ServiceCall Succeed() => End(null, cancelled: false);

    public ServiceCall Fail(ServiceError error) => End(error, cancelled: false);

    public ServiceCall Cancel() => End(null, cancelled: true);

    /// <summary>Ends in the way that another call has, for a request made of several.</summary>
    public ServiceCall EndLike(ServiceCall ended) => End(ended.Error, ended.Cancelled);

    ServiceCall End(ServiceError? error, bool cancelled)
    {
        if (IsDone)
            return this;

        (IsDone, Error, Cancelled) = (true, error, cancelled);
        waiting.Raise();
        waiting = null;
        return this;
    }
}

/// <summary>A request that answers with a value.</summary>
public sealed class ServiceCall<T> : ServiceCall
    where T : class
{
    /// <summary>Absent unless the call succeeded.</summary>
    public T? Value { get; private set; }

    public ServiceCall<T> Then(Action<ServiceCall<T>> next)
    {
        base.Then(_ => next(this));
        return this;
    }

    public void Succeed(T value)
    {
        if (IsDone)
            return;

        Value = value;
        Succeed();
    }
}
