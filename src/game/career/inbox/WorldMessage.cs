namespace DiamondYears.Career;

/// <summary>A line of world news. Every kind of it comes back from a save as this plain one.</summary>
public class WorldMessage : MessageBase
{
    protected const int FourWeeks = 28 * GameConst.DAY;

    public static string GetTemplate(string key) => Texts.Common(key);

    public static string GetRandomTemplate(XShakeBucket<string> bucket) => bucket.GetOne() is { } key ? GetTemplate(key) : "";

    public override int GetMessageType() => MessageType.WORLD;

    public override int GetShowType() => MessageShowType.WORLD;

    public override int GetState() => MessageState.HANDLED;

    public override string GetIcon() => "";

    public override string GetStateText() => "";

    protected static string? LeagueName(int leagueId) =>
        Tables.Get<LeagueConfigTable>().GetConfigByID(leagueId) is { } league
            ? Texts.Find(ConfigTableName.cfg_league_lang, league.Name)
            : null;

    /// <summary>Writes news of a club in a league; when either is unknown the message stays without text.</summary>
    protected void WriteAboutClub(int clubId, int leagueId, params string[] keys)
    {
        if (LeagueName(leagueId) is not { } league || ClubManager.Instance.GetClub(clubId) is not { } club)
            return;

        message = AnyOf(keys);
        Highlight("{ClubName}", club.Name);
        Highlight("{LeagueName}", league);
    }
}
