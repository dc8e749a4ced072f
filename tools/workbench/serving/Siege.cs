using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Quintar.Platform.SignIn;

namespace Quintar.Workbench.Serving;

/// <param name="Clients">Players asking at once, each on a connection of its own.</param>
/// <param name="Requests">What each of them asks, one after another.</param>
/// <param name="Idle">Connections opened afterwards that never send a byte.</param>
/// <param name="LargeBodies">Bodies of <see cref="Siege.LargeBodyBytes"/> sent in chunks at once.</param>
/// <param name="MostMegabytes">The memory that the service may hold at its most.</param>
public sealed record SiegePlan(int Clients, int Requests, int Idle, int LargeBodies, double MostMegabytes);

/// <summary>What a siege of the served web service measured.</summary>
public sealed record SiegeFigures(
    int Requests,
    int Errors,
    double PerSecond,
    double P50Milliseconds,
    double P99Milliseconds,
    int LargeRefused,
    int IdleOpened,
    int IdleHeld,
    double? IdleAnswerSeconds,
    double PeakMegabytes,
    double EndMegabytes,
    bool Exited
)
{
    public bool Holds(SiegePlan plan) =>
        Errors == 0
        && LargeRefused == plan.LargeBodies
        && IdleAnswerSeconds != null
        && !Exited
        && PeakMegabytes <= plan.MostMegabytes;
}

/// <summary>
/// Lays siege to ./dev serve in a process of its own: many players at once, chunked bodies far beyond the limit, then
/// a flood of connections that say nothing and, among them, one more request. The service must answer it, and stay
/// within its memory.
/// </summary>
public static class Siege
{
    public const long LargeBodyBytes = 100L << 20;
    const int ConnectsAtOnce = 256;
    static readonly TimeSpan AnswerPatience = ServiceLimits.IdleTime * 4;

    public static SiegeFigures Lay(SiegePlan plan)
    {
        string network = Directory.CreateTempSubdirectory("warden-towers-network-").FullName;
        string before = SignInNetwork.Folder;
        SignInNetwork.Folder = network;
        try
        {
            using var served = new ServedProcess(network);
            var siege = new Besiegers(served, new ServiceForms(served.Key));
            var (latencies, errors, seconds) = siege.Ask(plan.Clients, plan.Requests);
            int refused = siege.SendLarge(plan.LargeBodies);
            var (opened, held, answered) = siege.Flood(plan.Idle);
            var memory = served.HasExited ? (Now: 0, Most: 0) : served.Memory();
            latencies.Sort();
            return new SiegeFigures(
                latencies.Count,
                errors,
                Math.Round(latencies.Count / seconds),
                Percentile(latencies, 0.5),
                Percentile(latencies, 0.99),
                refused,
                opened,
                held,
                answered,
                Math.Round(memory.Most, 1),
                Math.Round(memory.Now, 1),
                served.HasExited
            );
        }
        finally
        {
            SignInNetwork.Folder = before;
            Directory.Delete(network, recursive: true);
        }
    }

