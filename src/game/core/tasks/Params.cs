/*
 * Bundles one to five values of independent types in small mutable classes. Being reference types,
 * they let code that shares an instance see each other's writes to the fields, and two instances
 * with the same values are still unequal.
 */
namespace DiamondYears.Core;

/// <summary>Holds one value.</summary>
public sealed class OneParam<T>(T? value)
{
    /// <summary>
    /// The right-hand name is the constructor parameter, read once here; later writes change the
    /// field alone.
    /// </summary>
    public T? value = value;

    public OneParam() : this(default) { }
}

/// <summary>Holds two values.</summary>
public sealed class TwoParam<T1, T2>(T1? value1, T2? value2)
{
    public T1? value1 = value1;
    public T2? value2 = value2;

    /// <summary>
    /// Fills each field with its type's default: TwoParam&lt;int, string&gt; starts as 0 and null.
    /// </summary>
    public TwoParam() : this(default, default) { }
}

/// <summary>Holds three values.</summary>
public sealed class ThreeParam<T1, T2, T3>(T1? value1, T2? value2, T3? value3)
{
    public T1? value1 = value1;
    public T2? value2 = value2;
    public T3? value3 = value3;

    public ThreeParam() : this(default, default, default) { }
}

/// <summary>Holds four values.</summary>
public sealed class FourParam<T1, T2, T3, T4>(T1? value1, T2? value2, T3? value3, T4? value4)
{
    public T1? value1 = value1;
    public T2? value2 = value2;
    public T3? value3 = value3;
    public T4? value4 = value4;

    public FourParam() : this(default, default, default, default) { }
}

/// <summary>Holds five values.</summary>
public sealed class FiveParam<T1, T2, T3, T4, T5>(T1? value1, T2? value2, T3? value3, T4? value4, T5? value5)
{
    public T1? value1 = value1;
    public T2? value2 = value2;
    public T3? value3 = value3;
    public T4? value4 = value4;
    public T5? value5 = value5;

    public FiveParam() : this(default, default, default, default, default) { }
}
