/*
 * Forwards each read and write to the current Model and keeps no copy, so replacing Model switches
 * all these properties to the new record at once. The setters here check no range and raise no
 * event of their own; AddMoney and RestoreStamina, for example, assign through them first and
 * raise the matching event afterwards. Between Logout and the next InitData Model is null, and
 * using any of these properties then throws a NullReferenceException.
 */
namespace DiamondYears.Model;

// Shortcuts to the player record, for the screens.
public sealed partial class User
{
    public string Name { get => Model.Name; set => Model.Name = value; }
    public string Icon { get => Model.Icon; set => Model.Icon = value; }
    public string CountryName { get => Model.CountryName; set => Model.CountryName = value; }
    public string CountryFlag { get => Model.CountryFlag; set => Model.CountryFlag = value; }
    public string CountryCode { get => Model.CountryCode; set => Model.CountryCode = value; }
    public int Country { get => Model.Country; set => Model.Country = value; }
    public int Race { get => Model.Race; set => Model.Race = value; }
    public int UniID { get => Model.UniID; set => Model.UniID = value; }
    /// <summary>
    /// Registration stores the primary position plus one here: index 2 gives 3, and a player with
    /// no primary position, marked -1, gets 0. The setter leaves PrimaryPosition alone, so neither
    /// value follows when the other changes.
    /// </summary>
    public int Position { get => Model.position; set => Model.position = value; }
    /// <summary>
    /// Holds the pitching index, or UserModel.NoPosition for a player who does not pitch.
    /// GetPositionInfo throws when this and SecondaryPosition are both unset, so one of them must
    /// be filled before the role is asked for.
    /// </summary>
    public int PrimaryPosition { get => Model.primaryPosition; set => Model.primaryPosition = value; }
    /// <summary>
    /// Holds the fielding index, which GetPositionInfo prefers over the pitching index when both
    /// are set.
    /// </summary>
    public int SecondaryPosition { get => Model.secondaryPosition; set => Model.secondaryPosition = value; }

    /// <summary>
    /// DelMoney compares the balance before it subtracts; a direct assignment skips both that check
    /// and the money event.
    /// </summary>
    public long Money { get => Model.Money; set => Model.Money = value; }
    /// <summary>
    /// Fractions are kept here, but PackMiniData casts to int and drops them: 12.9 is packed as 12.
    /// </summary>
    public double Diamond { get => Model.Diamond; set => Model.Diamond = value; }
    /// <summary>
    /// Not held to GetMaxHp: AddHpByDiamond can carry it above the maximum, and the next
    /// RestoreStamina sets it back to exactly that maximum.
    /// </summary>
    public double Hp { get => Model.HP; set => Model.HP = value; }
    public int Fans { get => Model.Fans; set => Model.Fans = value; }
    public long InjuredEndTime { get => Model.InjuredEndTime; set => Model.InjuredEndTime = value; }
    public int InjuredType { get => Model.InjuredType; set => Model.InjuredType = value; }
    public int TreatedType { get => Model.TreatedType; set => Model.TreatedType = value; }
    public bool IsTreatedEnd { get => Model.IsTreatedEnd; set => Model.IsTreatedEnd = value; }
    public long HighSchoolStartTime { get => Model.HighSchoolStartTime; set => Model.HighSchoolStartTime = value; }
    public long ColleagueStartTime { get => Model.ColleagueStartTime; set => Model.ColleagueStartTime = value; }

    public int AssignedExp { get => Model.AssignedExp; set => Model.AssignedExp = value; }
    public int AssignedExpCount { get => Model.AssignedExpCount; set => Model.AssignedExpCount = value; }
    public int ExperienceBuff { get => Model.ExperienceBuff; set => Model.ExperienceBuff = value; }
    public int ExperienceBuffCount { get => Model.ExperienceBuffCount; set => Model.ExperienceBuffCount = value; }
    /// <summary>
    /// Registration sets this and DataPromotionSkillList to -1, so a new career does not start from
    /// 0.
    /// </summary>
    public int DataPromotionState { get => Model.DataPromotionState; set => Model.DataPromotionState = value; }
    public int DataPromotionSkillList { get => Model.DataPromotionSkillList; set => Model.DataPromotionSkillList = value; }
    public int TacticalExpertBuffCount { get => Model.TacticalExpertBuffCount; set => Model.TacticalExpertBuffCount = value; }

    public int HomeRuns { get => Model.HomeRuns; set => Model.HomeRuns = value; }
    public int RBIs { get => Model.RBIs; set => Model.RBIs = value; }
    public int MvpAwards { get => Model.MVPAwards; set => Model.MVPAwards = value; }
    public int DUVChampionships { get => Model.DUVChampionships; set => Model.DUVChampionships = value; }
    public int AcaaChampionships { get => Model.AcaaChampionships; set => Model.AcaaChampionships = value; }
    public int NhsbcChampionships { get => Model.NhsbcChampionships; set => Model.NhsbcChampionships = value; }
    public int WbcChampionships { get => Model.WbcChampionships; set => Model.WbcChampionships = value; }
    public int OlyChampionships { get => Model.OlyChampionships; set => Model.OlyChampionships = value; }
    public int U23Championships { get => Model.U23Championships; set => Model.U23Championships = value; }
    public int U18Championships { get => Model.U18Championships; set => Model.U18Championships = value; }
    public int TripleAChampionships { get => Model.TripleAChampionships; set => Model.TripleAChampionships = value; }
    public int DoubleAChampionships { get => Model.DoubleAChampionships; set => Model.DoubleAChampionships = value; }
    public int SingleAChampionships { get => Model.SingleAChampionships; set => Model.SingleAChampionships = value; }

    public bool IsAddTrainPoint { get => Model.IsAddTrainPoint; set => Model.IsAddTrainPoint = value; }
    public bool IsAchievementMoneyGiven { get => Model.IsAchievementMoneyGiven; set => Model.IsAchievementMoneyGiven = value; }
    public bool IsAchievementMedalGiven { get => Model.IsAchievementMedalGiven; set => Model.IsAchievementMedalGiven = value; }

    public bool IsAchievementTrickTrainUnlocked
    {
        get => Model.IsAchievementTrickTrainUnlocked;
        set => Model.IsAchievementTrickTrainUnlocked = value;
    }

    public bool IsAchievementReduceTimeActivated
    {
        get => Model.IsAchievementReduceTimeActivated;
        set => Model.IsAchievementReduceTimeActivated = value;
    }
}
