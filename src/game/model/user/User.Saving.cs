/*
 * Turns a career into save data and back by letting the record and the managers each handle their
 * own section. LoadData fills objects that already exist, so InitData has to run before it. A
 * section added to PackData needs its counterpart in LoadData, or it is written and never
 * restored. PackMiniData builds a flat summary that has no loader here.
 */
namespace DiamondYears.Model;

public sealed partial class User
{
    public void LoadData(UserSaveData p)
    {
        // The record goes first because the two Init calls below read the positions through Model.
        Model.LoadData(p);
        IsRookie = p.IsRookie;
        AbilityManager.Init(SecondaryPosition, PrimaryPosition);
        PitchTypeAbilityManager.Init(SecondaryPosition, PrimaryPosition);

        // The club comes first: the bracket is checked against its league.
        ClubManager.LoadData(p.ClubData);
        BattleManager.LoadData(p.BattleData);
        AbilityManager.LoadData(p.AbilityData);
        PitchTypeAbilityManager.LoadData(p.PitchTypeAbilityData);
        TrainManager.LoadData(p.TrainData);
        MessageManager.LoadData(p.MessageData);
        StatisticsManager.LoadData(p.StatisticsData);
        KnockoutStageManager.LoadData(p.KnockoutStageData);
    }

    public UserSaveData PackData()
    {
        var data = Model.PackData();
        data.IsRookie = IsRookie;
        data.BattleData = BattleManager.PackData();
        data.AbilityData = AbilityManager.PackData();
        data.PitchTypeAbilityData = PitchTypeAbilityManager.PackData();
        data.TrainData = TrainManager.PackData();
        data.ClubData = ClubManager.PackData();
        data.MessageData = MessageManager.PackData();
        data.StatisticsData = StatisticsManager.PackData();
        data.KnockoutStageData = KnockoutStageManager.PackData();
        return data;
    }

    /// <summary>
    /// Needs a live ClubManager: GetClubId falls back to 0 without one, but the customized icon and
    /// name do not. Each ability level includes the pitch bonus at the same list index, so level 7
    /// with a bonus of 3 is packed as 10.
    /// </summary>
    public UserMiniSaveData PackMiniData() => new()
    {
        Icon = Icon,
        Name = Name,
        ClubId = GetClubId(),
        CustomizeClubId = GetCustomizedClubIcon(),
        CustomizeClubName = GetCustomizedClubName(),
        Country = Country,
        CountryName = CountryName,
        CountryFlag = CountryFlag,
        CountryCode = CountryCode,
        Position = Position,
        SecondaryPosition = SecondaryPosition,
        PrimaryPosition = PrimaryPosition,
        BattingHandedness = Model.battingHandedness,
        ThrowingHandedness = Model.throwingHandedness,
        Age = GetAge(),
        Fans = Fans,
        Money = Money,
        Diamond = (int)Diamond,
        CreateTime = Model.CreateTime,
        AbilityTotalLevel = AbilityManager.GetTotalAbilityLevel(),
        TotalHonorCount = HonorManager.GetAllHonor().Count,
        GainHonorCount = HonorManager.GetGainCount(),
        AbilityLevels = [.. AbilityManager.GetAbilityList()
            .Select((ability, index) => ability.Level + PitchTypeAbilityManager.GetSinglePitchSkillBonus(index))],
        MoraleAmount = Model.Morale.Amount,
        OVR = Model.GetOVR(),
    };
}
