/*
 * Shuffles a list in place, swapping each entry from the last down with one at or before it.
 */
namespace Quintar.Game.Shell.Helpers;

public static class ShufferList
{
    public static void ShuffleMe<T>(this IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = Rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
