using System.Globalization;
using System.Runtime.CompilerServices;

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

    // Every match wipes these, and the whole world's rosters are wiped for every match: kept together, they go in one
    // assignment.
    private MatchLine _line;

    public IPlayer Player => _Player;
    public int ClubId { get; set; }

    /// <summary>The number of the last roster that enrolled him, which a match side gives out.</summary>
    internal int Roster { get; set; }
    public int BattleTime { get => _line.BattleTime; set => _line.BattleTime = value; }
    public bool Hurt { get => _line.Hurt; set => _line.Hurt = value; }

    /// <summary>The mark for the performance, about 0 to 10.</summary>
    public double Score { get => _line.Score; set => _line.Score = value; }

    /// <summary>A <see cref="BattlePlayerState"/>.</summary>
    public int State { get => _line.State; set => _line.State = value; }
    public bool Mvp { get => _line.Mvp; set => _line.Mvp = value; }
    public int Bonus { get => _line.Bonus; set => _line.Bonus = value; }
    public int FansAdd { get => _line.FansAdd; set => _line.FansAdd = value; }
    public bool IsCaptain { get => _line.IsCaptain; set => _line.IsCaptain = value; }

    /// <summary>A <see cref="NoPlayReason"/>, or 0 for a player in the lineup.</summary>
    public int NotPlayReason { get => _line.NotPlayReason; set => _line.NotPlayReason = value; }
    public bool TopAtkPlayer { get => _line.TopAtkPlayer; set => _line.TopAtkPlayer = value; }

    /// <summary>The user had the lowest score of his side.</summary>
    public bool Rouji { get => _line.Rouji; set => _line.Rouji = value; }

    /// <summary>Took the field in a play-by-play match.</summary>
    public bool IsActive { get; set; }
    public bool IsWinningPitcher { get => _line.IsWinningPitcher; set => _line.IsWinningPitcher = value; }
    public bool IsLosingPitcher { get => _line.IsLosingPitcher; set => _line.IsLosingPitcher = value; }
    public bool IsSavePitcher { get => _line.IsSavePitcher; set => _line.IsSavePitcher = value; }
    public bool IsBlownSave { get => _line.IsBlownSave; set => _line.IsBlownSave = value; }
    public bool IsShutout { get => _line.IsShutout; set => _line.IsShutout = value; }
    public bool IsCompleteGame { get => _line.IsCompleteGame; set => _line.IsCompleteGame = value; }
    public bool IsPitcher { get; set; }
    public bool IsBatter { get; set; }
    public bool IsWinGame { get; set; }

    public int B_AtBats { get => Count(LineCount.AtBats); set => Count(LineCount.AtBats) = value; }
    public int B_Runs { get => Count(LineCount.Runs); set => Count(LineCount.Runs) = value; }
    public int B_Hits { get => Count(LineCount.Hits); set => Count(LineCount.Hits) = value; }
    public int B_RunsBattedIn { get => Count(LineCount.RunsBattedIn); set => Count(LineCount.RunsBattedIn) = value; }
    public int B_HomeRuns { get => Count(LineCount.HomeRuns); set => Count(LineCount.HomeRuns) = value; }
    public int B_Walks { get => Count(LineCount.Walks); set => Count(LineCount.Walks) = value; }
    public int B_Strikeouts { get => Count(LineCount.Strikeouts); set => Count(LineCount.Strikeouts) = value; }
    public float B_Average { get => _line.B_Average; set => _line.B_Average = value; }
    public float B_OnBasePlusSlugging { get => _line.B_OnBasePlusSlugging; set => _line.B_OnBasePlusSlugging = value; }
    public float HomeRunsDistance { get => _line.HomeRunsDistance; set => _line.HomeRunsDistance = value; }
    public int SBCount { get => _line.SBCount; set => _line.SBCount = value; }
    public int Errors { get => _line.Errors; set => _line.Errors = value; }

    /// <summary>In scorebook notation: 6.2 is six innings and two outs.</summary>
    public float P_InningsPitched { get => _line.P_InningsPitched; set => _line.P_InningsPitched = value; }
    public int P_Hits { get => Count(LineCount.HitsAllowed); set => Count(LineCount.HitsAllowed) = value; }
    public int P_Runs { get => Count(LineCount.RunsAllowed); set => Count(LineCount.RunsAllowed) = value; }
    public int P_EarnedRuns { get => Count(LineCount.EarnedRuns); set => Count(LineCount.EarnedRuns) = value; }
    public int P_Walks { get => Count(LineCount.WalksAllowed); set => Count(LineCount.WalksAllowed) = value; }
    public int P_Strikeouts { get => Count(LineCount.StrikeoutsThrown); set => Count(LineCount.StrikeoutsThrown) = value; }
    public int P_HomeRuns { get => Count(LineCount.HomeRunsAllowed); set => Count(LineCount.HomeRunsAllowed) = value; }
    public float P_EarnedRunAverage { get => _line.P_EarnedRunAverage; set => _line.P_EarnedRunAverage = value; }
    public int totalPitchCount { get => _line.totalPitchCount; set => _line.totalPitchCount = value; }
    public int totalStrikeCount { get => _line.totalStrikeCount; set => _line.totalStrikeCount = value; }

    /// <summary>One of the counts of the line by its number, for the steps that move them about among team-mates.</summary>
    internal ref int Count(LineCount count) => ref _line.Counts[(int)count];

    /// <summary>Where the user fielded, by inning number.</summary>
    /// <remarks>
    /// Made when first asked for: the whole world's wrappers are made one after another, and without a table each
    /// between them a club's roster takes less memory to go through for every match.
    /// </remarks>
    public Dictionary<int, int> InningUserFieldPosition { get => field ??= []; set; }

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

    /// <summary>Started or came in: he has played the match, however well, and whatever experience it earned him.</summary>
    public bool IsPlaying() => State is BattlePlayerState.SUBSTITUTE_PLAYING or BattlePlayerState.FIRST;
    public bool IsPlayingToEnd() => State == BattlePlayerState.SUBSTITUTE_PLAYING || PlaysWholeGame();
    public bool PlaysWholeGame() => State == BattlePlayerState.FIRST && BattleTime == WholeGame;

    public double GetParticipation() => State switch
    {
        BattlePlayerState.FIRST => 1,
        BattlePlayerState.SUBSTITUTE_PLAYING => Math.Round(BattleTime / 100.0, 2),
        _ => 0,
    };

    public double CalculateScore(int result, bool isUser) =>
        Score = PerformanceEvaluator.CalculateScore(this, result, isUser);

    public double GetTotalShowScore() => Score + (Mvp ? 5 : 0) + (Bonus >= 1 ? 1 : 0);

    public string GetScoreString() => Score.ToString(Score is 0 or 10 ? "0" : "0.0", CultureInfo.InvariantCulture);

    public void AddUserFieldPosition(int inning, int position) => InningUserFieldPosition[inning] = position;

    /// <summary>Forgets the previous match, except for the roles, which the next lineup choice reads.</summary>
    public void Clear()
    {
        _line = default;
        State = BattlePlayerState.NOT_PLAYING;
        NotPlayReason = NoPlayReason.Competition;
        IsCaptain = _npc is { } npc ? npc.IsCaptain : _Player.IsCaptain;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Player Name: {_Player.Name}, Player Position: {GetPositionId()}, " +
        $"\nPitching Stats - Innings Pitched: {P_InningsPitched}, Hits: {P_Hits}, Runs: {P_Runs}, " +
        $"Earned Runs: {P_EarnedRuns}, Walks: {P_Walks}, Strikeouts: {P_Strikeouts}, Home Runs Allowed: {P_HomeRuns}, " +
        $"Pitching ERA: {P_ERA():F3}, WHIP: {P_WHIP():F3}, K/BB Ratio: {P_KBB():F3}, " +
        $"\nBatting Stats - At Bats: {B_AtBats}, Runs: {B_Runs}, Hits: {B_Hits}, Runs Batted In: {B_RunsBattedIn}, " +
        $"Home Runs: {B_HomeRuns}, Walks: {B_Walks}, Strikeouts: {B_Strikeouts}, " +
        $"Batting AVG: {B_AVG():F3}, Batting OPS: {B_OPS():F3}, <color=red>Score: {Score}</color>");

    /// <summary>The figures of one match that <see cref="Clear"/> wipes; the largest first, so that they pack tightly.</summary>
    private struct MatchLine
    {
        public double Score;
        public int BattleTime, State, NotPlayReason, Bonus, FansAdd, SBCount, Errors;
        public LineCounts Counts;
        public float B_Average, B_OnBasePlusSlugging, HomeRunsDistance;
        public float P_InningsPitched, P_EarnedRunAverage;
        public int totalPitchCount, totalStrikeCount;
        public bool IsCaptain, Hurt, Mvp, TopAtkPlayer, Rouji;
        public bool IsWinningPitcher, IsLosingPitcher, IsSavePitcher, IsBlownSave, IsShutout, IsCompleteGame;
    }
}

/// <summary>The counts of a player's line that a quick match spreads over the side, by their number in the line.</summary>
internal enum LineCount
{
    AtBats,
    Hits,
    Runs,
    HomeRuns,
    RunsBattedIn,
    Strikeouts,
    Walks,
    StrikeoutsThrown,
    HitsAllowed,
    RunsAllowed,
    EarnedRuns,
    WalksAllowed,
    HomeRunsAllowed,
}

// The counts side by side, so that one is reached by its number rather than by a switch over them all.
[InlineArray(Length)]
internal struct LineCounts
{
    public const int Length = (int)LineCount.HomeRunsAllowed + 1;

    private int _first;
}