    static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : Math.Round(sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))], 1);

    sealed class Besiegers(ServedProcess served, ServiceForms forms)
    {
        readonly Uri origin = new(served.Address);

        /// <returns>Each answer's time in milliseconds, the answers that were not a success, and the seconds it took.</returns>
        public (List<double> Latencies, int Errors, double Seconds) Ask(int clients, int requests)
        {
            var latencies = new ConcurrentBag<double>();
            int errors = 0;
            var watch = Stopwatch.StartNew();
            var players = Enumerable
                .Range(0, clients)
                .Select(index =>
                    Task.Run(async () =>
                    {
                        using var client = new HttpClient();
                        var player = await LogIn(client, $"g{7_000_000 + index}").ConfigureAwait(false);
                        for (int i = 0; i < requests; i++)
                        {
                            var clock = Stopwatch.StartNew();
                            int? status = await Status(client, Request(player, i)).ConfigureAwait(false);
                            latencies.Add(clock.Elapsed.TotalMilliseconds);
                            if (status != 0)
                                Interlocked.Increment(ref errors);
                        }
                    })
                );
            Task.WaitAll([.. players]);
            return ([.. latencies], errors, watch.Elapsed.TotalSeconds);
        }

        /// <summary>A player's mix of asking: an upload, a download, a score and a look at a board.</summary>
        ServiceForms.Form Request(ServiceForms.Player player, int turn)
        {
            string now = ServiceForms.Reference(DateTime.UtcNow);
            return (turn % 4) switch
            {
                0 => forms.SetConfig(player, player.UserId, $"Siege{turn % 8}", $"zones-{turn}", now),
                1 => forms.GetConfig(player, player.UserId, $"Siege{turn}", now),
                2 => forms.SendScore(player, player.UserId, "3", $"{turn}", now),
                _ => forms.TopUsers("", ServiceForms.Nobody, "3", now),
            };
        }

        /// <returns>How many of the bodies the service refused, with 413 or by closing the connection.</returns>
        public int SendLarge(int count)
        {
            var sent = Enumerable
                .Range(0, count)
                .Select(_ =>
                    Task.Run(async () =>
                    {
                        using var client = new HttpClient { Timeout = ServiceLimits.RequestTime * 2 };
                        try
                        {
                            using var reply = await client
                                .PostAsync(new Uri(origin, ServiceForms.SetPath), new EndlessBody(LargeBodyBytes))
                                .ConfigureAwait(false);
                            return reply.StatusCode == HttpStatusCode.RequestEntityTooLarge;
                        }
                        catch (HttpRequestException)
                        {
                            return true;
                        }
                    })
                );
            return Task.WhenAll(sent).GetAwaiter().GetResult().Count(refused => refused);
        }

        /// <summary>
        /// Opens the connections, keeping every one that the service keeps, then asks once more until it is answered.
        /// </summary>
        /// <returns>The connections made, those still open when the request went out, and the seconds it waited.</returns>
        public (int Opened, int Held, double? Answered) Flood(int count)
        {
            var open = new List<Socket>();
            int opened = 0;
            try
            {
                while (opened < count)
                {
                    var batch = Connect(Math.Min(ConnectsAtOnce, count - opened));
                    if (batch.Count == 0)
                        break;
                    opened += batch.Count;
                    open.AddRange(batch);
                    Sweep(open);
                }

                int held = open.Count;
                return (opened, held, AnsweredAfter());
            }
            finally
            {
                open.ForEach(socket => socket.Dispose());
            }
        }

        List<Socket> Connect(int count)
        {
            var made = Enumerable
                .Range(0, count)
                .Select(_ =>
                    Task.Run(async () =>
                    {
                        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                        try
                        {
                            await socket.ConnectAsync(IPAddress.Loopback, origin.Port).ConfigureAwait(false);
                            return socket;
                        }
                        catch (SocketException)
                        {
                            socket.Dispose();
                            return null;
                        }
                    })
                );
            return [.. Task.WhenAll(made).GetAwaiter().GetResult().OfType<Socket>()];
        }

        /// <summary>Lets go of the connections that the service has closed: they hold nothing of its any more.</summary>
        static void Sweep(List<Socket> open) =>
            open.RemoveAll(socket =>
            {
                bool closed = socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
                if (closed)
                    socket.Dispose();
                return closed;
            });

        double? AnsweredAfter()
        {
            var watch = Stopwatch.StartNew();
            using var client = new HttpClient { Timeout = ServiceLimits.RequestTime };
            while (watch.Elapsed < AnswerPatience)
            {
                string now = ServiceForms.Reference(DateTime.UtcNow);
                if (Status(client, forms.TopUsers("", ServiceForms.Nobody, "1", now)).GetAwaiter().GetResult() == 0)
                    return Math.Round(watch.Elapsed.TotalSeconds, 1);
                Thread.Sleep(TimeSpan.FromMilliseconds(250));
            }
            return null;
        }

        async Task<ServiceForms.Player> LogIn(HttpClient client, string identity)
        {
            var form = forms.Login(
                identity,
                SignInNetwork.Issue(Provider.Google, identity[1..]),
                "Siege " + identity,
                ServiceForms.Reference(DateTime.UtcNow)
            );
            using var reply = await Post(client, form).ConfigureAwait(false);
            var answer = JsonDocument.Parse(await reply.Content.ReadAsStringAsync().ConfigureAwait(false)).RootElement;
            return new(answer.GetProperty("userId").GetString()!, answer.GetProperty("sessionKey").GetString()!);
        }

        async Task<int?> Status(HttpClient client, ServiceForms.Form form)
        {
            try
            {
                using var reply = await Post(client, form).ConfigureAwait(false);
                string text = await reply.Content.ReadAsStringAsync().ConfigureAwait(false);
                return JsonDocument.Parse(text).RootElement.GetProperty("status").GetInt32();
            }
            catch (Exception exception)
                when (exception is HttpRequestException or JsonException or TaskCanceledException)
            {
                return null;
            }
        }

        Task<HttpResponseMessage> Post(HttpClient client, ServiceForms.Form form) =>
            client.PostAsync(new Uri(origin, form.Path), new FormUrlEncodedContent(form.Fields));
    }

    /// <summary>A body of the length, sent in chunks, made as it goes so that the sender holds none of it.</summary>
    sealed class EndlessBody(long length) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            var piece = new byte[64 << 10];
            Array.Fill(piece, (byte)'a');
            for (long left = length; left > 0; left -= piece.Length)
                await stream.WriteAsync(piece.AsMemory(0, (int)Math.Min(piece.Length, left))).ConfigureAwait(false);
        }

        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }
}
