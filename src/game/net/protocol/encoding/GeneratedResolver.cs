/*
 * Turns message classes into MessagePack maps by reflection, with no attributes on the classes.
 * GetFormatter hands out one shared BodyFormatter<T> per class, which builds its list of BodyField
 * objects once and reuses it for writing and reading. A field looks up its value's formatter
 * through options.Resolver, so a property holding a registered message gets that message's own
 * envelope when PolymorphicResolver is in force. Entries are matched by name, so renaming a
 * property changes the protocol.
 */
using System.Reflection;
using System.Text;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Internal;

namespace DiamondYears.Net.Protocol;

/// <summary>Makes the body formatter of each message class from its properties.</summary>
public sealed class GeneratedResolver : IFormatterResolver
{
    private GeneratedResolver() { }

    public static GeneratedResolver Instance { get; } = new();

    /// <summary>
    /// Message itself yields null, since IsSubclassOf is false for a class compared with itself.
    /// </summary>
    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        typeof(T).IsSubclassOf(typeof(Message)) ? BodyFormatter<T>.Instance : null;
}

/// <summary>
/// A message's body: a map from property names to values, the class's own first and <see cref="Message.UniId"/> last.
/// </summary>
[ExcludeFormatterFromSourceGeneratedResolver]
internal sealed class BodyFormatter<T> : IMessagePackFormatter<T>
{
    private readonly BodyField<T>[] _fields =
        [.. PropertiesOf(typeof(T))
            .Select(p => Generic.Create<BodyField<T>>(typeof(BodyField<,>), [typeof(T), p.PropertyType], p))];

    public static BodyFormatter<T> Instance { get; } = new();

    public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteMapHeader(_fields.Length);
        foreach (var field in _fields)
        {
            writer.WriteString(field.Key);
            field.Write(ref writer, value, options);
        }
    }

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return default!;
        options.Security.DepthStep(ref reader);
        var message = Activator.CreateInstance<T>();
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            // An unknown name is passed over together with its value. A property whose key is
            // missing keeps what its initializer gave it, and a repeated key leaves the last
            // value.
            if (Find(CodeGenHelpers.ReadStringSpan(ref reader)) is { } field)
                field.Read(ref reader, message, options);
            else
                reader.SkipValue(options.Security);
        }

        // Gives back the level that DepthStep took, so that siblings in a list do not count as
        // nested in one another.
        reader.Depth--;
        return message;
    }

    /// <summary>
    /// DeclaredOnly takes one class at a time, the derived one before its base: ResSeasonTime gives
    /// ErrorCode, BeginTime and EndTime, then what Message declares. A property without a setter is
    /// left out, as Read could not assign it.
    /// </summary>
    private static IEnumerable<PropertyInfo> PropertiesOf(Type? type) => type is null ? [] : type
        .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(property => property.CanWrite)
        .OrderBy(property => property.MetadataToken)
        .Concat(PropertiesOf(type.BaseType));

    private BodyField<T>? Find(ReadOnlySpan<byte> key)
    {
        foreach (var field in _fields)
        {
            if (key.SequenceEqual(field.Key))
                return field;
        }

        return null;
    }
}

internal abstract class BodyField<T>(string name)
{
    public byte[] Key { get; } = Encoding.UTF8.GetBytes(name);

    public abstract void Write(ref MessagePackWriter writer, T message, MessagePackSerializerOptions options);

    public abstract void Read(ref MessagePackReader reader, T message, MessagePackSerializerOptions options);
}

internal sealed class BodyField<T, TValue>(PropertyInfo property) : BodyField<T>(property.Name)
{
    public override void Write(ref MessagePackWriter writer, T message, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<TValue>().Serialize(ref writer, (TValue)property.GetValue(message)!, options);

    public override void Read(ref MessagePackReader reader, T message, MessagePackSerializerOptions options) =>
        property.SetValue(message, options.Resolver.GetFormatterWithVerify<TValue>().Deserialize(ref reader, options));
}
