/*
 * Pairs a numeric code with a readable message for refusals that several services share; as a
 * record it compares by value, so callers can test an error against these instances with ==.
 */
namespace Quintar.Platform;

/// <summary>Why a service refused. <see cref="Backend.AccountErrors"/> adds those of accounts.</summary>
public sealed record ServiceError(int Code, string Message)
{
    public static readonly ServiceError Offline = new(1, "The network cannot be reached");
    public static readonly ServiceError Down = new(2, "The service is out of order");
    public static readonly ServiceError NotReady = new(3, "The service has nothing ready");
    public static readonly ServiceError NotFound = new(4, "The service knows no such thing");
    public static readonly ServiceError NotSignedIn = new(5, "Not signed in");

    public override string ToString() => Message;
}
