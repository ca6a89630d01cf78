using System.Globalization;

namespace DiamondYears.Battles;

/// <summary>One player's state in one match. There is one object for each player, cleared for every match.</summary>
public sealed partial class BaseballBattlePlayer(IPlayer player)
{
    /// <summary>The <see cref="BattleTime"/> of a player who plays from first pitch to last.</summary>
    public const int WholeGame = GameConst.BATTLE_TIME;

    private const int FirstNationalPlayerId = 20_000_000;
    private const int LastNationalPlayerId = 20_999_999;

    private readonly IPlayer _Player = player;

    // Nearly everyone in a match is computer-run, and every match of the world asks these getters of every player on
    // both rosters: for him they are called on the sealed class itself, not through the interface.
    private readonly NPCPlayer? _npc = player as NPCPlayer;

    public IPlayer Player => _Player;
    public int ClubId { get; set; }

    /// <summary>The number of the last roster that enrolled him, which a match side gives out.</summary>
    internal int Roster { get; set; }
    public int BattleTime { get; set; }
    public bool Hurt { get; set; }

    /// <summary>The mark for the performance, about 0 to 10.</summary>
    public double Score { get; set; }

    /// <summary>A <see cref="BattlePlayerState"/>.</summary>
    public int State { get; set; }
    public bool Mvp { get; set; }
    public int Bonus { get; set; }
    public int FansAdd { get; set; }
    public bool IsCaptain { get; set; }

    /// <summary>A <see cref="NoPlayReason"/>, or 0 for a player in the lineup.</summary>
    public int NotPlayReason { get; set; }
    public bool TopAtkPlayer { get; set; }

    /// <summary>The user had the lowest score of his side.</summary>
    public bool Rouji { get; set; }

    /// <summary>Took the field in a play-by-play match.</summary>
    public bool IsActive { get; set; }
    public bool IsWinningPitcher { get; set; }
    public bool IsLosingPitcher { get; set; }
    public bool IsSavePitcher { get; set; }
    public bool IsBlownSave { get; set; }
    public bool IsShutout { get; set; }
    public bool IsCompleteGame { get; set; }
    public bool IsPitcher { get; set; }
    public bool IsBatter { get; set; }
    public bool IsWinGame { get; set; }

    public int B_AtBats { get; set; }
    public int B_Runs { get; set; }
    public int B_Hits { get; set; }
    public int B_RunsBattedIn { get; set; }
    public int B_HomeRuns { get; set; }
    public int B_Walks { get; set; }
    public int B_Strikeouts { get; set; }
    public float B_Average { get; set; }
    public float B_OnBasePlusSlugging { get; set; }
    public float HomeRunsDistance { get; set; }
    public int SBCount { get; set; }
    public int Errors { get; set; }

    /// <summary>In scorebook notation: 6.2 is six innings and two outs.</summary>
    public float P_InningsPitched { get; set; }
    public int P_Hits { get; set; }
    public int P_Runs { get; set; }
    public int P_EarnedRuns { get; set; }
    public int P_Walks { get; set; }
    public int P_Strikeouts { get; set; }
    public int P_HomeRuns { get; set; }
    public float P_EarnedRunAverage { get; set; }
    public int totalPitchCount { get; set; }
    public int totalStrikeCount { get; set; }

    /// <summary>Where the user fielded, by inning number.</summary>
    public Dictionary<int, int> InningUserFieldPosition { get; set; } = [];

    public int GetId() => _npc is { } npc ? npc.GetID() : _Player.GetID();
    public int GetPositionId() => _npc is { } npc ? npc.GetPositionId() : _Player.GetPositionId();
    public int GetAtk() => _npc is { } npc ? npc.GetBattleAtk() : _Player.GetBattleAtk();
    public int GetDef() => _npc is { } npc ? npc.GetBattleDef() : _Player.GetBattleDef();
    public int GetAtkAndDef() => _npc is { } npc ? npc.GetBattleAtkAndDef() : _Player.GetBattleAtkAndDef();

