namespace Quintar.Workbench;

/// <param name="Figures">Printed as one JSON object.</param>
public sealed record Outcome(bool Succeeded, object Figures);
