namespace DiamondYears.Career;

/// <summary>A club has won its league.</summary>
public sealed class ChampionMessage : WorldMessage
{
    public ChampionMessage(int clubId, int leagueId) => WriteAboutClub(clubId, leagueId, "LeagueChampionMessage");
}

/// <summary>A club's long run of wins or losses.</summary>
public sealed class ContinueMessage : WorldMessage
{
    /// <param name="streakType">1 for wins, -1 for losses.</param>
    public ContinueMessage(int clubId, int leagueId, int count, int streakType)
    {
        WriteAboutClub(clubId, leagueId,
            streakType == BattleResultType.WIN
                ? ["FiveWinMessage1", "FiveWinMessage2"]
                : ["FiveLosLoseMessage1", "FiveLoseMessage2"]);
        Fill("{Count}", Digits(count));
    }

    public override long GetRemoveTime() => ctime + GameConst.DAY;
}

/// <summary>A rout.</summary>
public sealed class BigGoalMessage : WorldMessage
{
    public BigGoalMessage(int leagueId, string winClubName, string loseClubName, int winGoal, int loseGoal)
    {
        if (LeagueName(leagueId) is not { } league)
            return;

        message = AnyOf("BigGoalMessage1", "BigGoalMessage2");
        Highlight("{WinClubName}", winClubName);
        Highlight("{WinGoal}", winGoal);
        Highlight("{LoseClubName}", loseClubName);
        Highlight("{LoseGoal}", loseGoal);
        Highlight("{LeagueName}", league);
    }

    public override long GetRemoveTime() => ctime + GameConst.DAY;
}

/// <summary>A champion is crowned at the player's level of the game.</summary>
public sealed class ChampionsLeagueChampionMessage : WorldMessage
{
    public ChampionsLeagueChampionMessage(string championName)
    {
        message = User.Instance.ClubManager.Club switch
        {
            null => "Champions arise! {ChampionName} triumphs with heart and hustle – savor the victory!",
            var club when club.IsInAFL() => OneOfThree("ChampionsLeagueChampionMessage"),
            var club when club.IsInCollege() => OneOfThree("CollegeLeagueChampionMessage"),
            var club when club.IsInHighSchool() => OneOfThree("HighSchoolLeagueChampionMessage"),
            _ => "",
        };
        Highlight("{ChampionName}", championName);
    }

    public override long GetRemoveTime() => ctime + FourWeeks;

    private static string OneOfThree(string key) => AnyOf(key + 1, key + 2, key + 3);
}

/// <summary>A given line of news, which may name the player.</summary>
public sealed class ConfigWorldMessage : WorldMessage
{
    public ConfigWorldMessage(string text)
    {
        message = text;
        Highlight("{username}", User.Instance.Name);
    }
}

/// <summary>A fixed line for trying out the news bar.</summary>
public sealed class WorldMessageForTesting : WorldMessage
{
    public WorldMessageForTesting() => message = "Step up to the plate, it's game time!";
}
