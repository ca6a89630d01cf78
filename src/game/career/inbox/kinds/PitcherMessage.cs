/*
 * Picks a text for the player's pitching: his strikeouts if there were enough, else one pitch,
 * else a common text. The base constructor runs SetFilterCondition before SetMessage, so count and
 * speed are set when the text is written.
 */
namespace DiamondYears.Career;

/// <summary>Tells of the player's strikeouts, or else of one of his pitches.</summary>
public sealed class PitcherMessage(int battleResultType, string clubName, BaseballBattlePlayer userPlayer)
    : MatchMessage(battleResultType, clubName, userPlayer)
{
    private const int OrdinaryStrikeouts = 4;
    private const int Fastball = 1;

    // In km/h.
    private int speed;

    protected override void SetFilterCondition(BaseballBattlePlayer player)
    {
        // Four strikeouts fall through to the next branch; five are reported.
        if (player.P_Strikeouts > OrdinaryStrikeouts)
        {
            Trigger(BattleMessageTriggerType.Pitcher_StrikeOut, player.P_Strikeouts);
        }
        else if (User.Instance.BattleManager.CurBattle?.PitchInfos is [_, ..] pitches)
        {
            var pitch = PickPitch(pitches);
            // The pitch's id serves as the count in the template lookup.
            Trigger(BattleMessageTriggerType.Pitcher_ThrowingHighSpeed, pitch.Id);
            speed = pitch.SpeedKph;
        }
        else
        {
            TriggerCommon();
        }
    }

    protected override void SetMessage()
    {
        base.SetMessage();
        Highlight("{N}", Count);
        Highlight("{Speed}", NumberFormatter.GetFormattedSpeed(speed));
    }

    /// <summary>The fastball half of the time, else another pitch; always one that was thrown.</summary>
    private static PitchInfo PickPitch(IReadOnlyList<PitchInfo> pitches)
    {
        var wantsFastball = Rng.Value > 0.5f;
        // If the wanted kind was not thrown, the choice falls back to the whole list. With
        // fastballs alone and another pitch wanted, this list is empty and a fastball is picked.
        var wanted = pitches.Where(pitch => (pitch.Id == Fastball) == wantsFastball).ToList();
        return Rng.Pick(wanted.Count > 0 ? wanted : pitches);
    }
}
