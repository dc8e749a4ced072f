using System.Text;

namespace Quintar.Engine.Core;

/// <param name="Error">Why the request failed; absent when it succeeded.</param>
public sealed record WebReply(byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body);
}
