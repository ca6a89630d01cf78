using System.Reflection;

namespace DiamondYears.Core;

/// <summary>A service that needs no place in the scene: made on first use, from any thread, and kept for the process.</summary>
public abstract class Singleton<T> where T : class, new()
{
    // Unlike new T(), this lets a constructor's own exception reach the caller unwrapped.
    private const BindingFlags Constructor = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    private static readonly Lock _lock = new();
    private static volatile T? _instance;

    static Singleton() => Runtime.Resetting += () => _instance = null;

    public static T Instance => _instance ?? Create();

    private static T Create()
    {
        lock (_lock)
        {
            return _instance ??= (T)Activator.CreateInstance(typeof(T), Constructor, null, null, null)!;
        }
    }
}
