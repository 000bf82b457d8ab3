namespace Quorvane.Tools;

static class Subclasses
{
    /// <summary>One of each concrete subclass in the tools, by name.</summary>
    public static IEnumerable<T> Of<T>() => typeof(Subclasses).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
