namespace Quintar.Workbench.Serving;

/// <summary>
/// The bytes of request bodies that the service holds at once, all requests together. A body takes its room piece by
/// piece as it comes in, so that a small one never waits behind a large one, and gives it back once it is answered.
/// </summary>
sealed class BodyBudget(int mostBytes)
{
    public const int Piece = 16 << 10;

    readonly SemaphoreSlim room = new(mostBytes / Piece, mostBytes / Piece);

    /// <summary>The body whole, or nothing when it is larger than <paramref name="mostBytes"/>.</summary>
    /// <exception cref="OperationCanceledException">No room came, or the body no data, in time.</exception>
    public async Task<Held> Read(Stream body, long? declared, int mostBytes, CancellationToken token)
    {
        var held = new Held(this);
        try
        {
            if (declared > mostBytes)
                return held;

            var bytes = new MemoryStream(declared is { } known ? (int)known : Piece);
            var buffer = new byte[Piece];
            while (true)
            {
                await room.WaitAsync(token).ConfigureAwait(false);
                held.Pieces++;
                int read = await body.ReadAsync(buffer, token).ConfigureAwait(false);
                if (read == 0)
                    break;
                if (bytes.Length + read > mostBytes)
                    return held;
                bytes.Write(buffer, 0, read);
            }

            held.Bytes = new ArraySegment<byte>(bytes.GetBuffer(), 0, (int)bytes.Length);
            return held;
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    /// <summary>A body and the room it takes, until disposed.</summary>
    public sealed class Held(BodyBudget budget) : IDisposable
    {
        public int Pieces;

        /// <summary>Nothing when the body was too large.</summary>
        public ArraySegment<byte>? Bytes;

        public void Dispose()
        {
            if (Pieces > 0)
                budget.room.Release(Pieces);
            (Pieces, Bytes) = (0, null);
        }
    }
}
