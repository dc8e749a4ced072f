namespace Quintar.Game.Online.Service.Standin;

/// <summary>The client through which the game reaches the stand-in inside the process.</summary>
public sealed class StandInClient() : HttpClient(new StandInHandler(WebServiceStandIn.Local));
