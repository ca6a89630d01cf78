namespace DiamondYears.Config;

/// <summary>The messages about the player's matches and contracts.</summary>
public sealed class BattleMessageConfigTable : IdentityConfigTable<BattleMessageConfig>
{
    public BattleMessageConfig? GetRandConfigByTriggerType(int triggerType) => Draw(row => row.TriggerType == triggerType);

    /// <summary>A template that fits what happened; never the one whose id is <paramref name="lastId"/> while another fits.</summary>
    public BattleMessageConfig? GetRandConfig(int triggerType, int battleResultType, int count, int lastId = 0)
    {
        bool Fits(BattleMessageConfig row) => row.TriggerType == triggerType
            && (row.BattleResultType == BattleResultType.ALL || row.BattleResultType == battleResultType)
            && row.MinCount <= count && count <= row.MaxCount;

        var hasOther = this.Any(row => Fits(row) && row.id != lastId);
        return Draw(row => Fits(row) && (row.id != lastId || !hasOther));
    }
}

/// <summary>The messages about tournament rounds.</summary>
public sealed class ChampionsLeagueMessageConfigTable : IdentityConfigTable<ChampionsLeagueMessageConfig>
{
    public ChampionsLeagueMessageConfig? GetRandConfig(int roundType, int isUpgrade) =>
        Draw(row => row.RoundType == roundType && row.IsUpgrade == isUpgrade);
}

/// <summary>The routines that clubs drill.</summary>
public sealed class ClubRoutineTrainConfigTable : IdentityConfigTable<ClubRoutineTrainConfig>
{
    public ClubRoutineTrainConfig? GetConfigByTypeAndPosition(int type, int position) =>
        this.FirstOrDefault(row => row.clubType == type && row.positionId == position);
}

/// <summary>The personal trainers.</summary>
public sealed class PersonalTrainerConfigTable : IdentityConfigTable<PersonalTrainerConfig>
{
    public List<PersonalTrainerConfig> GetTrainerListByType(int pttype) => [.. this.Where(row => row.type == pttype)];
}

/// <summary>The options of the random events.</summary>
public sealed class GameEventUserChooseConfigTable : IdentityConfigTable<GameEventUserChooseConfig>
{
    public List<GameEventUserChooseConfig> GetChooseList(int gameEventId) =>
        [.. this.Where(row => row.gameEventId == gameEventId)];
}

/// <summary>Random names; the rows that have a last name come first.</summary>
public sealed class NameConfigTable : IdentityConfigTable<NameConfig>
{
    private int _lastNameCount;

    public string GetRandName()
    {
        if (_lastNameCount == 0)
            _lastNameCount = this.Count(row => row.lastName is not ("" or "0"));
        return At(XShake.GetPointBetween(0, _lastNameCount - 1)).lastName;
    }
}
