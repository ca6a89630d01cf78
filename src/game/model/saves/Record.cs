namespace DiamondYears.Model;

/// <summary>Marks a record that is written into a slot file. Its member names and their order are the file format.</summary>
public interface ISaveData;

/// <summary>One slot file: a whole career, in the parts that its managers pack.</summary>
public sealed class Record
{
    public UserMiniSaveData? UserMini { get; set; }
    public UserSaveData? User { get; set; }
    public TimeSaveData? Time { get; set; }
    public GameEventSaveData? GameEvent { get; set; }
    public TutorialSaveData? TutorialData { get; set; }
    public ClubManagerSaveData? ClubManagerData { get; set; }
    public Dictionary<int, LeagueManagerSaveData>? ChampionsLeaguesData { get; set; }
    public Dictionary<int, LeagueSaveData>? Leagues { get; set; }
    public MiniGameSaveData? MiniGameSaveData { get; set; }
}

/// <summary>Several careers in one container.</summary>
public sealed class SaveData
{
    public bool isNew;

    public int RecordId { get; set; }
    public int UserIndex { get; set; }
    public Dictionary<int, Record> Records { get; set; } = [];

    public void SaveRecord(int id, Record data) => Records[id] = data;

    public Record GetRecord(int id) => Records.GetValueOrDefault(id) ?? new Record();
}
