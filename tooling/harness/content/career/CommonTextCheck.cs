/*
 * Compares the common text sheet with the keys that the code asks for. Families lists the keys
 * that a search of the source cannot settle, either because they are put together at run time or
 * because values are filled into them. Keys checks those first with their placeholders, then takes
 * all other keys, from the sheet and from literals in the source, as plain texts without
 * placeholders. A new text that takes a value therefore needs an entry in Families.
 */
using System.Text.RegularExpressions;
using static DiamondYears.Config.ConfigTableName;

namespace DiamondYears.Harness;

/// <summary>The common texts: the keys that the code spells out or puts together, and the placeholders that it fills.</summary>
internal sealed partial class CommonTextCheck : ContentCheck
{
    /// <summary>The keys that are chosen at run time or take values, with the placeholders filled in each.</summary>
    private static readonly (IEnumerable<string> Keys, string[] Placeholders)[] Families =
    [
        (AchievementConst.AchievementTypeName.Values, []),
        (Joined(["Region_", "Special_Region_"], ["NORTH", "SOUTH", "WEST", "EAST"]).Append("Region_CENTRAL"), []),
        (Joined(["NotPlay"], ["", "GoodFeeling", "Ban", "Hurt", "HpNotEnough", "Compete"]), []),
        (Joined(Joined(["NotPlayHurtMessage", "NotPlayLowHpMessage", "NotPlayCompetetiveMessage"], Numbered("_", Span(1, 5))),
            ["_before23", "_after23"]), []),
        (Joined(["Medicine"], ["Low", "Medium", "High", "Achievement"]), []),
        (Joined(Numbered("MedicineMessage", Span(1, 3)), ["_1", "_2"]), []),
        (Joined(["UI"], ["HittingCoach", "PitchingCoach", "BaseRunningCoach", "ControlCoach", "StaminaCoach"]), []),
        (Joined(["ErrorSalaryAdjustment"], ["Month", "Season", "Score"]), []),
        (["NeedProcesse", "Processed", "Revoeried", "HpNotEnoughMessage1", "HpNotEnoughMessage2"], []),
        (["RecoveryNaturalMessage", "OperationTreatmentMessage", "RecoveryConservativeMessage"], []),
        (["Money", "Stamina", "Fans", "Team Reputation", "Attribute EXP", .. Numbered("Evaluate", Span(1, 3))], []),
        ([.. Numbered("ContractMessage", Span(1, 3)), "RenewalContractMessage", "RenewalContractShow", "ContractShow",
            "ClubSignUI", "SlightInjuryMessage1", "SlightInjuryMessage2", "SeriousInjuryMessage", "RedCardBanMessage",
            "YellowCardBanMessage"], ["ClubName"]),
        (["ClubUIContract", "ClubUIContract_School"], ["time", "salary", "exp"]),
        (["UIContractTimeTips"], ["EndTime"]),
        (["BasicTherapyTreatmentMessage", "ConservativeTreatmentMessage"], ["Time"]),
        (["LosAngeles4amTrainQuestion"], ["Abilitys"]),
        (["LosAngeles4amTrainResult"], ["Ability", "GetExp"]),
        (["TrainLevelUpMessage", "TrainNotLevelUpMessage"], ["abilitys"]),
        (["StopPTMessage"], ["PTName"]),
        (["UserRegistWorldMessage"], ["username"]),
        (["LeagueChampionMessage"], ["ClubName", "LeagueName"]),
        (["FiveWinMessage1", "FiveWinMessage2", "FiveLosLoseMessage1", "FiveLoseMessage2"], ["ClubName", "LeagueName", "Count"]),
        (["BigGoalMessage1", "BigGoalMessage2"], ["WinClubName", "WinGoal", "LoseClubName", "LoseGoal", "LeagueName"]),
        (Joined(["Champions", "College", "HighSchool"], Numbered("LeagueChampionMessage", Span(1, 3))), ["ChampionName"]),
        (["WinLeague", "LossLeague", .. Joined(["Join", "Out"], ["League", "EliminationStage", "PlayoffsStage"])], ["0"]),
        (Numbered("TargetResult", Span(1, 3)), ["target"]),
        (["AwardCongratulations"], ["HonorName", "Year"]),
        (["Group"], ["group"]),
        (["FileKeptAside"], ["0"]),
    ];

    protected override Action[] Steps => [Keys];

    /// <summary>
    /// Pairs each start with each end, in order: two starts and four ends give eight keys. An empty
    /// end keeps the start as a key of its own, which is how "NotPlay" itself gets into the list.
    /// Calls can be nested, as for "NotPlayHurtMessage_1_before23".
    /// </summary>
    private static IEnumerable<string> Joined(IEnumerable<string> starts, IEnumerable<string> ends) =>
        starts.SelectMany(start => ends.Select(end => start + end));

    /// <summary>
    /// Reads the source files from disk, so the src folder must be present. The same key may come
    /// out several times; the Union in Keys removes the repeats.
    /// </summary>
    private static IEnumerable<string> KeysInSource() =>
        Directory.EnumerateFiles(Path.Combine(Resources.ShippedFolder, "..", "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => SpelledOutKey().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);

    private void Keys()
    {
        foreach (var (keys, placeholders) in Families)
            ExpectKeys(cfg_commonText_lang, keys, placeholders);

        // Joining both sides matters: a key found only in the source is still asked of the sheet,
        // and a key found only in the sheet is still checked as a plain text. Family keys are
        // taken out because they were checked above, some of them with placeholders that a plain
        // text may not have.
        var plain = Sheet(cfg_commonText_lang).Keys.Union(KeysInSource()).Except(Families.SelectMany(family => family.Keys));
        ExpectKeys(cfg_commonText_lang, plain);
    }

    /// <summary>
    /// The bracket must follow the closing quote directly, so a call that passes further arguments
    /// is not matched.
    /// </summary>
    [GeneratedRegex("""(?:Texts\.Common|ErrorTips\.Show)\("([^"]+)"\)""")]
    private static partial Regex SpelledOutKey();
}
