namespace DiamondYears.Model;

/// <summary>The city training camp: an offer of experience in one of three abilities, and three weeks of good form.</summary>
public sealed class LosAngelesTrain
{
    private const int AbilitiesOffered = 3;
    private const long OfferTime = 4 * GameConst.WEEK;
    private const long BoostTime = 3 * GameConst.WEEK;
    private const int ExpPerLevel = 10;

    /// <summary>The ids of the abilities on offer.</summary>
    public List<int> List { get; set; } = [];

    public long BeginTime { get; set; }
    public long EndTime { get; set; }
    public long BuffBeginTime { get; set; }
    public long BuffEndTime { get; set; }

    /// <summary>The offer has been accepted or declined.</summary>
    public bool IsHandle { get; set; }

    public int GetExp { get; set; }

    private static long Now => TimeManager.Instance.NowTime;

    /// <summary>Makes a new offer from the first of the sorted candidates.</summary>
    public void SetTrainInfo(List<AbilityLosAngelesStruct> list)
    {
        List = [.. list.Take(AbilitiesOffered).Select(candidate => candidate.Id)];
        IsHandle = false;
        BeginTime = Now;
        EndTime = Now + OfferTime;

        var user = User.Instance;
        if (Rows.League(user.ClubManager.GetBelongLeagueId()) is not { } league)
            return;

        var baseExp = user.AbilityManager.GetTotalAbilityLevel() * ExpPerLevel;
        GetExp = (int)(league.Prestige * baseExp * user.ClubManager.GetClubPrestige());
    }

    public bool IsEnd() => Now >= EndTime;

    public bool IsBuffEffect() => BuffEndTime >= Now;

    public void BeginTrain()
    {
        if (IsEnd() || IsHandle)
            return;

        BuffBeginTime = Now;
        BuffEndTime = Now + BoostTime;
        IsHandle = true;

        var abilityId = GetRandAbility();
        User.Instance.AbilityManager.AddAbilityExp(abilityId, GetExp, false);
        User.Instance.MessageManager.AddMessage(new LosAngeles4amTrainResultMessage(abilityId, GetExp));
    }

    public void CancelTrain()
    {
        BuffBeginTime = BuffEndTime = 0;
        IsHandle = true;
        EndTime = Now;
    }

    public int GetRandAbility() => List.Count == 0 ? 0 : List[XShake.GetPointBetween(0, List.Count - 1)];

    /// <summary>The abilities on offer in the player's language, joined as it writes a list.</summary>
    public string GetAbilitysName() =>
        ListForm.Join(List.Select(id => id > 0 ? Texts.At(ConfigTableName.cfg_ability_lang, id - 1) : null));
}

/// <summary>A candidate for the camp: an ability and the experience it needs to reach its target level.</summary>
public sealed class AbilityLosAngelesStruct(int id, int totalExp)
{
    public int Id { get; set; } = id;
    public int TotalExp { get; set; } = totalExp;
}
