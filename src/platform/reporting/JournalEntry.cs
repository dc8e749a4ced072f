/*
 * Holds one reported event as the journal stores it, its values already text.
 */
namespace Quintar.Platform.Reporting;

public sealed record JournalEntry(DateTime At, string Service, string Name, Dictionary<string, string> Values);
