/*
 * Checks the message, news, social post, ceremony and tip tables together with their text sheets.
 * Each method listed in Steps reads its own tables, works out which rows, keys and placeholder
 * names the rules can ask for, and hands them to the Expect helpers, which take the table and the
 * problem to report. The steps share only constants, so none depends on another having run. Most
 * texts are found by a key built from a prefix and a row id, so a changed id must be followed by
 * its text sheet.
 */
using static DiamondYears.Config.BattleMessageTriggerType;
using static DiamondYears.Config.ConfigTableName;

namespace DiamondYears.Harness;

/// <summary>Match messages, news, social posts, dialogues, help tips and the other small sheets.</summary>
internal sealed class MessageCheck : ContentCheck
{
    private const int FirstHelpTip = 2001;
    private const int LastHelpTip = 2072;

    /// <summary>The counts with which the rules ask for each kind of message.</summary>
    private static readonly (int Trigger, int Least, int Most)[] Asked =
    [
        (CommonMessage, 1, 1), (MVP, 1, 1), (SCORE, 0, 20), (SUBSTITUTE, 1, 1), (NOT_PLAY, 1, 1), (AGREE_CONTRACT, -1, 32),
        (RENEW_CONTRACT, 1, 1), (Batter_SingleHomeRun, 1, 99), (Batter_HomeRunWithScore, 1, 3), (Batter_StealBase, 1, 99),
        (Batter_HitGetttingOnBase, 1, 2), (Batter_HitScoringRuns, 1, 3), (Pitcher_StrikeOut, 5, 99),
        (Pitcher_ThrowingHighSpeed, 0, 10), (TwoWayPlayer, 1, 1), (Infielder, 1, 1), (Infielder_DoublePlay, 1, 1),
        (Outfielder, 1, 1), (Outfielder_SpectacularCatch, 1, 1), (Catcher, 1, 1),
    ];

    /// <summary>
    /// These are the keys of the highlight sheet themselves, matched as whole strings, so spaces,
    /// slashes and capitals must agree with the sheet.
    /// </summary>
    private static readonly string[] Highlights =
    [
        "Single", "Double", "Triple", "HomeRun", "StrikeOut", "No Walks", "Low Hitter", "No Hitter", "Perfect Game",
        "High K Game", "Outstanding ERA", "Low WHIP", "High K/BB Ratio", "Solid Player", "MVP", "Low Batting AVG", "Low OPS",
        "High Strikeout Rate", "Few RBIs", "No Home Runs", "High Walks", "Blown Save", "High ERA", "High WHIP",
        "Low K/BB Ratio", "Loss Game", "Many Hits Allowed", "Home Runs Allowed",
    ];

    protected override Action[] Steps => [MatchMessages, KnockoutMessages, WorldNews, SocialPosts, RingCeremony, SmallSheets];

    /// <summary>
    /// Gives the placeholders a match message may use beyond the lower-case name and club that the
    /// caller adds for every row. The arms are tried from the top, so those naming a single trigger
    /// stay ahead of the ranges, and the ranges depend on the numeric order of the trigger
    /// constants. A trigger that no arm covers may use just Name and Club.
    /// </summary>
    private static string[] FilledFor(int trigger) => trigger switch
    {
        AGREE_CONTRACT or RENEW_CONTRACT => [],
        SCORE => ["Name", "Club", "score"],
        Pitcher_ThrowingHighSpeed => ["Name", "Club", "N", "Speed"],
        >= Pitcher_StrikeOut and <= Pitcher_PerfectGame => ["Name", "Club", "N"],
        >= Batter_SingleHomeRun and <= TwoWayPlayer => ["Name", "Club", "N", "goal_type"],
        _ => ["Name", "Club"],
    };

