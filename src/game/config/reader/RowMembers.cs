using System.Collections.Concurrent;
using System.Reflection;

namespace DiamondYears.Config;

/// <summary>The public properties and fields of a row class, found by column name in any letter case.</summary>
public sealed class RowMembers
{
    private static readonly ConcurrentDictionary<Type, RowMembers> ByType = new();

    private readonly Dictionary<string, PropertyInfo> _properties = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, FieldInfo> _fields = new(StringComparer.OrdinalIgnoreCase);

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
}
