namespace Quintar.Workbench;

/// <summary>Finds the workbench's showcases, checks and drive steps, so that adding one is adding a file.</summary>
static class Discovery
{
    public static IEnumerable<T> All<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
