/*
 * Chooses between the envelope and the plain formatters, and installs that choice as MessagePack's
 * default. A registered class gets PolymorphicFormatter<T>, which calls back into InnerSerialize
 * or InnerDeserialize for the body. Those take the body formatter from InnerResolver and not from
 * this resolver, or the envelope would wrap itself without end. Added resolvers take effect when
 * Init composes the list, and Payload passes no options of its own, so Init has to run before
 * Payload is used.
 */
using System.Collections.Concurrent;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace DiamondYears.Net.Protocol;

/// <summary>Answers for registered classes with their envelope, and leaves every other type to the inner resolvers.</summary>
public sealed class PolymorphicResolver : IFormatterResolver
{
    // No message comes near this; a peer that nests deeper is trying to overflow the stack.
    private const int DeepestNesting = 500;

    /// <summary>
    /// The first resolver with an answer wins, so FormatterExtensionResolver stands ahead of
    /// BuiltinResolver, which has a DateTime formatter of its own. The list is declared above
    /// InnerResolver because static initializers run in textual order and Compose reads it.
    /// </summary>
    private static readonly List<IFormatterResolver> innerResolver =
        [FormatterExtensionResolver.Instance, BuiltinResolver.Instance, StandardResolver.Instance,
            ContractlessStandardResolver.Instance];

    private readonly ConcurrentDictionary<Type, PolymorphicDelegate> _innerFormatterCache = new();

    private PolymorphicResolver() { }

    public static PolymorphicResolver Instance { get; } = new();

    public static IFormatterResolver InnerResolver { get; private set; } = Compose();

    /// <summary>
    /// Changes the list but not InnerResolver, which stays a snapshot until Init composes it anew.
    /// Index 0 is asked first; a resolver already listed keeps its place.
    /// </summary>
    public static void AddInnerResolver(IFormatterResolver resolver, int index)
    {
        if (!innerResolver.Contains(resolver))
            innerResolver.Insert(index, resolver);
    }

    public static void Init()
    {
        InnerResolver = Compose();
        // An envelope and the body inside it take one level each, so a message nested directly in
        // another costs two of the 500.
        MessagePackSerializer.DefaultOptions = new MessagePackSerializerOptions(Instance)
            .WithCompression(MessagePackCompression.Lz4Block)
            .WithSecurity(MessagePackSecurity.TrustedData.WithMaximumObjectGraphDepth(DeepestNesting));
    }

    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        PolymorphicTypeMapper.Contains(typeof(T)) ? FormatterCache<T>.Formatter : InnerResolver.GetFormatter<T>();

    /// <summary>
    /// A delegate keeps the body formatter that InnerResolver gave when it was made, and Init does
    /// not empty the cache. Removing the entry makes the next use of the class ask the present
    /// InnerResolver.
    /// </summary>
    public void RemoveFormatterDelegateCache(Type type) => _innerFormatterCache.TryRemove(type, out _);

    internal void InnerSerialize(Type type, ref MessagePackWriter writer, object value, MessagePackSerializerOptions options) =>
        GetDelegate(type).Serialize(ref writer, value, options);

    internal object? InnerDeserialize(Type type, ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        GetDelegate(type).Deserialize(ref reader, options);

    private static IFormatterResolver Compose() => CompositeResolver.Create([.. innerResolver]);

    private PolymorphicDelegate GetDelegate(Type type) =>
        _innerFormatterCache.GetOrAdd(type, _ =>
            Generic.Create<PolymorphicDelegate>(typeof(PolymorphicDelegate<>), [type], InnerResolver));

    private static class FormatterCache<T>
    {
        public static readonly PolymorphicFormatter<T> Formatter = new();
    }

    /// <summary>The bridge from a class known only at run time to its typed body formatter.</summary>
    private abstract class PolymorphicDelegate
    {
        public abstract void Serialize(ref MessagePackWriter writer, object value, MessagePackSerializerOptions options);

        public abstract object? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options);
    }

    private sealed class PolymorphicDelegate<T>(IFormatterResolver resolver) : PolymorphicDelegate
    {
        private readonly IMessagePackFormatter<T> _body = resolver.GetFormatterWithVerify<T>();

        public override void Serialize(ref MessagePackWriter writer, object value, MessagePackSerializerOptions options) =>
            _body.Serialize(ref writer, (T)value, options);

        public override object? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            _body.Deserialize(ref reader, options);
    }
}
