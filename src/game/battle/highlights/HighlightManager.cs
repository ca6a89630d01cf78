/*
 * Turns a UserHighlights into text ids by way of two rule tables. CategorizeHighlights refills
 * both lists, consulting the lowlight rules only when no highlight applies, and thins each list at
 * random. Only then does it write the under-16 record, which therefore draws on the highlights
 * that survived.
 */
namespace DiamondYears.Battles;

/// <summary>Picks up to three highlights of the user's match or, failing any, up to three lowlights, as text ids.</summary>
public sealed class HighlightManager
{
    private const string Sheet = "cfg_highLightPerformance_lang";
    private const string MvpId = "MVP";
    private const string SolidPlayerId = "Solid Player";
    private const int MostShown = 3;

    /// <summary>
    /// Several rules can apply to one match, and their order here is the order of the list. Each id
    /// is also a text key and has to be spelled the same in MostMemorableFirst.
    /// </summary>
    private static readonly (string Id, Func<UserHighlights, bool> Applies)[] HighlightRules =
    [
        ("Single", h => h.Singles > 0),
        ("Double", h => h.Doubles > 0),
        ("Triple", h => h.Triples > 0),
        ("HomeRun", h => h.HomeRuns > 0),
        ("StrikeOut", h => h.Strikeouts > 0),
        ("No Walks", h => h.Walks == 0),
        ("Low Hitter", h => h.IsLowHitter),
        ("No Hitter", h => h.IsNoHitter),
        ("Perfect Game", h => h.IsPerfectGame),
        ("High K Game", h => h.IsHighStrikeoutGame),
        ("Outstanding ERA", h => h.IsOutstandingEra),
        ("Low WHIP", h => h.IsLowWhip),
        ("High K/BB Ratio", h => h.IsHighKbb),
        (SolidPlayerId, h => h.IsSolidPlayer),
        (MvpId, h => h.IsMvp),
    ];

    private static readonly (string Id, Func<UserHighlights, bool> Applies)[] LowlightRules =
    [
        ("Low Batting AVG", h => h.IsLowBattingAVG),
        ("Low OPS", h => h.IsLowOPS),
        ("High Strikeout Rate", h => h.IsHighStrikeoutRate),
        ("Few RBIs", h => h.IsFewRBIs),
        ("No Home Runs", h => h.IsNoHomeRun),
        ("High Walks", h => h.IsHighWalks),
        ("Blown Save", h => h.IsBlownSave),
        ("High ERA", h => h.IsHighERA),
        ("High WHIP", h => h.IsHighWHIP),
        ("Low K/BB Ratio", h => h.IsLowKbb),
        ("Loss Game", h => h.IsLossGame),
        ("Many Hits Allowed", h => h.IsManyHitsAllowed),
        ("Home Runs Allowed", h => h.IsHomeRunsAllowed),
    ];

    /// <summary>
    /// An id of HighlightRules that is left out here can never reach the career record.
    /// </summary>
    private static readonly string[] MostMemorableFirst =
    [
        "Perfect Game", "No Hitter", MvpId, "HomeRun", "Outstanding ERA", "Low WHIP", "High K/BB Ratio", "Triple",
        "StrikeOut", "No Walks", "Low Hitter", "High K Game", "Double", SolidPlayerId, "Single",
    ];

    /// <summary>
    /// Both lists are cleared and refilled by each call, so a caller who keeps one sees it change.
    /// </summary>
    public List<string> Highlights { get; } = [];
    public List<string> Lowlights { get; } = [];

    public void CategorizeHighlights(UserHighlights userHighlights, int leagueId)
    {
        Highlights.Clear();
        Lowlights.Clear();
        Highlights.AddRange(HighlightRules.Where(rule => rule.Applies(userHighlights)).Select(rule => rule.Id));
        if (Highlights.Count == 0)
        {
            Lowlights.AddRange(LowlightRules.Where(rule => rule.Applies(userHighlights)).Select(rule => rule.Id));
        }

        ThinOut(Highlights);
        ThinOut(Lowlights);
        SetU16HighLightRecords(leagueId);
    }

    /// <summary>Keeps the two best highlights of a fifteen-year-old's world cup match as a key event of his career.</summary>
    public void SetU16HighLightRecords(int leagueId)
    {
        if (!LeagueIds.IsU16BaseballWorldCup(leagueId) || User.Instance.GetAge() != AgeGroup.FirstHighSchoolAge)
        {
            return;
        }

        // Single, HomeRun and MVP give the texts of MVP and HomeRun, in that order. With no
        // highlights left the solid player text stands in, so there is at least one text.
        var texts = MostMemorableFirst.Where(Highlights.Contains).DefaultIfEmpty(SolidPlayerId).Take(2)
            .Select(GetLocalizedString).ToList();
        // An empty second text is dropped together with its plus sign.
        var record = texts is [var best, { Length: > 0 } second] ? best + "+" + second : texts[0];
        User.Instance.Model.AddKeyEventRecordsStaticsDic(KeyEventRecordsStatics.FirstU16highLights, record);
    }

    public string GetLocalizedString(string key) => Texts.Get(Sheet, key);

    private static void ThinOut(List<string> ids)
    {
        while (ids.Count > MostShown)
        {
            // The MVP id is never drawn. As each id occurs once, four or more ids leave at least
            // three to draw from; five with the MVP end as the MVP and two others.
            var expendable = ids.FindAll(id => id != MvpId);
            ids.Remove(expendable[Rng.Range(0, expendable.Count)]);
        }
    }
}
