using System.Runtime.InteropServices;

namespace DiamondYears.Battles;

/// <summary>One side of one match: the club's roster, its lineup and, afterwards, its result.</summary>
public sealed partial class BaseballBattleClub
{
    // A two-way user bats in place of pitching once in this many outings.
    private const int TwoWayCycle = 6;

    // Every roster gathered gets the next number, which its players carry, so that a player listed twice is enrolled once.
    private static int s_lastRoster;

    private readonly IClub _club;
    private readonly IClub _opponentClub;
    private int _userPlayerAdd;

    /// <summary>Gathers the roster, which is the same for either engine.</summary>
    public BaseballBattleClub(IClub club, IClub opponentClub, bool isPlayByPlay)
    {
        _club = club;
        _opponentClub = opponentClub;

        var roster = RosterWrappers.Of(club.GetPlayers());
        var (clubId, rosterNumber) = (club.Id, ++s_lastRoster);
        Players = new(roster.Length);
        foreach (var player in roster)
        {
            if (player is not null)
            {
                player.Clear();
                Enrol(player, clubId, rosterNumber);
            }
        }
    }

    public IClub Club => _club;

    /// <summary>The roster, each player once.</summary>
    public List<BaseballBattlePlayer> Players { get; }

    /// <summary>The players taking part, in the order they were picked.</summary>
    public List<BaseballBattlePlayer> PlayingList { get; } = new(16);

    /// <summary>The pitchers who took the mound in a play-by-play match.</summary>
    public List<BaseballBattlePlayer> PlayingPitchers { get => field ??= []; set; }

    /// <summary>The user's player when he is on this roster, in the lineup or not.</summary>
    public BaseballBattlePlayer? UserPlayer { get; private set; }
    public bool UserIn => UserPlayer is not null;

    private BaseballBattlePlayer? PlayingUser => UserPlayer is { } user && user.IsPlaying() ? user : null;

    public BaseballBattlePlayer? GetPlayer(int id)
    {
        foreach (var player in Players)
        {
            if (player.GetId() == id)
            {
                return player;
            }
        }

        return null;
    }

    public BaseballBattlePlayer? GetPlayingPlayer(int id)
    {
        foreach (var player in PlayingList)
        {
            if (player.GetId() == id)
            {
                return player;
            }
        }

        return null;
    }

    /// <summary>Makes a roster player a starter. He plays his own position, whichever gap he was picked for.</summary>
    public void PlayerFirstPlaying(int id, int fakePosition = 0)
    {
        if (GetPlayer(id) is { } player)
        {
            PlayerFirstPlaying(player);
        }
    }

    /// <summary>Makes a player of <see cref="Players"/> a starter.</summary>
    public void PlayerFirstPlaying(BaseballBattlePlayer player)
    {
        player.State = BattlePlayerState.FIRST;
        AddToPlaying(player, BaseballBattlePlayer.WholeGame);
    }

    public void RemovePlayerFirstPlaying(int id)
    {
        if (GetPlayer(id) is { } player)
        {
            RemovePlayerFirstPlaying(player);
        }
    }

    /// <summary>Sends a starter of <see cref="Players"/> back to the bench.</summary>
    public void RemovePlayerFirstPlaying(BaseballBattlePlayer player)
    {
        player.State = BattlePlayerState.NOT_PLAYING;
        RemoveToPlaying(player);
    }

    public void AddToPlaying(BaseballBattlePlayer player, int playingTime)
    {
        if (IsInLineup(player))
        {
            throw new ArgumentException($"Player {player.GetId()} is in the lineup already.", nameof(player));
        }

        PlayingList.Add(player);
        player.NotPlayReason = 0;
        player.BattleTime = playingTime;
    }

    public void RemoveToPlaying(BaseballBattlePlayer player)
    {
        player.NotPlayReason = NoPlayReason.Competition;
        player.BattleTime = 0;
        PlayingList.Remove(player);
    }

    /// <summary>Puts a player on the bench and, when the outgoing one is a starter, brings him on at a random time.</summary>
    public void PlayerSubstitute(int outPlayerId, int playingID)
    {
        if (GetPlayer(playingID) is not { State: BattlePlayerState.NOT_PLAYING } incoming)
        {
            return;
        }

        incoming.State = BattlePlayerState.SUBSTITUTE;
        if (GetPlayer(outPlayerId) is { State: BattlePlayerState.FIRST } outgoing)
        {
            outgoing.BattleTime = XShake.GetPointBetween(5, BaseballBattlePlayer.WholeGame - 1);
            incoming.State = BattlePlayerState.SUBSTITUTE_PLAYING;
            AddToPlaying(incoming, BaseballBattlePlayer.WholeGame - outgoing.BattleTime);
        }
    }

