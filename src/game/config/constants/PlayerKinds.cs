namespace DiamondYears.Config;

/// <summary>Which weight of an ability <see cref="AbilityConfig.GetAttribute"/> reads.</summary>
public static class AttributeType
{
    public const int Attack = 1;
    public const int Defense = 2;
    public const int Atk_And_Def = 3;
    public const int Batting = 4;
    public const int Power = 5;
    public const int Control = 6;
    public const int Pitching = 7;
    public const int Fielding = 8;
    public const int Agility = 9;
    public const int Speed = 10;
    public const int Stamina = 11;
}

/// <summary>The two abilities that also set maximum stamina and soften injuries.</summary>
public static class AbilityType
{
    public const int ENDURANCE = 10;
    public const int WILL_POWER = 11;
}

/// <summary>Position ids, as in the position table.</summary>
public static class PlayerPositionType
{
    public const int StartPitcher = 1;
    public const int ClosePither = 2;
    public const int Catcher = 3;
    public const int Base1 = 4;
    public const int Base2 = 5;
    public const int Base3 = 6;
    public const int SS = 7;
    public const int LF = 8;
    public const int CF = 9;
    public const int RF = 10;
    public const int DH = 11;
}

/// <summary>The state of a skill training.</summary>
public static class UserSkillState
{
    public const int TRAINING = 0;
    public const int UNTRAINED = 1;
    public const int COMPLETE = 2;
    public const int DOUBLE = 3;
}

/// <summary>What a personal trainer teaches.</summary>
public static class PTType
{
    public const int HIT = 1;
    public const int PITCH = 2;
    public const int BASE_RUNNING = 3;
}

/// <summary>How badly a player is hurt.</summary>
public static class InjuryType
{
    public const int NORMAL = 1;
    public const int SLIGHT_INJURY = 2;
    public const int SERIOUS_INJURY = 3;
}

/// <summary>How an injury is being treated.</summary>
public static class TreatmentType
{
    public const int YET_TO_BE_TREATED = 0;
    public const int OPERATION = 1;
    public const int CONSERVATIVE = 2;
    public const int BASIC_THERAPY = 3;
}

/// <summary>Why a player sat out a match.</summary>
public static class NoPlayReason
{
    public const int Feeling = 1;
    public const int Ban = 2;
    public const int Hurt = 3;
    public const int HpNotEnough = 4;
    public const int Competition = 5;
    public const int Rest = 6;
}

/// <summary>Reason codes of stamina changes, recoveries and failed club changes.</summary>
public static class Reason
{
    public const int CHANGE_HP_BY_AD = 6;
    public const int CHANGE_HP_BY_DAY_BACK = 7;
    public const int CHANGE_HP_BY_THING = 8;
    public const int CHANGE_HP_BY_BATTLE = 9;
    public const int CHANGE_HP_BY_SKILL = 10;
    public const int CHANGE_HP_BY_TRAIN = 11;
    public const int RECOVERY_NATURAL = 12;
    public const int RECOVERY_OPERATION = 13;
    public const int RECOVERY_CONSERVATIVE = 14;
    public const int JOBHOPPING_ERROR_CLUB_NULL = 15;
    public const int JOBHOPPING_ERROR_12_WEEK = 16;
    public const int JOBHOPPING_ERROR_TODAY = 17;
    public const int RECOVERY_DIAMOND = 18;
    public const int DAILY_STAMINA_PACK = 19;
}

/// <summary>Points won and lost in the player's relationship with the club.</summary>
public static class GoodFeelingConst
{
    public const int INIT_MAX = 100;
    public const int APPLY_SALARY_ADJUSTMENT_FAIL = 20;
    public const int APPLY_SALARY_ADJUSTMENT_SUCCESS = 10;
    public const int JOB_HOPPING = 30;
    public const int GET_MVP = 5;
    public const int WEEK_BACK = 2;
}

/// <summary>Country ids.</summary>
public static class CountryType
{
    public const int America = 1;
    public const int China = 2;
    public const int Germany = 104;
    public const int France = 105;
}
