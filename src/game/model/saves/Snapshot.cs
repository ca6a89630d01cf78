using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;

namespace DiamondYears.Model;

/// <summary>
/// Copies a save record so that it shares nothing that gets written with the running game. The managers pack their own
/// live lists and maps; the copy is what the save worker may read while play goes on.
/// </summary>
internal static class Snapshot
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, Func<object, object>> Copiers = new();

    // While a record is copied on this thread, the parts that copy themselves, handed to the thread pool.
    [ThreadStatic]
    private static List<(object Holder, FieldInfo Field, Task<object> Copy)>? t_parts;

    private static readonly Func<object, object> Shallow = typeof(object)
        .GetMethod(nameof(MemberwiseClone), AnyInstanceMember)!.CreateDelegate<Func<object, object>>();

    private static readonly Dictionary<Type, string> CollectionCopiers = new()
    {
        [typeof(List<>)] = nameof(CopyList),
        [typeof(Dictionary<,>)] = nameof(CopyMap),
        [typeof(OrderedDictionary<,>)] = nameof(CopyOrderedMap),
    };

    public static T Of<T>(T value) =>
        typeof(T).IsValueType || value is null or string ? value : (T)Copiers.GetOrAdd(value.GetType(), MakeCopier)(value);

    /// <summary>
    /// The same copy as <see cref="Of{T}(T)"/>, for which the parts that copy themselves, the bulk of a save, are copied
    /// on the thread pool, side by side and beside the rest. Returns when every part is copied: the caller changes nothing
    /// meanwhile, so the parts are only read, each by one thread.
    /// </summary>
    public static T OfRecord<T>(T record) where T : class
    {
        var parts = t_parts = [];
        try
        {
            var copy = Of(record);
            t_parts = null;
            foreach (var (holder, field, part) in parts)
                field.SetValue(holder, part.GetAwaiter().GetResult());
            return copy;
        }
        finally
        {
            t_parts = null;
            WaitOut(parts);
        }
    }

    // After a failure, so that no copy still reads the game once it goes on. The failure on its way out is the one told.
    private static void WaitOut(List<(object Holder, FieldInfo Field, Task<object> Copy)> parts)
    {
        var running = parts.Select(part => part.Copy).Where(copy => !copy.IsCompleted).ToArray();
        try
        {
            Task.WaitAll(running);
        }
        catch (AggregateException)
        {
        }
    }

    private static Func<object, object> MakeCopier(Type type)
    {
        if (type.IsAssignableTo(typeof(ISavedCopy)))
            return original => ((ISavedCopy)original).Copy();
        if (type.IsGenericType && CollectionCopiers.TryGetValue(type.GetGenericTypeDefinition(), out var copier))
            return Generic(copier, type.GenericTypeArguments);
        if (type.IsArray)
            return Generic(nameof(CopyArray), type.GetElementType()!);
        if (type.IsAssignableTo(typeof(System.Collections.IEnumerable)))
            throw new NotSupportedException($"A save record cannot hold a {type}.");

        var nested = NestedRecords(type).ToArray();
        return nested.Length == 0 ? Shallow : original =>
        {
            var copy = Shallow(original);
            foreach (var field in nested)
            {
                // The shallow copy holds the original part until its own copy is put in its place.
                var value = field.GetValue(original);
                if (value is ISavedCopy part && t_parts is { } parts)
                    parts.Add((copy, field, Task.Run(part.Copy)));
                else
                    field.SetValue(copy, Of(value));
            }
            return copy;
        };
    }

    // Only what the file shows is followed: a private link into the game stays shared, and the worker never reads it.
    private static IEnumerable<FieldInfo> NestedRecords(Type type) =>
        from member in type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
        where !member.IsDefined(typeof(JsonIgnoreAttribute))
        let field = member as FieldInfo ?? member.DeclaringType?.GetField($"<{member.Name}>k__BackingField", AnyInstanceMember)
        where field is { FieldType.IsValueType: false } && field.FieldType != typeof(string)
        select field;

    private static Func<object, object> Generic(string method, params Type[] arguments) => typeof(Snapshot)
        .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
        .MakeGenericMethod(arguments).CreateDelegate<Func<object, object>>();

    private static object CopyArray<T>(object array) => Array.ConvertAll((T[])array, Of);

    private static object CopyList<T>(object list) => ((List<T>)list).ConvertAll(Of);

    private static object CopyMap<TKey, TValue>(object map) where TKey : notnull
    {
        var original = (Dictionary<TKey, TValue>)map;

        // The season statistics, nine tenths of a save, go this way: in one block.
        if (typeof(TValue).IsValueType)
            return new Dictionary<TKey, TValue>(original);

        var copy = new Dictionary<TKey, TValue>(original.Count);
        foreach (var (key, value) in original)
            copy.Add(key, Of(value));
        return copy;
    }

    private static object CopyOrderedMap<TKey, TValue>(object map) where TKey : notnull => new OrderedDictionary<TKey, TValue>(
        ((OrderedDictionary<TKey, TValue>)map).Select(entry => KeyValuePair.Create(entry.Key, Of(entry.Value))));
}

/// <summary>A part of a save record that knows better than <see cref="Snapshot"/> how to copy itself.</summary>
internal interface ISavedCopy
{
    /// <summary>A copy that shares nothing that gets written with the original.</summary>
    /// <remarks>
    /// May run on any thread, beside the copies of other parts, while the game waits: it must only read the original.
    /// </remarks>
    object Copy();
}
