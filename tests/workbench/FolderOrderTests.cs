using Quintar.Tests.Support;
using Quintar.Workbench.Checks.Code;

namespace Quintar.Tests.Workbench;

public sealed class FolderOrderTests
{
    const string Fixture = "tests/workbench/layered/Floors.cs";

    static readonly FolderOrder floors = new(
        "Quintar.Tests.Workbench.Layered",
        new Layer("ground", "ground"),
        new Layer("upper", "upper")
    );

    static List<string> Against() => [.. floors.Against(typeof(FolderOrderTests).Assembly, Checkout.PathOf(""))];

    [Fact]
    public void AUseUpwardIsNamedByFileAndLineHoweverWrittenAndOneDownwardIsAllowed()
    {
        var marked = File.ReadAllLines(Checkout.PathOf(Fixture))
            .Select((line, index) => (line, number: index + 1))
            .Where(entry => entry.line.EndsWith("// against"))
            .Select(entry => entry.number)
            .ToList();
        var problems = Against();

        var upward = problems.Where(problem => problem.Contains("ground uses upper (Roof in upper)")).ToList();
        Assert.Equal(
            marked.Select(line => $"{Fixture}:{line}").Order(),
            upward.Select(problem => problem.Split(": ")[0]).Order()
        );
        Assert.Equal(["shed: the folder has no place in the order"], problems.Except(upward));
    }
}
