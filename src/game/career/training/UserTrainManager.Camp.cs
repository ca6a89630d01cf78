/*
 * Offers, starts and cancels a training camp whose state lives in LosAngelesTrain. An offer prices
 * each ability by the experience needed for a fixed gain in strength, sorts the prices from low to
 * high and hands them over, then adds an inbox message. Starting or cancelling needs a camp that
 * has not ended, and both save at once.
 */
namespace DiamondYears.Career;

// The 4 am camp, offered to a player who keeps losing his place in the lineup.
public sealed partial class UserTrainManager
{
    public LosAngelesTrain LosAngelesTrain { get; private set; } = new();

    /// <summary>
    /// Equal prices are ordered by id, since List.Sort is not stable and could otherwise shuffle
    /// them.
    /// </summary>
    public static int SortAbilityExp(AbilityLosAngelesStruct x, AbilityLosAngelesStruct y) =>
        (x.TotalExp, x.Id).CompareTo((y.TotalExp, y.Id));

    /// <summary>
    /// Offers the camp on the three abilities that are cheapest to turn into strength at the player's position.
    /// </summary>
    public void TriggerLosAngeles4am()
    {
        if (!LosAngelesTrain.IsEnd() || Player.ClubManager.Club is null)
            return;

        List<AbilityLosAngelesStruct> candidates = [.. Player.AbilityManager.AbilityDic.Values.Select(PriceOfStrength)];
        candidates.Sort(SortAbilityExp);
        LosAngelesTrain.SetTrainInfo(candidates);
        Player.MessageManager.AddMessage(new LosAngeles4amMessage());
    }

    public void DoLosAngeles4amTrain()
    {
        if (LosAngelesTrain.IsEnd() || LosAngelesTrain.IsHandle)
            return;

        LosAngelesTrain.BeginTrain();
        RecordManager.Instance.SaveRecord();
    }

    public void CancelLosAngeles4amTrain()
    {
        if (LosAngelesTrain.IsEnd())
            return;

        LosAngelesTrain.CancelTrain();
        RecordManager.Instance.SaveRecord();
        EventManager.Instance.Dispatch(EventConfig.RefreshMessage, this);
    }

    private static AbilityLosAngelesStruct PriceOfStrength(UserAbility ability)
    {
        // The row is taken by position, so ability ids must run from 1 without gaps in table
        // order.
        var row = Tables.Get<AbilityConfigTable>()[ability.Id - 1];
        var (pointsPerLevel, pointsWanted) = Player.Model.GetPositionId() switch
        {
            PlayerPositionType.StartPitcher => (row.Attack, 30f),
            PlayerPositionType.ClosePither => (row.AttackAndDefense, 50f),
            _ => (row.Defense, 30f),
        };
        // Rounds up to whole levels: 30 points at 4 per level make 7.5, so 8 levels. The zero case
        // avoids a division by zero.
        var levels = pointsPerLevel == 0 ? 0 : (int)MathF.Ceiling(pointsWanted / pointsPerLevel);
        return new AbilityLosAngelesStruct(ability.Id, ability.GetUpToLevelExpTotal(ability.Level + levels));
    }
}