    private void MatchMessages()
    {
        var rows = Tables.Get<BattleMessageConfigTable>();
        foreach (var (trigger, least, most) in Asked)
        {
            // The query is lazy and Take(1) stops it at the first gap, so a trigger is reported
            // once at most. If strikeouts had rows for counts 5 to 20 only, the report would name
            // 21 and leave out 22 to 99.
            var gaps = Span(least, most).Where(count => rows.GetRandConfig(trigger, BattleResultType.ALL, count) is null);
            foreach (var count in gaps.Take(1))
                Expect(false, cfg_battleMessage, $"trigger {trigger} has no row for any result with count {count}");
        }
        foreach (var row in rows)
        {
            Expect(row.MessageType is >= 1 and <= 3, cfg_battleMessage, row, "MessageType", "must be 1, 2 or 3");
            ExpectKeys(cfg_battleMessage_lang, Numbered("battleMessage_", [row.id]),
                ["name", "club", .. FilledFor(row.TriggerType)]);
        }
        ExpectRows(cfg_battleMessageGoalType_lang, 16);
    }

    private void KnockoutMessages()
    {
        var rows = Tables.Get<ChampionsLeagueMessageConfigTable>();
        foreach (var round in Span(ChampionsLeagueRoundType.GROUP_STAGE, ChampionsLeagueRoundType.FINALS))
        {
            // Both results are asked for in each round, and one report covers a gap on either
            // side.
            Expect(rows.GetRandConfig(round, 0) is not null && rows.GetRandConfig(round, 1) is not null,
                cfg_championsLeagueMessage, $"round type {round} needs a row for the winner and one for the loser");
        }
        ExpectKeys(cfg_championsLeagueMessage_lang, Numbered("message_", rows.Select(row => row.id)),
            "club", "name", "season stage");

        // The stages are strings because their leading zeros belong to the key: league 1013 with
        // stage 0201 gives the key 10130201. Every league needs all six.
        string[] stages = ["01", "02", "0201", "0202", "0203", "0204"];
        var leagues = Numbered("", Tables.Get<LeagueConfigTable>().Select(league => league.id));
        ExpectKeys(cfg_EliminationStageRound_lang, leagues.SelectMany(league => stages.Select(stage => league + stage)));
    }

    private void WorldNews()
    {
        var rows = Tables.Get<WorldMessageConfigTable>();
        foreach (var row in rows)
        {
            Expect(row.Time is >= GameConst.FIRST_DAY_TICK and <= GameConst.RETIRE_DAY_TICK, cfg_worldMessage, row, "Time",
                "lies outside every career");
            Expect(PlaceholdersOf(row.Content) is [] or ["username"], cfg_worldMessage, row, "Content",
                "only {username} is filled");
        }

        // The sheet is keyed by the row's id, and its English is the table's own line, so that neither drifts.
        var keys = Numbered("", rows.Select(row => row.id)).ToList();
        // Adding a row to the table therefore means adding its id as a key here, with the same
        // English line.
        ExpectKeys(cfg_worldMessage_lang, keys, "username");
        var texts = Sheet(cfg_worldMessage_lang);
        // Zip pairs by position, which holds because the keys were built from these rows in the
        // same order. Keys absent from the sheet are left out, since ExpectKeys has already dealt
        // with them and there is no text to compare.
        foreach (var (row, key) in rows.Zip(keys).Where(pair => texts.ContainsKey(pair.Second)))
        {
            Expect(texts[English, key] == row.Content, $"{cfg_worldMessage_lang} key {key} column {English}",
                $"must be the line of {cfg_worldMessage} row {row.id}");
        }
        // This is the opposite direction: a text whose row was deleted from the table is reported
        // too.
        foreach (var key in texts.Keys.Except(keys))
            Expect(false, cfg_worldMessage_lang, $"key {key} has no row in {cfg_worldMessage}");
    }

    private void SocialPosts()
    {
        // A feed shows up to nine different posts.
        const int LongestFeed = 9;
        var rows = Tables.Get<SocialAppConfigTable>();
        // The expected count is the table's own length, so posts may be added freely, but both
        // text sheets must then grow by the same number of rows.
        ExpectSequence(cfg_socialapp, rows, rows.Length);
        ExpectRows(cfg_socialUserName_lang, rows.Length);
        ExpectRows(cfg_socialContent_lang, rows.Length, "Player Name");
        // A post has one type, so three types with nine posts each mean at least 27 rows.
        foreach (var occasion in Span(1, 3))
            Expect(rows.Count(row => row.Type == occasion) >= LongestFeed, cfg_socialapp, $"too few posts of type {occasion}");
    }

