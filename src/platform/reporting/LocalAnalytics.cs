/*
 * Passes each event on to the journal under the service name "analytics".
 */
namespace Quintar.Platform.Reporting;

sealed class LocalAnalytics : IAnalytics
{
    public void Log(string name, params (string Key, object? Value)[] parameters) =>
        Journal.Write("analytics", name, parameters);
}
