namespace DiamondYears.Model;

/// <summary>The record of the one player whom the human controls.</summary>
public sealed partial class UserModel : IPlayer
{
    public const int MoraleMax = Morale.Max;
    public const int MoraleMin = Morale.Min;

    /// <summary>Stands in a position index for "does not pitch" or "does not field".</summary>
    public const int NoPosition = -1;

    private const int LeftHanded = 0;
    private const int RightHanded = 1;
    private const int DailyPackCount = 3;

    private int _atk;
    private int _def;

    // Identity
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Icon { get; set; } = "";
    public int Race { get; set; }
    public int Country { get; set; }
    public string CountryName { get; set; } = "";
    public string CountryFlag { get; set; } = "";
    public string CountryCode { get; set; } = "";
    public int Reborn { get; set; }
    public int BackgroundScene { get; set; }

    /// <summary>The name as typed; a reborn player adds a Roman numeral to it.</summary>
    public string SourceName { get; set; } = "";

    /// <summary>The career's id on the leaderboard, 0 until it has one.</summary>
    public int UniID { get; set; }

    /// <summary>On the game clock, like every time here but <see cref="CreateTime"/>.</summary>
    public long Birthday { get; set; }

    /// <summary>When the career was made, on the device's clock.</summary>
    public long CreateTime { get; set; }

    /// <summary>The pitching index plus one, as registered.</summary>
    public int position { get; set; }

    /// <summary>0 starter, 1 closer, or <see cref="NoPosition"/>.</summary>
    public int primaryPosition { get; set; }

    /// <summary>0 catcher to 8 designated hitter, or <see cref="NoPosition"/>.</summary>
    public int secondaryPosition { get; set; }

    /// <summary>0 left, 1 right.</summary>
    public int battingHandedness { get; set; }

    /// <summary>0 left, 1 right.</summary>
    public int throwingHandedness { get; set; }

    // Purse and standing
    public long Money { get; set; } = 1_000_000;
    public long Salary { get; set; }
    public double Diamond { get; set; }
    public double Token { get; set; }
    public int Fans { get; set; }
    public int Prestige { get; set; }
    public Morale Morale { get; set; } = new();
    public int PlayerWatchADCountInSeason { get; set; }

    /// <summary>For each daily pack, the UTC date (in ticks) on which it was last bought.</summary>
    public long[] DailyPackPurchasedTimes { get; set; } = new long[DailyPackCount];

    // The road through the leagues
    public long HighSchoolStartTime { get; set; }
    public long ColleagueStartTime { get; set; }
    public int LastLeagueId { get; set; }
    public int LastASeriesLeagueId { get; set; }
    public int LastClubId { get; set; }
    public int LastNationalClubId { get; set; }
    public bool HasAgreeOffSeasonContract { get; set; }
    public bool IsCaptain { get; set; }
    public bool IsRetire { get; set; }
    public bool isFmvp { get; set; }
    public bool isPlayerJoinCurrentIEStage { get; set; }
    public int AssignedSeasons { get; set; }
    public bool UserComplectedSeason { get; set; }
    public int ShowRankCounter { get; set; }

    /// <summary>When the player first reached the top league, -1 until then.</summary>
    public long DuvFirstInTime { get; set; } = -1;

    // The draft
    public bool IsPickedUp { get; set; }
    public int SelectedTeamID { get; set; }
    public int DraftRound { get; set; }
    public int DraftPick { get; set; }

    // Experience left by the last match, the medal that boosts it, and the year-end promotion
    public int AssignedExp { get; set; }
    public int AssignedExpCount { get; set; }
    public int ExperienceBuff { get; set; }
    public int ExperienceBuffCount { get; set; }
    public int DataPromotionState { get; set; }
    public int DataPromotionSkillList { get; set; }

    // One-time rewards
    public bool IsAchievementMoneyGiven { get; set; }
    public bool IsAchievementMedalGiven { get; set; }
    public bool IsAchievementTrickTrainUnlocked { get; set; }
    public bool IsAchievementReduceTimeActivated { get; set; }
    public bool IsAddTrainPoint { get; set; }
    public int FirstAchievement { get; set; }
    public int SecondAchievement { get; set; }

    public TeamBuffService TeamBuffService { get; set; } = new();

    public bool IsUser => true;

    /// <summary>Always follows the throwing hand, whatever is written to it.</summary>
    public bool IsLeftHand
    {
        get => throwingHandedness == LeftHanded;
        set { }
    }

    public int GetID() => Id;

    public int Num() => Rows.Position(GetPositionId())?.Num ?? 0;

    public int GetPositionId() => primaryPosition != NoPosition
        ? primaryPosition + PlayerPositionType.StartPitcher
        : secondaryPosition + PlayerPositionType.Catcher;

    public int GetFieldPosition() =>
        secondaryPosition == NoPosition ? NoPosition : secondaryPosition + PlayerPositionType.Catcher;

    public string GetHand() => (battingHandedness, throwingHandedness) switch
    {
        (RightHanded, RightHanded) => "R",
        (LeftHanded, LeftHanded) => "L",
        _ => "S",
    };

    public int GetOVR() => ZevIvoRuve.Player.OVR;

    public bool IsPitcher() => User.Instance.GetPositionInfo().Type != User.PositionType.Batter;

    public bool IsBatter() => User.Instance.GetPositionInfo().Type != User.PositionType.Pitcher;

    public void ClearClub() => User.Instance.ClubManager.ClearClub();

    public void Add(IPlayer p)
    {
        _atk += p.GetBattleAtk();
        _def += p.GetBattleDef();
    }

    /// <summary>Matches rename players into the local language; the user keeps the name he chose.</summary>
    public void SetPlayerName(string name) { }

    public void SetDuvFirstInTime(long time)
    {
        if (DuvFirstInTime == -1)
            DuvFirstInTime = time;
    }
}
