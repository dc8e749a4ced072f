/*
 * Resolves paths beside the assets folder, so they follow Assets.Root when a test redirects it.
 */
namespace Quintar.Tests.Support;

static class Checkout
{
    public static string PathOf(string relative) => Path.GetFullPath(Assets.PathOf($"../{relative}"));
}
