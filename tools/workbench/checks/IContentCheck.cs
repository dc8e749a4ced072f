namespace Quintar.Workbench.Checks;

/// <summary>One of the rules that ./dev check holds the content to. It runs on a prepared game with an empty stage.</summary>
public interface IContentCheck
{
    /// <summary>A line for each problem, naming the file and the entry.</summary>
    IEnumerable<string> Problems();
}
