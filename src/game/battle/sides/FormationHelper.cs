namespace DiamondYears.Battles;

/// <summary>Picks a side's starters: draws a formation it can fill, then the players for each position.</summary>
public sealed partial class FormationHelper
{
    public const int BACKUP_FORMATION_ID = 99;
    public const int TOTAL_SUBSTITUTE_COUNT = 7;

    private const int NoPosition = 0;

    [ThreadStatic]
    private static FormationHelper? t_forThisThread;

    /// <summary>The available players by position id, in roster order. Only a damaged save gives ids beyond the table's.</summary>
    private readonly List<BaseballBattlePlayer>[] _positionPlayer = NewPositionLists();
    private Dictionary<int, List<BaseballBattlePlayer>>? _otherPositionPlayer;

    // Kept from one lineup to the next, so that choosing one allocates nothing.
    private readonly XShakeBucket<ClubFormation> _formationPool = new();
    private readonly XShakeBucket<BaseballBattlePlayer> _playerPool = new();
    private readonly List<BaseballBattlePlayer> _drawn = [];

    private BaseballBattleClub? _club;
    private ClubFormation? _formation;
    private FormationConfig? _formationCfg;

    /// <summary>
    /// The helper that chooses every lineup of the matches played on this thread. It holds the last side and its lists
    /// until the next <see cref="Choose"/> starts again from nothing.
    /// </summary>
    public static FormationHelper ForThisThread => t_forThisThread ??= new();

    private BaseballBattleClub Side => _club ?? throw new InvalidOperationException("No side has been given to Choose.");

    private FormationConfig Formation => _formationCfg ??= Tables.Get<FormationConfigTable>().Row(BACKUP_FORMATION_ID);

    private static int UserFieldingPosition => User.Instance.Model.GetFieldPosition();

    public void Choose(BaseballBattleClub club)
    {
        Forget();
        _club = club;
        PreparePlayer();
        PrepareFormation();
        CalculateFirstPlayer(club.UserIn ? PositionToCoverForUser() : NoPosition);
        CheckUserPlayerMustPlaying();
    }

    public void PreparePlayer()
    {
        foreach (var player in Side.Players)
        {
            var reason = player.CanPlay();
            if (reason != 0)
            {
                player.NotPlayReason = reason;
                CountAbsence(player, reason);
                continue;
            }

            var batsAsUser = player.IsUser() && player.IsBatter;
            AddPlayerToPositionPlayerDic(batsAsUser ? UserFieldingPosition : player.GetPositionId(), player);
        }
    }

    /// <summary>Draws among the club's formations that it can fill; without any, the backup formation serves.</summary>
    public void PrepareFormation()
    {
        var formations = FormationsOf(Side.Club.Id);
        _formation = CanFillAll(formations) ? formations.All.GetOne() : DrawFillable(formations);
        _formationCfg = _formation?.Row;
    }

    /// <summary>Fills the formation, with one starter more at <paramref name="addPosition"/>.</summary>
    public void CalculateFirstPlayer(int addPosition)
    {
        var side = Side;
        foreach (var (position, needed) in _formation?.Needs ?? ClubFormation.NeedsOf(Formation))
        {
            if (needed < 1)
            {
                continue;
            }

            _drawn.Clear();
            DrawPlayersByPosition(position, position == addPosition ? needed + 1 : needed, _drawn);
            foreach (var player in _drawn)
            {
                side.PlayerFirstPlaying(player);
            }
        }
    }

    /// <summary>A user who is new, or has sat out too long, takes the place of a starter at his position.</summary>
    public void CheckUserPlayerMustPlaying()
    {
        if (Side.UserPlayer is not { State: not BattlePlayerState.FIRST } user
            || !User.Instance.BattleManager.MustPlaying() || user.CanPlay() != 0)
        {
            return;
        }

        var (_, positionId) = User.Instance.GetPositionInfoWithReadPositionId();
        if (Side.PlayingList.Find(player => player.GetPositionId() == positionId) is { } displaced)
        {
            Side.RemovePlayerFirstPlaying(displaced);
        }

        Side.PlayerFirstPlaying(user);
    }

