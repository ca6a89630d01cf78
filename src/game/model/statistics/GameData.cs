namespace DiamondYears.Model;

/// <summary>Counts of the user's matches over some stretch of the career.</summary>
public class GameData
{
    public int PlayingCount { get; set; }
    public int SubstituteCount { get; set; }
    public int MvpCount { get; set; }
    public int HurtCount { get; set; }

    public static GameData operator +(GameData a, GameData b)
    {
        var sum = new GameData();
        sum.Add(a);
        sum.Add(b);
        return sum;
    }

    public void Add(GameData gameData)
    {
        PlayingCount += gameData.PlayingCount;
        SubstituteCount += gameData.SubstituteCount;
        MvpCount += gameData.MvpCount;
        HurtCount += gameData.HurtCount;
    }

    public virtual void Clear() => PlayingCount = SubstituteCount = MvpCount = HurtCount = 0;

    public bool IsEmpty() => PlayingCount <= 0 && SubstituteCount <= 0 && MvpCount <= 0 && HurtCount <= 0;
}

/// <summary>The user's matches of one season, by club. The id is the year in which the season began.</summary>
public sealed class YearGameData(int id)
{
    public int Id { get; set; } = id;
    public Dictionary<int, GameData> Clubs { get; set; } = [];

    public void AddRecord(int clubId, GameData data) => Clubs[clubId] = GetRecord(clubId) is { } earlier ? earlier + data : data;

    public GameData? GetRecord(int clubId) => Clubs.GetValueOrDefault(clubId);

    public GameData GetSeasonAllRecord() => Clubs.Values.Aggregate(new GameData(), (sum, club) => sum + club);
}
