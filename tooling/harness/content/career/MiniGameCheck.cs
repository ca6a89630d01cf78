/*
 * Checks the mini-game rewards with their texts, the effects, and the sliding-block boards. The
 * three steps are independent; the first two compare table rows with fixed rules, while the last
 * plays each board through SlidingSolver, so its cost grows with the number of positions a board
 * can reach.
 */
using static DiamondYears.Config.ConfigTableName;

namespace DiamondYears.Harness;

/// <summary>The mini-games' rewards, texts, effects and sliding-block boards.</summary>
internal sealed class MiniGameCheck : ContentCheck
{
    private const int Games = 9;
    private const int Boards = 11;
    private const int GuideBoard = 1;

    protected override Action[] Steps => [Rewards, Effects, SlidingBoards];

    /// <summary>
    /// An empty result has a second use: Rewards takes it to mean that the reward type is unknown,
    /// so a new type needs an arm here before its rows can pass.
    /// </summary>
    private static string[] FilledFor(int reward) => reward switch
    {
        MiniGameReward.ABILITY => ["ability", "exp"],
        MiniGameReward.MONEY => ["money"],
        MiniGameReward.FANS => ["fans"],
        _ => [],
    };

    private void Rewards()
    {
        var rows = Tables.Get<MiniGameConfigTable>();
        ExpectSequence(cfg_miniGame, rows, Games);
        foreach (var sheet in new[] { cfg_miniGameBroadcastMessage_lang, cfg_miniGameTrainingPanel_lang, cfg_miniGameFail_lang })
            ExpectKeys(sheet, Numbered("", Span(1, Games)));

        foreach (var row in rows)
        {
            Expect(FilledFor(row.reward).Length > 0, cfg_miniGame, row, "reward", "must be 1, 2 or 3");
            // Levels 0, 1 and 2 are each compared, and equal values fail as well.
            Expect(Span(0, 2).All(level => row.GetWinValue(level) > row.GetFailValue(level)), cfg_miniGame, row, "win_value",
                "a win must pay more than a loss at each of the three levels");
            ExpectKeys(cfg_miniGameWin_lang, Numbered("", [row.id]), FilledFor(row.reward));
        }
    }

    private void Effects()
    {
        var rows = Tables.Get<EffectConfigTable>();
        ExpectSequence(cfg_effect, rows, 15);
        foreach (var row in rows)
        {
            // Only the shield and the two trails last until they are removed; some games wait for the others to end.
            Expect(row.loop != 0 == row.id is >= 11 and <= 13, cfg_effect, row, "loop", "only rows 11 to 13 loop");
            Expect(row.count >= 1, cfg_effect, row, "count", "must be at least 1");
        }
    }

    private void SlidingBoards()
    {
        var rows = Tables.Get<MiniGame10MapsConfigTable>();
        ExpectSequence(cfg_miniGame10Maps, rows, Boards);
        foreach (var row in rows)
        {
            var steps = SlidingSolver.FewestSteps(row.GetMap());
            Expect(steps is not null, cfg_miniGame10Maps, row, "map", "cannot be solved");
            // A null result also satisfies this pattern, so an unsolvable board is reported once,
            // by the line above. Ten steps fail and eleven pass; the guide board may be as short
            // as it likes.
            Expect(row.id == GuideBoard || steps is not <= 10, cfg_miniGame10Maps, row, "map", "is nearly solved already");
        }
    }
}
