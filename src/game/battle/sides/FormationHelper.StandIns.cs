namespace DiamondYears.Battles;

// Ways of filling a lineup with players out of position.
public sealed partial class FormationHelper
{
    /// <summary>How many players each position is short of.</summary>
    private readonly Dictionary<int, int> _lackCount = [];

    /// <summary>Fills every gap with the best player left on the bench.</summary>
    public void CheckLackPosition()
    {
        foreach (var (fakePosition, count) in _lackCount)
        {
            for (var filled = 0; filled < count && GetTopNoPlayingPlayer() is { } player; filled++)
            {
                Side.PlayerFirstPlaying(player.GetId(), fakePosition);
            }
        }
    }

    public BaseballBattlePlayer? GetTopNoPlayingPlayer() => Side.Players
        .Where(player => player.State == BattlePlayerState.NOT_PLAYING && !player.IsUser())
        .Where(player => player.CanPlay() == 0 && player.GetAtkAndDef() > 0)
        .MaxBy(player => player.GetAtkAndDef());

    /// <summary>Moves the user to a position of the same kind when the formation has no use for his own.</summary>
    public void CheckUserPlayerNormal()
    {
        var ownPosition = User.Instance.Position;
        if (Side.UserPlayer is not { } user || Formation.GetPositionCount(ownPosition) != 0)
        {
            return;
        }

        var alike = Formation.GetFormation()
            .Where(need => need.Value > 0 && GetPositionType(need.Key) == GetPositionType(ownPosition)).ToList();
        if (alike.Count > 0)
        {
            AddPlayerToPositionPlayerDic(alike[Rng.Range(0, alike.Count)].Key, user);
            RemovePlayerInPositionPlayerDic(user);
        }
    }

    public static int GetPositionType(int positionId) => PositionKind.Of(positionId);

    /// <summary>So many players for a position, made up from the positions in <paramref name="replaces"/> if need be.</summary>
    public List<BaseballBattlePlayer> ChoosePositionByCount(int position, int count, int[] replaces)
    {
        var candidates = GetPositionPlayers(position);
        return candidates.Count > count
            ? RandPlayerByPosition(position, count)
            : [.. candidates, .. RandPlayerByMultiPosition(replaces, count - candidates.Count)];
    }

    public List<BaseballBattlePlayer> RandPlayerByMultiPosition(int[] positions, int num)
    {
        var pool = new XShakeBucket<BaseballBattlePlayer>();
        foreach (var player in positions.SelectMany(GetPositionPlayers).Distinct())
        {
            pool.AddItem(player.GetBattleWeight(true, 0, -1), player);
        }

        return pool.GetN(num);
    }

    public void RankAllPositionPlayer()
    {
        foreach (var players in _positionPlayer)
        {
            players.Sort(SortCmp);
        }

        foreach (var players in _otherPositionPlayer?.Values.ToList() ?? [])
        {
            players.Sort(SortCmp);
        }
    }

    /// <summary>Orders the stronger player first.</summary>
    public static int SortCmp(BaseballBattlePlayer? a, BaseballBattlePlayer? b)
    {
        if (a is null || b is null)
        {
            Log.Error("SortCmp a or b is null");
            return 0;
        }

        return b.GetAtkAndDef().CompareTo(a.GetAtkAndDef());
    }
}
