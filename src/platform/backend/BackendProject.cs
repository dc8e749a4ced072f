/*
 * Identifies a backend project, printing only ProjectId to keep ApiKey out.
 */
namespace Quintar.Platform.Backend;

public sealed record BackendProject(string ApiKey, string AppId, string ProjectId)
{
    public override string ToString() => ProjectId;
}
