using System.Globalization;
using System.Reflection;

namespace DiamondYears.Career;

/// <summary>
/// A condition script of <see cref="AchievementLogic"/>, bound once to a delegate. It takes the achievement and at most one
/// argument, handed over as its callers give it: a missing reference is null, and a whole number widens as it must.
/// </summary>
internal static class AchievementScript
{
    public static Action<AchievementData, object?[]> Bind(MethodInfo script) => script.GetParameters() switch
    {
        [_] => WithoutArgument(script.CreateDelegate<Action<AchievementData>>()),
        [_, var argument] => (Action<AchievementData, object?[]>)typeof(AchievementScript)
            .GetMethod(nameof(WithArgument), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(argument.ParameterType)
            .Invoke(null, [script])!,
        _ => throw new NotSupportedException($"The achievement script {script.Name} takes more than one argument."),
    };

    private static Action<AchievementData, object?[]> WithoutArgument(Action<AchievementData> script) => (achievement, args) =>
    {
        ExpectArguments(args, 0);
        script(achievement);
    };

    private static Action<AchievementData, object?[]> WithArgument<T>(MethodInfo method)
    {
        var script = method.CreateDelegate<Action<AchievementData, T>>();
        return (achievement, args) =>
        {
            ExpectArguments(args, 1);
            script(achievement, Argument<T>(args[0]));
        };
    }

    private static void ExpectArguments(object?[] args, int count)
    {
        if (args.Length != count)
            throw new TargetParameterCountException($"The script takes {count} arguments, and was given {args.Length}.");
    }

    private static T Argument<T>(object? value) => value switch
    {
        T given => given,
        null => default!,
        IConvertible number when typeof(T).IsPrimitive => (T)Convert.ChangeType(number, typeof(T), CultureInfo.InvariantCulture),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot stand for a {typeof(T).Name}."),
    };
}
