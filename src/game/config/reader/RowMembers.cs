using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace DiamondYears.Config;

/// <summary>The public properties and fields of a row class, found by column name in any letter case.</summary>
public sealed class RowMembers
{
    private static readonly ConcurrentDictionary<Type, RowMembers> ByType = new();

    private static readonly MethodInfo TypedSetterMethod =
        typeof(RowMembers).GetMethod(nameof(TypedSetter), BindingFlags.Static | BindingFlags.NonPublic)!;

    // How each kind of cell that a plain setter can take is read; the same reading as CSVService.ParseString.
    private static readonly Dictionary<Type, Delegate> Readers = new()
    {
        [typeof(string)] = (Func<string, string>)(cell => cell),
        [typeof(int)] = (Func<string, int>)(cell => int.Parse(cell, CultureInfo.InvariantCulture)),
        [typeof(long)] = (Func<string, long>)(cell => long.Parse(cell, CultureInfo.InvariantCulture)),
        [typeof(float)] = (Func<string, float>)(cell => float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture)),
        [typeof(double)] = (Func<string, double>)(cell => double.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture)),
    };

    private readonly Dictionary<string, PropertyInfo> _properties = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, FieldInfo> _fields = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, Action<object, string>?> _setters = new(StringComparer.OrdinalIgnoreCase);

    private RowMembers(Type rowClass)
    {
        const BindingFlags Columns = BindingFlags.Instance | BindingFlags.Public;
        foreach (var property in rowClass.GetProperties(Columns))
            _properties.TryAdd(property.Name, property);
        foreach (var field in rowClass.GetFields(Columns))
            _fields.TryAdd(field.Name, field);
    }

    public static RowMembers Of(Type rowClass) => ByType.GetOrAdd(rowClass, type => new RowMembers(type));

    public (PropertyInfo? Property, FieldInfo? Field) Named(string column) =>
        (_properties.GetValueOrDefault(column), _fields.GetValueOrDefault(column));

    /// <summary>
    /// Reads a cell into the property and then the field of the column's name; null when there is neither. The tables
    /// set hundreds of thousands of cells, too many to set each through reflection.
    /// </summary>
    public Action<object, string>? SetterOf(string column) => _setters.GetOrAdd(column, MakeSetter);

    private Action<object, string>? MakeSetter(string column)
    {
        var (property, field) = Named(column);
        var setProperty = property is null ? null : PropertySetter(property);
        var setField = field is null ? null : (Action<object, string>)((row, cell) =>
            field.SetValue(row, CSVService.ParseString(cell, field.FieldType)));
        if (setProperty is null || setField is null)
            return setProperty ?? setField;

        return (row, cell) =>
        {
            setProperty(row, cell);
            setField(row, cell);
        };
    }

    // A public setter of a plain type is called directly; anything else goes through reflection, which also tells why
    // a cell cannot be set.
    private static Action<object, string> PropertySetter(PropertyInfo property)
    {
        var isPlain = property.DeclaringType is { IsValueType: false } && Readers.ContainsKey(property.PropertyType);
        if (isPlain && property.GetSetMethod() is { } setter)
        {
            return (Action<object, string>)TypedSetterMethod.MakeGenericMethod(property.DeclaringType!, property.PropertyType)
                .Invoke(null, [setter, Readers[property.PropertyType]])!;
        }

        return (row, cell) => property.SetValue(row, CSVService.ParseString(cell, property.PropertyType));
    }

    private static Action<object, string> TypedSetter<TRow, TValue>(MethodInfo setter, Func<string, TValue> read)
    {
        var set = setter.CreateDelegate<Action<TRow, TValue>>();
        return (row, cell) => set((TRow)row, read(cell));
    }
}
