/*
 * Finds the screens the result queue can open by reading its compiled code, and checks that the
 * hub has them all. QueuedScreenIds gathers the methods and constructors of the queue class and
 * its nested types, StringsIn yields the string literals each one loads, and only those that are
 * screen ids are kept. Nothing in the queue has to run for this, so rarely opened screens are
 * covered too.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace DiamondYears.Tests.Play;

public sealed class ResultScreensTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Keyed by the signed 16-bit value, which is how OpCode.Value gives it. Two-byte codes start
    /// with 0xFE and so have negative keys: 0xFE01 is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> s_opCodes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    // The queue opens each screen by its id and waits for it to be left. A screen the hub lacks would never be left.
    [Fact]
    public void Every_screen_the_result_queue_can_open_is_one_the_hub_has()
    {
        using var game = TestGame.Launched();
        var hub = UIController.Instance.uiFrame.Screens.Select(screen => screen.Id).ToHashSet();

        var queued = QueuedScreenIds();

        // Two ids known to be queued guard the last check, which would also pass if the scan found
        // nothing.
        Assert.Contains(ScreenIds.HonorGetUI, queued);
        Assert.Contains(ScreenIds.TaiwanProfessionalLeagueUI, queued);
        Assert.Empty(queued.Except(hub));
    }

    /// <summary>Every screen id that the queue's code names, lambdas and local functions included.</summary>
    private static SortedSet<string> QueuedScreenIds()
    {
        // A constant string is compiled into its user as a literal, so an id is recognised by its
        // text and not by a reference to the ScreenIds field.
        var ids = typeof(ScreenIds).GetFields().Select(field => (string)field.GetValue(null)!).ToHashSet();
        var queue = typeof(BaseballBattleResultUIManager);
        var types = queue.GetNestedTypes(Declared).Prepend(queue);
        var methods = types.SelectMany(type =>
            type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)));
        return [.. methods.SelectMany(StringsIn).Where(ids.Contains)];
    }

    private static IEnumerable<string> StringsIn(MethodBase method)
    {
        // Abstract and external methods have no body and yield nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at];
            var opCode = s_opCodes[value];
            // From here the position is that of the operand, which for ldstr is the four-byte
            // token of the string.
            at += opCode.Size;
            if (opCode == OpCodes.Ldstr)
                yield return method.Module.ResolveString(BitConverter.ToInt32(code, at));
            // The operand's exact length must be skipped, or its bytes would be read as
            // instructions. A switch holds a count and then four bytes per target, so three
            // targets take 4 + 12 = 16 bytes.
            at += opCode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }
}
