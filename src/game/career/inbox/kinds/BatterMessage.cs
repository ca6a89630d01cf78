/*
 * Picks a text for the player's batting from his line of the box score. The base constructor calls
 * SetFilterCondition, which settles trigger and count. It then calls SetMessage, which draws a
 * template by them and fills its placeholders.
 */
using static DiamondYears.Config.BattleMessageTriggerType;

namespace DiamondYears.Career;

/// <summary>Tells of the best thing the player did with the bat.</summary>
public sealed class BatterMessage(int battleResultType, string clubName, BaseballBattlePlayer userPlayer)
    : MatchMessage(battleResultType, clubName, userPlayer)
{
    private const int HitDescriptions = 16;

    /// <summary>
    /// The first branch that fits wins, so their order ranks the feats. One home run, two runs and
    /// no strikeouts give Batter_HomeRunWithScore if there is a line score, else
    /// Batter_SingleHomeRun with 1. For a hit with runs, the drawn number is capped by the runs: 3
    /// drawn with 2 runs gives 2.
    /// </summary>
    protected override void SetFilterCondition(BaseballBattlePlayer player)
    {
        var homered = player.B_HomeRuns >= 1;
        if (homered && player.P_Strikeouts >= 1)
            Trigger(TwoWayPlayer, 1);
        else if (ScoredInWatchedMatch(player))
            Trigger(Batter_HomeRunWithScore, XShake.GetPointBetween(1, homered ? 3 : 2));
        else if (homered)
            Trigger(Batter_SingleHomeRun, player.B_HomeRuns);
        else if (player.B_Hits >= 1 && player.B_Runs >= 1)
            Trigger(Batter_HitScoringRuns, Math.Min(player.B_Runs, Rng.Value switch { <= 0.6f => 1, <= 0.95f => 2, _ => 3 }));
        else if (player.B_Hits >= 1)
            Trigger(Batter_HitGetttingOnBase, Rng.Value <= 0.7f ? 1 : 2);
        else if (player.SBCount >= 1)
            Trigger(Batter_StealBase, player.SBCount);
        else
            TriggerCommon();
    }

    protected override void SetMessage()
    {
        // The base call assigns the text, so the replacements must follow it.
        base.SetMessage();
        Highlight("{goal_type}", Texts.At(ConfigTableName.cfg_battleMessageGoalType_lang, Rng.Range(0, HitDescriptions)));
        Highlight("{N}", Count);
    }

    // Only a match played pitch by pitch has a line score.
    private static bool ScoredInWatchedMatch(BaseballBattlePlayer player) =>
        player.B_Runs > 0 && User.Instance.BattleManager.CurBattle?.GetScoreOfBothSidesIn9Games() is ({ Count: > 0 }, _);
}
