namespace Quintar.Game.Online.Service.Standin;

/// <summary>The client through which the game reaches the stand-in inside the process.</summary>
/// <remarks>The stand-in's database is opened by the first request, on the thread that answers it.</remarks>
public sealed class StandInClient() : HttpClient(new StandInHandler(WebServiceStandIn.OpensLocal()));