    public List<BaseballBattlePlayer> RandPlayerByPosition(int position, int num)
    {
        var drawn = new List<BaseballBattlePlayer>();
        DrawPlayersByPosition(position, num, drawn);
        return drawn;
    }

    public void AddPlayerToPositionPlayerDic(int position, BaseballBattlePlayer player) =>
        PositionPlayers(position, create: true)!.Add(player);

    public void RemovePlayerInPositionPlayerDic(BaseballBattlePlayer player) =>
        PositionPlayers(player.GetPositionId(), create: false)?.Remove(player);

    public List<BaseballBattlePlayer> GetPositionPlayers(int position) => PositionPlayers(position, create: false) ?? [];

    public int GetPositionPlayerNum(int position) => PositionPlayers(position, create: false)?.Count ?? 0;

    private static List<BaseballBattlePlayer>[] NewPositionLists()
    {
        var lists = new List<BaseballBattlePlayer>[PlayerPositionType.DH + 1];
        for (var position = 0; position < lists.Length; position++)
        {
            lists[position] = [];
        }

        return lists;
    }

    private List<BaseballBattlePlayer>? PositionPlayers(int position, bool create)
    {
        if ((uint)position < (uint)_positionPlayer.Length)
        {
            return _positionPlayer[position];
        }

        _otherPositionPlayer ??= [];
        if (!_otherPositionPlayer.TryGetValue(position, out var players) && create)
        {
            _otherPositionPlayer[position] = players = [];
        }

        return players;
    }

    // Forgets the previous side's lineup.
    private void Forget()
    {
        foreach (var players in _positionPlayer)
        {
            players.Clear();
        }

        _otherPositionPlayer?.Clear();
        _formation = null;
        _formationCfg = null;
        _club = null;
    }

    // The candidates are weighed in roster order, the first listed at a position counting for more.
    private void DrawPlayersByPosition(int position, int num, List<BaseballBattlePlayer> drawn)
    {
        var pool = _playerPool;
        pool.Clear();
        if (PositionPlayers(position, create: false) is { } candidates)
        {
            for (var rank = 0; rank < candidates.Count; rank++)
            {
                pool.AddItem(candidates[rank].GetBattleWeight(true, num, rank), candidates[rank]);
            }
        }

        pool.GetN(num, drawn);
    }

    private bool CanFillAll(ClubFormations formations)
    {
        foreach (var demand in formations.Demands)
        {
            if (!CanFill(demand))
            {
                return false;
            }
        }

        return true;
    }

    // The same draw as among all of them, with those left out that the roster cannot fill.
    private ClubFormation? DrawFillable(ClubFormations formations)
    {
        var pool = _formationPool;
        pool.Clear();
        foreach (var formation in formations.Formations)
        {
            if (CanFill(formation.Needs))
            {
                pool.AddItem(formation.Row.weight, formation);
            }
        }

        return pool.GetOne();
    }

    // While a two-way user is on the mound, somebody else has to field his position.
    private static int PositionToCoverForUser()
    {
        var career = User.Instance.Model;
        var needsCover = career.IsPitcher() && career.IsBatter() && UserFieldingPosition != PlayerPositionType.DH;
        return needsCover ? UserFieldingPosition : NoPosition;
    }

    private static void CountAbsence(BaseballBattlePlayer player, int reason)
    {
        if (player.Player is not UserModel career)
        {
            return;
        }

        switch (reason)
        {
            case NoPlayReason.Hurt:
                career.TotalInjuredCount++;
                break;
            case NoPlayReason.HpNotEnough:
                career.TotalHpNotEnoughCount++;
                break;
            case NoPlayReason.Competition:
                career.TotalStateNotGoodCount++;
                break;
        }
    }
}
