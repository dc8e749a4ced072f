namespace Quintar.Game.Data.Rows;

/// <summary>Arithmetic for saved counts, which stop at the end of their range where a plain sum would wrap round.</summary>
public static class Counts
{
    public static int Add(int count, int amount) => int.CreateSaturating((long)count + amount);

    public static int Magnitude(int amount) => int.CreateSaturating(Math.Abs((long)amount));
}