    /// <summary>
    /// The table has two parts that depend on row order: seven opening lines, told apart by the
    /// speaker at the start of the key, then the replies, whose lines share a key up to its last
    /// underscore.
    /// </summary>
    private void RingCeremony()
    {
        const int OpeningLines = 7;
        const int FirstDrawnLine = 13;
        const int SpeakerNames = 2;
        var rows = Tables.Get<RewardChampionRingDialogueConfigTable>();
        ExpectSequence(cfg_championRingDialogue, rows, rows.Length);
        // The text sheet holds two rows more than the table, for the names of the speakers.
        ExpectRows(cfg_ChampionRingDialogue_lang, rows.Length + SpeakerNames, "Club", "PlayerName", "League");
        foreach (var row in rows.Take(OpeningLines))
            Expect(row.key.Split('_')[0] is "ceo" or "coa", cfg_championRingDialogue, row, "key", "must begin with ceo_ or coa_");

        // The group key keeps the underscore, so a_b_1 and a_b_2 both fall under a_b_. A key
        // without an underscore gets an empty prefix. GroupBy keeps the table's order, so First
        // and Last below are a reply's outermost rows.
        var replies = rows.Skip(OpeningLines).GroupBy(row => row.key[..(row.key.LastIndexOf('_') + 1)]).ToList();
        // A reply counts as soon as its last line lies beyond row 13, so one that spans rows 12 to
        // 15 counts and one that ends at 13 does not.
        Expect(replies.Count(reply => reply.Last().id > FirstDrawnLine) >= 2, cfg_championRingDialogue,
            "needs two replies that can be drawn");
        foreach (var reply in replies)
        {
            // The number of lines comes from the ids, not from the group's size, which is what
            // exposes a stray row. Lines with ids 14, 15 and 17 ask for four keys but supply
            // three, so the comparison fails.
            var lines = Numbered(reply.Key, Span(1, reply.Last().id - reply.First().id + 1));
            Expect(reply.Select(row => row.key).SequenceEqual(lines), cfg_championRingDialogue, reply.First(), "key",
                "a reply's lines must stand together, numbered from 1");
        }
    }

    private void SmallSheets()
    {
        ExpectIds(cfg_helpTips, Tables.Get<HelpTipsConfigTable>(), Span(FirstHelpTip, LastHelpTip));
        // Both ends count, so 2072 - 2001 + 1 asks for 72 texts, one for each tip.
        ExpectRows(cfg_helpTips_lang, LastHelpTip - FirstHelpTip + 1);
        ExpectKeys(cfg_highLightPerformance_lang, Highlights);
        // The spelling tittle is part of the sheet's keys and must stay the same on both sides.
        ExpectKeys(cfg_notification_lang, [.. Numbered("tittle", Span(1, 20)), .. Numbered("desc", Span(1, 20))]);
        ExpectKeys(cfg_leaguePromotionBarTips_lang, Numbered("", Span(1, 6)), "N", "LeagueName");
        ExpectRows(cfg_leagueDesc_lang, 2, "LeagueName");
        // The sheet is measured against its own record count, so any size passes except an empty
        // one, for which one row is still asked.
        ExpectRows(cfg_name_lang, Math.Max(1, Sheet(cfg_name_lang).RecordCount));
        ExpectKeys(cfg_keyEvent_lang,
        [
            .. Numbered("HeadmasterDialog_", Span(1, 4)), "Option1", "Option2", "Option1Dialog_1", "Option2Dialog_1",
            "SetGoalText1", "SetGoalText2", "CollegeCelebratingText1", "CollegeCelebratingText2",
        ], "Club", "Player Name");
    }
}
