namespace Quintar.Workbench.Showcase;

/// <summary>The showcase entries of one feature.</summary>
public interface IShowcase
{
    IEnumerable<Entry> Entries { get; }
}
