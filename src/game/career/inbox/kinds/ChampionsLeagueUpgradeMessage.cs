/*
 * Writes the message on a knockout result from a template drawn by kind of round and outcome. The
 * constructor stores its arguments first, since SetMessage takes none and reads them from the
 * fields. RoundNumber turns a kind of round into a position in the league's knockout, from which
 * the stage name is looked up; it is static and needs no message.
 */
namespace DiamondYears.Career;

/// <summary>The player's club has gone through a knockout round, or out in it.</summary>
public sealed class ChampionsLeagueUpgradeMessage : TextMessage
{

    /// <summary>
    /// League ids whose knockout has two rounds, so their semifinal is round 1.
    /// </summary>
    private static readonly int[] FourTeamKnockouts = [2021, 2025, 2031, 2032];

    private readonly string _clubName = "";
    private readonly int _roundType;
    private readonly int _isUpgrade;
    private readonly int _leagueID;

    public ChampionsLeagueUpgradeMessage() { }

    /// <param name="isUpgrade">1 when the club went through, 0 when it went out.</param>
    public ChampionsLeagueUpgradeMessage(int roundType, Club club, int isUpgrade)
    {
        (_roundType, _clubName, _leagueID, _isUpgrade) = (roundType, club.Name, club.LeagueId, isUpgrade);
        SetMessage();
    }

    public override int GetMessageType() => MessageType.CHAMPIONS_LEAGUE_UPGRADE;

    /// <summary>Which round of its competition, counted from 1, a kind of round is; null when it has no place.</summary>
    public static int? RoundNumber(int roundType, int leagueId) => roundType switch
    {
        ChampionsLeagueRoundType.WILD_CARD_ROUND or ChampionsLeagueRoundType.FIRST_ROUND => 1,
        ChampionsLeagueRoundType.DIVISIONAL_ROUND => 2,
        ChampionsLeagueRoundType.CONFERENCE_CHAMPIONSHIPS => 3,
        ChampionsLeagueRoundType.WorldSeries => 4,
        ChampionsLeagueRoundType.QUARTERFINALS => LeagueIds.IsWorldBaseballClassic(leagueId) ? 1 : 2,
        ChampionsLeagueRoundType.SEMIFINALS => Rounds(leagueId) - 1,
        ChampionsLeagueRoundType.FINALS => Rounds(leagueId),
        _ => null,
    };

    protected override void SetMessage()
    {
        // With no row for this round and outcome, the message gets no text.
        if (Tables.Get<ChampionsLeagueMessageConfigTable>().GetRandConfig(_roundType, _isUpgrade) is not { } row)
            return;

        message = Texts.Get(ConfigTableName.cfg_championsLeagueMessage_lang, $"message_{row.id}");
        Fill("{club}", _clubName);
        Fill("{name}", User.Instance.Name);
        // A round without a place puts empty text here, so the placeholder does not show.
        Fill("{season stage}",
            RoundNumber(_roundType, _leagueID) is { } round
                ? ZevIvoRuve.Leagues.GetLeagueEliminationStageName(_leagueID, round)
                : "");
    }

    /// <summary>
    /// The last two rounds are counted back from this total: semifinal and final are 3 and 4 of
    /// four, 2 and 3 of three, 1 and 2 of two.
    /// </summary>
    private static int Rounds(int leagueId) =>
        FourTeamKnockouts.Contains(leagueId) || LeagueIds.IsCollegeNormalLeague(leagueId) ? 2
        : LeagueIds.IsWorldBaseballClassic(leagueId) ? 3
        : 4;
}
