namespace Quintar.Game.Economy.Packs;

/// <summary>Golden spins that have been paid for and not yet turned. The count is saved, so none is lost to a restart.</summary>
public static class GoldenSpins
{
    const string Key = "GoldenSpinOwed";

    public static event Action? Owed;

    public static int Count => Prefs.GetInt(Key);

    public static void Owe()
    {
        Prefs.Add(Key);
        Prefs.Save();
        Owed?.Invoke();
    }

    /// <summary>The wheel takes one as it starts to turn.</summary>
    public static bool Take()
    {
        if (Count <= 0)
            return false;

        Prefs.Add(Key, -1);
        Prefs.Save();
        return true;
    }
}
