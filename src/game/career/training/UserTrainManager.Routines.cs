namespace DiamondYears.Career;

// Daily routines: the club sets some levels, the player spends points on more, and every advance turns them into experience.
public sealed partial class UserTrainManager
{
    private const float WeeklyStaminaPerLevel = 0.65f;

    // A trainer's work tires the player more than it helps: 1.6 % stamina for each percent of experience.
    private const float TrainerStaminaFactor = 1.6f;

    /// <summary>The routine points not yet spent.</summary>
    public int RoutineTrainPoint { get; private set; }

    private static int PointPool =>
        Player.IsAddTrainPoint ? GameConst.ROUTINE_TRAIN_POINT_MAX_NEW : GameConst.ROUTINE_TRAIN_POINT_MAX;

    public RoutineTrain? GetRoutineTrain(int id) => _routines.GetValueOrDefault(id);

    public bool AddRoutineTrainLevel(int id)
    {
        var routine = GetRoutineTrain(id);
        if (RoutineTrainPoint < 1 || routine is null || routine.GetLevel() >= GameConst.ROUTINE_TRAIN_LEVEL_MAX)
            return false;

        routine.AddLevel();
        RoutineTrainPoint--;
        EventManager.Instance.Dispatch(EventConfig.AddRoutineTrain, id);
        return true;
    }

    public bool DelRoutineTrainLevel(int id)
    {
        if (GetRoutineTrain(id)?.DelLevel() != true)
            return false;

        RoutineTrainPoint = Math.Min(RoutineTrainPoint + 1, PointPool);
        EventManager.Instance.Dispatch(EventConfig.DelRoutineTrain, id);
        return true;
    }

    public void ClearRoutineTrainLevel()
    {
        RoutineTrainPoint = PointPool;
        foreach (var routine in _routines.Values)
            routine.Clear();
        EventManager.Instance.Dispatch(EventConfig.ClearRoutineTrain);
    }

    /// <summary>Starts the routines afresh with the levels that the player's club gives.</summary>
    public void UpdateRoutineTrainClubLevel()
    {
        ClearRoutineTrainLevel();
        foreach (var entry in FindClubRoutines() ?? [])
            GetRoutineTrain(entry.id)?.SetClubAddLevel(entry.level);
    }

    /// <summary>Hands over the extra points of the loot box that enlarges the pool.</summary>
    public void LootBoxGet()
    {
        if (Player.IsAddTrainPoint)
            RoutineTrainPoint += GameConst.ROUTINE_TRAIN_POINT_MAX_NEW - GameConst.ROUTINE_TRAIN_POINT_MAX;
    }

    public void GiveRoutineTrainExp(int days)
    {
        var session = new TrainingSession(Player.AbilityManager);
        var clubFactor = Math.Pow(Player.ClubManager.GetClubPrestige(), 3);
        var weeklyStamina = 0f;
        foreach (var (id, routine) in _routines)
        {
            var level = routine.GetLevel();
            if (level <= 0 || Tables.Get<RoutineTrainConfigTable>().GetConfigByID(id) is not { } row)
                continue;

            // The first three routines are the trainers' fields, and share their numbers.
            var bonus = FindTrainerSlot(id)?.Bonus ?? 0;
            var experience = clubFactor * (row.expBase * days * level) * (bonus + 100) / 100;
            if (experience == 0)
                continue;

            weeklyStamina += (bonus * TrainerStaminaFactor + 100) * (level * WeeklyStaminaPerLevel) / 100;
            session.Share(experience, row.GetAbilitys());
        }

        session.SpreadUnclaimed();
        Player.DelHp(weeklyStamina * days / DaysPerWeek, Reason.CHANGE_HP_BY_TRAIN);
        if (session.Report(RoleAbilities) is { } message)
            Player.MessageManager.AddMessage(message);
    }

    private void InitRoutineTrain()
    {
        foreach (var row in Tables.Get<RoutineTrainConfigTable>())
            _routines.TryAdd(row.id, new RoutineTrain(row.id));
    }

    private static List<RoutineTrainLevelConfig>? FindClubRoutines()
    {
        if (Player.ClubManager.Club?.GetConfig() is not { } club)
            return null;

        var (role, position) = Player.GetPositionInfo();
        var key = position + (role == User.PositionType.Pitcher ? 1 : 2);
        var row = Tables.Get<ClubRoutineTrainConfigTable>().GetConfigByTypeAndPosition(club.type, key);
        return role switch
        {
            User.PositionType.Pitcher => row?.GetPitcherRoutineTrainIdList(),
            User.PositionType.Batter => row?.GetBatterRoutineTrainIdList(),
            _ => row?.GetRoutineTrainIdList(),
        };
    }
}
