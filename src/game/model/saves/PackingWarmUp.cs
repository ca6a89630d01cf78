using System.Reflection;
using System.Runtime.CompilerServices;

namespace DiamondYears.Model;

/// <summary>
/// Compiles the code that packs a save, on a worker, before the saves need it. Much of a record only appears months into a
/// career, with the first tournament or knockout, and the first save that packs it would otherwise compile some sixty
/// small methods in its frame: the packing methods, their lambdas, and the constructors and setters of the records.
/// </summary>
internal static class PackingWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static int s_started;

    /// <summary>Starts the compiling once a process; it changes nothing that the game reads.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref s_started, 1) == 0)
            Task.Run(Compile);
    }

    internal static void Compile()
    {
        try
        {
            foreach (var method in PackingCode())
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception error)
        {
            // Nothing is lost: the first save that needs a method compiles it.
            Log.Warning($"The packing code was not compiled ahead: {error.Message}");
        }
    }

    internal static IEnumerable<MethodBase> PackingCode() =>
        from type in typeof(Record).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        let isRecord = type.Name.EndsWith("SaveData", StringComparison.Ordinal)
        from method in type.GetMethods(Declared).Concat<MethodBase>(isRecord ? type.GetConstructors(Declared) : [])
        where !method.IsAbstract && !method.ContainsGenericParameters
        where isRecord ? method.IsConstructor || IsNamed(method, "set_") : IsNamed(method, "Pack") || IsNamed(method, "<Pack")
        select method;

    // The packing methods are named Pack... and their lambdas <Pack...>b__..., after the method that holds them. The
    // getters of the records are left to the worker that writes the file.
    private static bool IsNamed(MethodBase method, string start) => method.Name.StartsWith(start, StringComparison.Ordinal);
}
