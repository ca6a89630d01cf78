/*
 * Advances the player's training with the game clock and carries it in and out of the save.
 * OnTimeChange runs routines, skills and trainer wages for the days that passed, then decides on
 * the red dot. PackData and LoadData copy the same dictionaries, trainer slots and flags in
 * opposite directions.
 */
namespace DiamondYears.Career;

/// <summary>The player's training between matches: routines, skill courses, personal trainers and the 4 am camp.</summary>
public sealed partial class UserTrainManager : IDisposable
{
    private const int DaysPerWeek = 7;

    private readonly Dictionary<int, RoutineTrain> _routines = [];
    private readonly Dictionary<int, SkillTrain> _skills = [];

    public UserTrainManager()
    {
        InitRoutineTrain();
        RoutineTrainPoint = PointPool;
    }

    /// <summary>Whether the training tab shows its red dot.</summary>
    public bool RedPointNotice { get; private set; }

    private static User Player => User.Instance;

    private static long Now => TimeManager.Instance.NowTime;

    private static int[] RoleAbilities => SkillIds.GetSinglePositionSkillIds(Player.GetPositionInfo().Item1);

    public void OnTimeChange(int days)
    {
        GiveRoutineTrainExp(days);
        CheckSkillComplete(days);
        CheckPTBuff();
        // Comes last because it judges what the steps above leave behind: CheckPTBuff, for one,
        // empties the slot of an unpaid trainer, and an affordable vacancy raises the dot.
        CheckRedPoint();
    }

    public void CheckRedPoint()
    {
        // Only raises the dot. When no condition holds it stays as it was, until
        // ChangeRedPointNotice(false) is called.
        if (RoutineTrainPoint > 0 || CanStartSomeSkill() || CanAffordMissingTrainer())
            ChangeRedPointNotice(true);
    }

    public void ChangeRedPointNotice(bool flag)
    {
        if (RedPointNotice == flag)
            return;
        RedPointNotice = flag;
        EventManager.Instance.Dispatch(EventConfig.MainUIRedPoint);
    }

    public void Dispose()
    {
        _routines.Clear();
        _skills.Clear();
        LosAngelesTrain = new LosAngelesTrain();
    }

    /// <summary>
    /// Untrained skills are left out to keep the save small; LoadData calls InitSkill first, which
    /// covers them.
    /// </summary>
    public TrainSaveData PackData() => new()
    {
        RoutineTrainPoint = RoutineTrainPoint,
        Routines = _routines.ToDictionary(entry => entry.Key, entry => entry.Value.Pack()),
        Skills = _skills.Where(entry => entry.Value.State != UserSkillState.UNTRAINED).ToDictionary(),
        HitPT = HitPT,
        HitPTSettleTime = HitPTSettleTime,
        PitchPT = PitchPT,
        PitchPTSettleTime = PitchPTSettleTime,
        DefensePT = DefensePT,
        DefensePTSettleTime = DefensePTSettleTime,
        RedPointNotice = RedPointNotice,
        LosAngelesTrain = LosAngelesTrain,
    };

    public void LoadData(TrainSaveData? data)
    {
        // Runs before the null check so that a career without saved data gets its skills too, and
        // so that the filter below can drop saved ids that are not in _skills.
        InitSkill();
        if (data is null)
            return;

        RoutineTrainPoint = data.RoutineTrainPoint;
        foreach (var (id, skill) in data.Skills.Where(entry => _skills.ContainsKey(entry.Key)))
            _skills[id] = skill;
        foreach (var (id, routine) in data.Routines)
            GetRoutineTrain(id)?.LoadData(routine);
        _hitting.Fill(data.HitPT, data.HitPTSettleTime);
        _pitching.Fill(data.PitchPT, data.PitchPTSettleTime);
        _defense.Fill(data.DefensePT, data.DefensePTSettleTime);
        LosAngelesTrain = data.LosAngelesTrain;
        // Set directly, so loading dispatches no MainUIRedPoint event.
        RedPointNotice = data.RedPointNotice;
    }
}
