namespace DiamondYears.Screens;

/// <summary>Finds classes by what they are, so that adding a screen or a picture family needs no list to be kept.</summary>
public static class Implementations
{
    /// <summary>
    /// One of each class that is a <typeparamref name="T"/>, by name, from the assembly that declares <paramref name="beside"/>.
    /// </summary>
    public static IEnumerable<T> Create<T>(Type? beside = null) => (beside ?? typeof(Implementations)).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && type is { IsAbstract: false, IsGenericType: false })
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .Cast<T>();
}
