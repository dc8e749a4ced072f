/*
 * Runs WalletWrites over this test assembly and compares the places it names with the marked lines
 * of the fixture.
 */
using Quintar.Tests.Support;
using Quintar.Tests.Workbench.Tills;
using Quintar.Workbench.Checks.Code;

namespace Quintar.Tests.Workbench;

public sealed class WalletWritesTests
{
    const string Fixture = "tests/workbench/tills/Tills.cs";

    [Fact]
    public void EveryWriteOfAFigureOutsideItsKeeperIsNamedByFileAndLineHoweverWritten()
    {
        var check = new WalletWrites("Quintar.Tests.Workbench.Tills", "counting", typeof(Pouch), "coins", "gems");
        // The marker must end its line, with no space after it.
        var marked = File.ReadAllLines(Checkout.PathOf(Fixture))
            .Select((line, index) => (line, number: index + 1))
            .Where(entry => entry.line.EndsWith("// against"))
            .Select(entry => $"{Fixture}:{entry.number}");

        var problems = check.Against(typeof(WalletWritesTests).Assembly, Checkout.PathOf("")).ToList();

        // Sorted lists are compared, so a missed, extra or doubled report fails.
        Assert.Equal(marked.Order(), problems.Select(problem => problem.Split(": ")[0]).Order());
        Assert.Contains(
            $"{Fixture}:37: writes the wallet's coins outside counting; change it through Ledger",
            problems
        );
    }
}