    /// <summary>The id of a random starter at that position who has not been replaced; 0 when there is none.</summary>
    public int FindFirstPlayingSubstitute(int positionId)
    {
        var starters = PlayingList.FindAll(player => player.PlaysWholeGame() && player.GetPositionId() == positionId);
        return starters.Count == 0 ? 0 : starters[Rng.Range(0, starters.Count)].GetId();
    }

    /// <summary>Frees the fielding spot that a batting user takes.</summary>
    public void RemovePlayerWhenUserIsBatter()
    {
        if (UserPlayer is not { IsBatter: true })
        {
            return;
        }

        var spot = UserPlayer.Player.GetFieldPosition();
        if (PlayingList.Find(player => player.GetPositionId() == spot) is { } displaced)
        {
            PlayingList.Remove(displaced);
        }
    }

    /// <summary>Gives everyone in the lineup his role for this match.</summary>
    public void SetupPitcherAndBatter()
    {
        var positions = Tables.Get<PositionConfigTable>();
        foreach (var player in PlayingList)
        {
            if (player.IsUser())
            {
                SetupUserRole(player);
                continue;
            }

            switch (PositionKind.Of(positions, player.GetPositionId()))
            {
                case PositionKind.Pitcher:
                    player.SetAsPitcher();
                    break;
                case PositionKind.Batter:
                    player.SetAsBatter();
                    break;
            }
        }
    }

    /// <summary>The percentage that the user adds to the side by playing.</summary>
    public int GetUserPlayerAdd()
    {
        if (_userPlayerAdd == 0 && PlayingUser is not null)
        {
            _userPlayerAdd = _club.GetUserPlayerAdd();
        }

        return _userPlayerAdd;
    }

    /// <summary>The percentage that the club's grade adds to the side.</summary>
    public int GetClubGradeAdd() => Tables.Get<ClubConfigTable>().GetConfigByID(_club.Id) is { } row
        ? Tables.Get<ClubGradeTable>().GetConfigByID(row.Grade)?.BattleAdd ?? 0
        : 0;

    /// <summary>The starters' attack and defence, with what the user and the club's grade add to both.</summary>
    public (float Attack, float Defense) GetPlayingStrength(float needUserBuff)
    {
        var percent = StrengthPercent(needUserBuff);
        return (percent * StartersAttack() / 100, percent * StartersDefense() / 100);
    }

    // By reference: the lineup of every match in the world is filled through here, and the default comparer is a
    // virtual call for each player already in it.
    private bool IsInLineup(BaseballBattlePlayer player)
    {
        foreach (var starter in CollectionsMarshal.AsSpan(PlayingList))
        {
            if (ReferenceEquals(starter, player))
            {
                return true;
            }
        }

        return false;
    }

    private void Enrol(BaseballBattlePlayer player, int clubId, int rosterNumber)
    {
        player.ClubId = clubId;
        if (player.Roster == rosterNumber)
        {
            return;
        }

        player.Roster = rosterNumber;

        Players.Add(player);
        if (player.Player is UserModel career)
        {
            UserPlayer = player;
            if (career.NoInjuredBattleCount > 0)
            {
                career.NoInjuredBattleCount--;
            }
        }
    }

    private static void SetupUserRole(BaseballBattlePlayer player)
    {
        var career = User.Instance.Model;
        if (!career.IsBatter())
        {
            player.IsPitcher = true;
        }
        else if (!career.IsPitcher())
        {
            player.IsBatter = true;
        }
        else if (career.PitcherOutings++ % TwoWayCycle == TwoWayCycle - 1)
        {
            player.SetAsBatter();
        }
        else
        {
            player.SetAsPitcher();
        }
    }

    private float StrengthPercent(float needUserBuff) =>
        GetUserPlayerAdd() * needUserBuff + 100 + (needUserBuff < 1 ? 0 : GetClubGradeAdd());

    private int StartersAttack()
    {
        var sum = 0;
        foreach (var player in PlayingList)
        {
            sum += player.State == BattlePlayerState.FIRST ? player.GetAtk() : 0;
        }

        return sum;
    }

    private int StartersDefense()
    {
        var sum = 0;
        foreach (var player in PlayingList)
        {
            sum += player.State == BattlePlayerState.FIRST ? player.GetDef() : 0;
        }

        return sum;
    }
}
