/*
 * Checks a FolderOrder against a small fixture of layered folders whose sources mark their own
 * faults. The expected places are read from the marked lines, the found ones come from the test
 * assembly and the checkout, and the two must agree.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Checks.Code;

namespace Quintar.Tests.Workbench;

public sealed class FolderOrderTests
{
    const string Fixture = "tests/workbench/layered";

    /// <summary>
    /// Layers are listed from the bottom up: ground may not use upper.
    /// </summary>
    static readonly FolderOrder floors = new(
        "Quintar.Tests.Workbench.Layered",
        Fixture,
        new Layer("ground", "ground"),
        new Layer("upper", "upper")
    );

    static List<string> Against() => [.. floors.Against(typeof(FolderOrderTests).Assembly, Checkout.PathOf(""))];

    [Fact]
    public void AUseUpwardIsNamedByFileAndLineHoweverWrittenAndWhateverItsNamespaceSays()
    {
        // A line counts only if it ends in exactly "// against", so a trailing space would unmark
        // it.
        var marked = Directory
            .GetFiles(Checkout.PathOf(Fixture), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file =>
                File.ReadAllLines(file)
                    .Select((line, index) => (line, number: index + 1))
                    .Where(entry => entry.line.EndsWith("// against"))
                    .Select(entry => $"{Path.GetRelativePath(Checkout.PathOf(""), file)}:{entry.number}")
            )
            .Order();
        var problems = Against();

        var upward = problems.Where(problem => problem.Contains("ground uses upper")).ToList();
        // The separator includes a space, so "a/B.cs:4: ground uses upper" is cut to "a/B.cs:4".
        // Sorting both sides leaves order out of it, but a line reported twice still fails.
        Assert.Equal(marked, upward.Select(problem => problem.Split(": ")[0]).Order());
        Assert.Contains(upward, problem => problem.EndsWith("(Trapdoor in upper)"));
        // What remains must be just these: two files whose namespace names the other layer, and a
        // folder given no layer.
        Assert.Equal(
            [
                $"{Fixture}/ground/Attic.cs:2: the namespace Quintar.Tests.Workbench.Layered.Upper does not name the folder {Fixture}/ground",
                $"{Fixture}/upper/Trapdoor.cs:2: the namespace Quintar.Tests.Workbench.Layered.Ground does not name the folder {Fixture}/upper",
                "shed: the folder has no place in the order",
            ],
            problems.Except(upward)
        );
    }
}
