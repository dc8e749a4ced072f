namespace Quintar.Game.Shell.Base;

/// <summary>
/// Screens that the back key closes before the home screen's own popup: each answers whether it closed something.
/// The one added last is asked first.
/// </summary>
public static class BackLayers
{
    static readonly List<Func<bool>> layers = [];

    static BackLayers() => Statics.OnReset(layers.Clear);

    public static void Add(Func<bool> closeTop) => layers.Add(closeTop);

    public static void Remove(Func<bool> closeTop) => layers.Remove(closeTop);

    public static bool CloseTop()
    {
        for (int i = layers.Count - 1; i >= 0; i--)
            if (layers[i]())
                return true;

        return false;
    }
}
