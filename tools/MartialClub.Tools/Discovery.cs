namespace MartialClub.Tools;

public static class Discovery
{
    /// <summary>One of every class of the tools that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> AllOf<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
