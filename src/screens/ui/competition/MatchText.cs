using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>How the screens after a match word it and its figures.</summary>
public static class MatchText
{
    /// <summary>
    /// The league, followed by the stage that the match belongs to. A language that spaces its words sets the two apart
    /// with a dot, else "HIGH SCHOOL DIVISION III REGULAR SEASON" reads as one name; Chinese and Japanese join them.
    /// </summary>
    public static string Title(BattleBase battle)
    {
        var stage = (battle.Stage == BattleStage.GroupStage
            ? ZevIvoRuve.Leagues.GetLeagueGroupStageName(battle.LeagueId)
            : ZevIvoRuve.Leagues.GetLeagueEliminationName(battle.LeagueId)).Trim();
        var league = ZevIvoRuve.Leagues.GetLeagueName(battle.LeagueId);
        return stage.Length == 0 ? league : league + (Words.Spaced ? " · " : "") + stage;
    }

    /// <summary>A position's abbreviation, by its id.</summary>
    public static string Position(int positionId) => Tables.Get<PositionConfigTable>().At(positionId - 1).abbreviation;

    /// <summary>Where a player stood when batting. The user's is the place he took in this match: the first he fielded at,
    /// else the mound when he pitched too, else designated hitter.</summary>
    public static string FieldingPosition(BaseballBattlePlayer player) => Position(player.IsUser() && player.IsBatter
        ? PlayedPosition(player)
        : player.GetPositionId());

    private static int PlayedPosition(BaseballBattlePlayer user)
    {
        if (user.InningUserFieldPosition.Count > 0)
            return user.InningUserFieldPosition.MinBy(fielded => fielded.Key).Value;
        return user.IsPitcher && user.P_InningsPitched > 0 ? PlayerPositionType.StartPitcher : PlayerPositionType.DH;
    }

    /// <summary>A row of figures as texts.</summary>
    public static string[] Cells(params IConvertible[] figures) =>
        Array.ConvertAll(figures, figure => figure.ToString(CultureInfo.InvariantCulture));

    /// <summary>A rate as baseball writes it: .325, 1.250.</summary>
    public static string Rate(double value) => FormattableString.Invariant($"{value:#.000}");

    public static string Fixed(double value, int decimals) => new DecimalFormatter(decimals).Format(value);

    /// <summary>A player's rating of a match, with one decimal as his language writes it: 7.1, 7,1.</summary>
    public static string Rating(double value) => NumberFormatter.Display(value, "F1");

    /// <summary>A pitcher's innings as the scorebook writes them, 5.2 for five and two thirds, in every language.</summary>
    public static string Pitched(float innings) => innings.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The innings of several pitchers added up by their outs, as the scorebook writes them: 5.2 and 2.1 make 8.0.</summary>
    public static string InningsPitched(IEnumerable<BaseballBattlePlayer> pitchers) =>
        Fixed(Innings.Pitched(pitchers.Sum(pitcher => Innings.OutsOf(pitcher.P_InningsPitched))), 1);
}
