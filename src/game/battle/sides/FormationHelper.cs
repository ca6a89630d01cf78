namespace DiamondYears.Battles;

/// <summary>Picks a side's starters: draws a formation it can fill, then the players for each position.</summary>
public sealed partial class FormationHelper
{
    public const int BACKUP_FORMATION_ID = 99;
    public const int TOTAL_SUBSTITUTE_COUNT = 7;

    private const int NoPosition = 0;

    /// <summary>The available players by position id, in roster order.</summary>
    private readonly Dictionary<int, List<BaseballBattlePlayer>> _positionPlayer = new(PlayerPositionType.DH);
    private BaseballBattleClub? _club;
    private FormationConfig? _formationCfg;

    private BaseballBattleClub Side => _club ?? throw new InvalidOperationException("No side has been given to Choose.");

    private FormationConfig Formation => _formationCfg ??= Tables.Get<FormationConfigTable>().Row(BACKUP_FORMATION_ID);

    private static int UserFieldingPosition => User.Instance.Model.GetFieldPosition();

    public void Choose(BaseballBattleClub club)
    {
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
        var formations = Tables.Get<FormationConfigTable>();
        var pool = new XShakeBucket<FormationConfig>();
        foreach (var id in AllowedFormations(Side.Club.Id))
        {
            if (formations.GetConfigByID(id) is { } formation && CheckFormation(formation))
            {
                pool.AddItem(formation.weight, formation);
            }
        }

        _formationCfg = pool.GetOne();
    }

    public bool CheckFormation(FormationConfig cfg)
    {
        foreach (var (position, needed) in cfg.GetFormation())
        {
            if (GetPositionPlayerNum(position) < needed)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Fills the formation, with one starter more at <paramref name="addPosition"/>.</summary>
    public void CalculateFirstPlayer(int addPosition)
    {
        foreach (var (position, needed) in Formation.GetFormation())
        {
            if (needed < 1)
            {
                continue;
            }

            foreach (var player in RandPlayerByPosition(position, position == addPosition ? needed + 1 : needed))
            {
                Side.PlayerFirstPlaying(player.GetId());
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
            Side.RemovePlayerFirstPlaying(displaced.GetId());
        }

        Side.PlayerFirstPlaying(user.GetId());
    }

    public List<BaseballBattlePlayer> RandPlayerByPosition(int position, int num)
    {
        var candidates = GetPositionPlayers(position);
        var pool = new XShakeBucket<BaseballBattlePlayer>();
        for (var rank = 0; rank < candidates.Count; rank++)
        {
            pool.AddItem(candidates[rank].GetBattleWeight(true, num, rank), candidates[rank]);
        }

        return pool.GetN(num);
    }

    public void AddPlayerToPositionPlayerDic(int position, BaseballBattlePlayer player)
    {
        if (!_positionPlayer.TryGetValue(position, out var players))
        {
            _positionPlayer[position] = players = [];
        }

        players.Add(player);
    }

    public void RemovePlayerInPositionPlayerDic(BaseballBattlePlayer player) =>
        GetPositionPlayers(player.GetPositionId()).Remove(player);

    public List<BaseballBattlePlayer> GetPositionPlayers(int position) =>
        _positionPlayer.TryGetValue(position, out var players) ? players : [];

    public int GetPositionPlayerNum(int position) => GetPositionPlayers(position).Count;

    // While a two-way user is on the mound, somebody else has to field his position.
    private static int PositionToCoverForUser()
    {
        var career = User.Instance.Model;
        var needsCover = career.IsPitcher() && career.IsBatter() && UserFieldingPosition != PlayerPositionType.DH;
        return needsCover ? UserFieldingPosition : NoPosition;
    }

    private static List<int> AllowedFormations(int clubId)
    {
        var formations = LeagueIds.IsInternationalLeague(clubId / 100)
            ? Tables.Get<NationalClubConfigTable>().GetConfigByID(clubId)?.GetFormations()
            : Tables.Get<ClubConfigTable>().GetConfigByID(clubId)?.GetFormations();
        return formations ?? [];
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