    /// <summary>0 when the player is available, else a <see cref="NoPlayReason"/>.</summary>
    public int CanPlay() => _npc is { } npc ? npc.CanPlay() : _Player.CanPlay();
    public void ClearState(int battleType) => _Player.ClearBanState(battleType);
    public bool IsUser() => _Player is UserModel;
    public bool IsLeftHand() => _Player.IsLeftHand;

    public string GetName() => IsUser() || GetId() is >= FirstNationalPlayerId and <= LastNationalPlayerId
        ? _Player.Name
        : ZevIvoRuve.Players.PlayerName(GetId());

    /// <summary>A <see cref="PositionKind"/>.</summary>
    public int GetPositionType() => PositionKind.Of(GetPositionId());

    public bool IsPlaying() => State is BattlePlayerState.SUBSTITUTE_PLAYING or BattlePlayerState.FIRST;
    public bool IsPlayingToEnd() => State == BattlePlayerState.SUBSTITUTE_PLAYING || PlaysWholeGame();
    public bool PlaysWholeGame() => State == BattlePlayerState.FIRST && BattleTime == WholeGame;

    public double GetParticipation() => State switch
    {
        BattlePlayerState.FIRST => 1,
        BattlePlayerState.SUBSTITUTE_PLAYING => Math.Round(BattleTime / 100.0, 2),
        _ => 0,
    };

    public double CalculateScore(int result, int rank, bool isUser) =>
        Score = PerformanceEvaluator.CalculateScore(this, result, rank, isUser);

    public double GetTotalShowScore() => Score + (Mvp ? 5 : 0) + (Bonus >= 1 ? 1 : 0);

    public string GetScoreString() => Score.ToString(Score is 0 or 10 ? "0" : "0.0", CultureInfo.InvariantCulture);

    public void AddUserFieldPosition(int inning, int position) => InningUserFieldPosition[inning] = position;

    /// <summary>Forgets the previous match, except for the roles, which the next lineup choice reads.</summary>
    public void Clear()
    {
        BattleTime = Bonus = FansAdd = 0;
        Score = 0;
        State = BattlePlayerState.NOT_PLAYING;
        NotPlayReason = NoPlayReason.Competition;
        IsCaptain = _npc is { } npc ? npc.IsCaptain : _Player.IsCaptain;
        Hurt = Mvp = TopAtkPlayer = Rouji = false;
        IsWinningPitcher = IsLosingPitcher = IsSavePitcher = IsBlownSave = IsShutout = IsCompleteGame = false;

        B_AtBats = B_Runs = B_Hits = B_RunsBattedIn = B_HomeRuns = B_Walks = B_Strikeouts = SBCount = Errors = 0;
        B_Average = B_OnBasePlusSlugging = HomeRunsDistance = 0;
        P_Hits = P_Runs = P_EarnedRuns = P_Walks = P_Strikeouts = P_HomeRuns = totalPitchCount = totalStrikeCount = 0;
        P_InningsPitched = P_EarnedRunAverage = 0;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Player Name: {_Player.Name}, Player Position: {GetPositionId()}, " +
        $"\nPitching Stats - Innings Pitched: {P_InningsPitched}, Hits: {P_Hits}, Runs: {P_Runs}, " +
        $"Earned Runs: {P_EarnedRuns}, Walks: {P_Walks}, Strikeouts: {P_Strikeouts}, Home Runs Allowed: {P_HomeRuns}, " +
        $"Pitching ERA: {P_ERA():F3}, WHIP: {P_WHIP():F3}, K/BB Ratio: {P_KBB():F3}, " +
        $"\nBatting Stats - At Bats: {B_AtBats}, Runs: {B_Runs}, Hits: {B_Hits}, Runs Batted In: {B_RunsBattedIn}, " +
        $"Home Runs: {B_HomeRuns}, Walks: {B_Walks}, Strikeouts: {B_Strikeouts}, " +
        $"Batting AVG: {B_AVG():F3}, Batting OPS: {B_OPS():F3}, <color=red>Score: {Score}</color>");
}
