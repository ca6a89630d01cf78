namespace DiamondYears.Net;

/// <summary>What diamonds are spent on. The server is told both name and number; <c>_Max</c> is not the last.</summary>
public enum IAPOperation
{
    SKILL_EXP_DOUBLE = 0,
    SKILL_SPEED_UP = 1,
    EXP_MEDICINE_BOUGHT_LOW = 2,
    EXP_MEDICINE_BOUGHT_MEDIUM = 3,
    EXP_MEDICINE_BOUGHT_HIGH = 4,
    CASH_LOW = 5,
    CASH_MEDIUM = 6,
    CASH_HIGH = 7,
    EXP_MEDICINE_BOUGHT_ACHIEVEMENT = 8,
    EXP_COUNT_ADD = 9,
    EXP_UPGRADE_MEDIUM = 10,
    EXP_UPGRADE_HIGH = 11,
    TREATMENT = 12,
    ADVOCATE_LOW = 13,
    ADVOCATE_MEDIUM = 14,
    ADVOCATE_HIGH = 15,
    COACH_POWER = 16,
    USER_POWER = 17,
    SEASON_CD = 18,
    VERSUS_REFRESH_SCOUT = 19,
    VERSUS_SPONSOR = 20,
    BEGIN_SKILL_SPEED_UP = 21,
    _Max = 22,
    MINIGAME_THREE_TIMES_REWARD = 23,
    TACTICALEXPERT = 24,
    BUYTOKEN = 25,
    DataPromotion = 26,
    GET_DIAMOND_BY_AD = 27,
}
