namespace DiamondYears.Model;

/// <summary>Every computer-run player of the career, and the match wrapper of every player, the user included.</summary>
public sealed class NpcPlayerManager : Singleton<NpcPlayerManager>
{
    // A player's id is his club's id followed by two digits.
    private const int IdsPerClub = 100;

    private readonly Dictionary<int, NPCPlayer> _dic = [];
    private readonly Dictionary<int, BaseballBattlePlayer> _baseballBattlePlayers = [];

    /// <summary>Goes up whenever a wrapper is made or dropped, so that whoever keeps some can tell that they are stale.</summary>
    public int WrapperRevision { get; private set; }

    /// <summary>Makes all players from the tables and puts them on their clubs' rosters.</summary>
    public void LoadConfig()
    {
        List<NPCPlayer> added = [];
        foreach (var row in Tables.Get<PlayerConfigTable>())
            Register(row, row.club, added);
        foreach (var row in Tables.Get<NationalPlayerConfigTable>())
            Register(row, row.id / IdsPerClub, added);
        AddWrappers(added);
    }

    /// <summary>Adds the players of the American professional clubs that the smaller Taiwan leagues lack.</summary>
    public void LoadConfig4TwMove2Usa()
    {
        List<NPCPlayer> added = [];
        foreach (var row in Tables.Get<PlayerConfigTable>())
        {
            if (row.id is (>= 10110700 and < 10113100) or (>= 10140700 and < 10143100))
                Register(row, row.club, added);
        }

        AddWrappers(added);
    }

    public NPCPlayer? GetNpcPlayer(int id) => _dic.GetValueOrDefault(id);

    /// <summary>Trades two players of different clubs for each other.</summary>
    public void ExchangeClub(int a, int b)
    {
        if (GetNpcPlayer(a) is not { Club: { } clubA } playerA || GetNpcPlayer(b) is not { Club: { } clubB } playerB)
            return;
        if (clubA.Id == clubB.Id)
            return;

        clubA.ExchangeNpcPlayer(playerA, playerB);
        clubB.ExchangeNpcPlayer(playerB, playerA);
        (playerA.Club, playerB.Club) = (clubB, clubA);
    }

    public void AddBaseballUserPlayer()
    {
        if (_baseballBattlePlayers.TryAdd(User.Instance.GetID(), new BaseballBattlePlayer(User.Instance.Model)))
            WrapperRevision++;
    }

    /// <summary>The player's one wrapper, wiped for a new match.</summary>
    public BaseballBattlePlayer? GetBaseballBattlePlayer(int playerId)
    {
        var wrapper = FindBaseballBattlePlayer(playerId);
        wrapper?.Clear();
        return wrapper;
    }

    /// <summary>The player's one wrapper, as the last match left it.</summary>
    public BaseballBattlePlayer? FindBaseballBattlePlayer(int playerId) => _baseballBattlePlayers.GetValueOrDefault(playerId);

    public void Logout() => Dispose();

    public void Dispose()
    {
        _dic.Clear();
        _baseballBattlePlayers.Clear();
        WrapperRevision++;
    }

    private void Register(PlayerConfig row, int clubId, List<NPCPlayer> added)
    {
        var player = new NPCPlayer(row);
        ClubManager.Instance.AddNpcPlayerToClub(clubId, player);
        if (_dic.TryAdd(player.id, player))
            added.Add(player);
    }

    // The wrappers are made once all the players are, one after another in the players' order, so that a club's wrappers
    // lie side by side in memory: every match of the world wipes both rosters' wrappers, and that is cheaper when they
    // are not spread among the players' own objects.
    private void AddWrappers(List<NPCPlayer> added)
    {
        foreach (var player in added)
        {
            _baseballBattlePlayers[player.id] = new BaseballBattlePlayer(player);
            WrapperRevision++;
        }
    }
}
