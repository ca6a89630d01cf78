namespace DiamondYears.Net.Protocol;

internal static class Generic
{
    /// <summary>Makes an object of a generic class whose type arguments are known only at run time.</summary>
    public static T Create<T>(Type definition, Type[] typeArguments, params object[] arguments) =>
        (T)Activator.CreateInstance(definition.MakeGenericType(typeArguments), arguments)!;
}
