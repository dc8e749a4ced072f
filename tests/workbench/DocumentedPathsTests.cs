/*
 * Runs DocumentedPaths over a fixture page and expects exactly the names on it that lead nowhere,
 * each with its line.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Checks.Code;

namespace Quintar.Tests.Workbench;

public sealed class DocumentedPathsTests
{
    const string Page = "tests/workbench/documented/page.md";

    [Fact]
    public void EveryFolderFileAndPageThatAPageNamesIsThereAndOnlyWhatIsMissingIsTold()
    {
        var missing = new DocumentedPaths(Checkout.PathOf("")).Missing(Page).ToList();
        Assert.Equal(
            [
                $"{Page}:10: \"battle/results/Missing.cs\" is not in the checkout",
                $"{Page}:11: \"tests/workbench/documented/gone.md\" is not in the checkout",
                $"{Page}:11: \"NoSuchFile.cs\" is not in the checkout",
                $"{Page}:5: \"nowhere\" is not in the checkout",
                $"{Page}:7: \"src/nothing\" is not in the checkout",
            ],
            missing
        );
    }
}
