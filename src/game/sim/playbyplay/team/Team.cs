namespace DiamondYears.Sim;

/// <summary>One side inside the play-by-play engine: who bats, fields and pitches.</summary>
public sealed partial class Team
{
    private const int BattersInOrder = 9;

    // The best hitters bat at the top of the order, in no fixed sequence.
    private const int TopOfOrder = 4;

    private int currentPitcherIndex;

    public Team(BaseballBattleClub club)
    {
        Club = club;
        Name = club.Club.Name;
        foreach (var player in club.PlayingList)
        {
            Enlist(player);
        }

        var userId = IsUserInTeam ? User.Instance.GetID() : 0;
        GetStartingPitchers(userId);
        GetStartingFielders(IsUserInTeam && HasCurrentPitcher ? GetCurrentPitcher().Player.GetId() : -1, userId);
        GetStartingBatters(FielderStarting, userId);
        InfieldDefense = MeanDefense(Position.C, Position.B3);
        OutfieldInfieldDefense = MeanDefense(Position.LF, Position.RF);
        foreach (var fielder in FielderStarting.Values)
        {
            AddInningDefensePlayerIds(0, fielder.Player);
        }
    }

    public BaseballBattleClub Club { get; }
    public string Name { get; }

    /// <summary>Everyone who can bat or field, in the order or not.</summary>
    public List<Batter> BattingLineup { get; } = [];

    /// <summary>The batting order.</summary>
    public List<Batter> BatterStarting { get; } = [];
    public int CurrentBatterIndex { get; set; }

    /// <summary>The starter first, then the bullpen.</summary>
    public List<Pitcher> Pitchers { get; } = [];
    public bool IsPitcherSwitched { get; set; }

    /// <summary>The fielders by <see cref="Position"/>, catcher to right field.</summary>
    public Dictionary<int, Batter> FielderStarting { get; private set; } = [];
    public double InfieldDefense { get; set; }

    /// <summary>The mean defence of the outfielders.</summary>
    public double OutfieldInfieldDefense { get; set; }
    public bool IsUserInTeam { get; private set; }
    public bool HasCurrentPitcher => currentPitcherIndex < Pitchers.Count;

    /// <summary>Whether the side's lineup has somebody to pitch and somebody to bat.</summary>
    public static bool CanBeFielded(BaseballBattleClub club) => club.PlayingList.Exists(Pitches) && club.PlayingList.Exists(Bats);

    public Pitcher GetCurrentPitcher() => Pitchers[currentPitcherIndex];

    public Batter? FielderAt(Position position) => FielderStarting.GetValueOrDefault((int)position);

    public bool IsUserInField() => IsUserInTeam && FielderStarting.Values.Any(fielder => fielder.Player.IsUser());

    /// <summary>Calls the next batter up; his appearance counts once it is over, in the loop.</summary>
    public Batter GetNextBatter(int inning)
    {
        var batter = BatterStarting[CurrentBatterIndex];
        CurrentBatterIndex = (CurrentBatterIndex + 1) % BatterStarting.Count;
        AddInningOffensePlayerIds(inning, batter.Player);
        return batter;
    }

    /// <summary>Puts the best glove at each position, or the user, leaving out whoever is pitching.</summary>
    public void GetStartingFielders(int currentPitcherId, int userPlayerId)
    {
        var candidates = BattingLineup.FindAll(batter => batter.Player.GetId() != currentPitcherId);
        candidates.StableSortByDescending(batter =>
            batter.Player.GetId() == userPlayerId ? int.MaxValue : batter.Attributes.DefenseRating);

        FielderStarting = [];
        for (var position = (int)Position.C; position <= (int)Position.RF; position++)
        {
            if (candidates.Find(batter => batter.GetFieldPosition() == position) is { } fielder)
            {
                FielderStarting[position] = fielder;
                fielder.Player.IsActive = true;
            }
        }
    }

    /// <summary>Looks for a fresh starter, or from the ninth on a fresh closer, and failing that for any fresh arm.</summary>
    public bool TrySwitchPitcher(int inning, int enteringBaseRunners, int lead)
    {
        var wanted = (int)(inning >= GameSimulator.RegulationInnings ? Position.CP : Position.SP);
        if (HasCurrentPitcher && CanPitchAs(GetCurrentPitcher(), wanted))
        {
            return false;
        }

        var isFound = TryFindPitcher(wanted, currentPitcherIndex + 1, Pitchers.Count, out var index)
            || TryFindPitcher(wanted, 0, currentPitcherIndex, out index)
            || TryFindPitcher(null, 0, Pitchers.Count, out index);
        if (isFound)
        {
            SwitchPitcher(index, enteringBaseRunners, lead);
        }

        return isFound;
    }

    public bool TryFindPitcher(int? positionId, int startIndex, int endIndex, out int foundIndex)
    {
        for (foundIndex = startIndex; foundIndex < endIndex; foundIndex++)
        {
            if (CanPitchAs(Pitchers[foundIndex], positionId))
            {
                return true;
            }
        }

        foundIndex = -1;
        return false;
    }

    /// <summary>Brings a pitcher in; his log starts with the <paramref name="lead"/> his side holds as he comes in.</summary>
    public void SwitchPitcher(int newIndex, int enteringBaseRunners, int lead)
    {
        var incoming = Pitchers[newIndex].Stats;
        incoming.ScoreChangeLog.Add(lead);
        incoming.IsActive = true;
        incoming.EnteringBaseRunners = enteringBaseRunners;
        currentPitcherIndex = newIndex;
    }

    public void GiveTeamBuff(float buffRatio, float userBuffRatio)
    {
        Pitchers.ForEach(pitcher => pitcher.Attributes.GiveBuff(pitcher.Player.IsUser() ? userBuffRatio : buffRatio));
        BatterStarting.ForEach(batter => batter.Attributes.GiveBuff(batter.Player.IsUser() ? userBuffRatio : buffRatio));
    }

    /// <summary>Makes the user alone a tenth stronger.</summary>
    public void GiveUserBuff() => GiveTeamBuff(1, 1.1f);

    // A two-way user takes the roles his match drew for him, not every role of his career.
    private static bool Pitches(BaseballBattlePlayer player) => player.Player is UserModel user
        ? IsFit(user) && player.IsPitcher
        : player.GetPositionId() < (int)Position.C;

    private static bool Bats(BaseballBattlePlayer player) => player.Player is UserModel user
        ? IsFit(user) && player.IsBatter
        : player.GetPositionId() >= (int)Position.C;

    // An injury is only struck off after the advance, but the lineup takes the user back the day it is over.
    private static bool IsFit(UserModel user) =>
        user.InjuredType == InjuryType.NORMAL || user.InjuredEndTime < TimeManager.Instance.NowTime;

    private static bool CanPitchAs(Pitcher pitcher, int? positionId) =>
        pitcher.IsFresh && (positionId is null || pitcher.Player.GetPositionId() == positionId);

    private void Enlist(BaseballBattlePlayer player)
    {
        player.IsActive = false;
        if (Bats(player))
        {
            BattingLineup.Add(new Batter(player));
        }

        if (Pitches(player))
        {
            Pitchers.Add(new Pitcher(player));
        }

        if (player.Player is UserModel user && IsFit(user))
        {
            IsUserInTeam = true;
            player.InningUserFieldPosition.Clear();
        }
    }

    // Starters before closers; within each, the user and then the best.
    private void GetStartingPitchers(int userPlayerId)
    {
        Pitchers.StableSortByDescending(pitcher =>
            pitcher.Player.GetId() == userPlayerId ? int.MaxValue : pitcher.Attributes.TotalRating);
        Pitchers.StableSortBy(pitcher => pitcher.Player.GetPositionId());
        for (var i = 0; i < Pitchers.Count; i++)
        {
            GameDebug.Log2Editor($"投手{i}：{Pitchers[i].Name}，總評分：{Pitchers[i].Attributes.TotalRating}");
        }

        if (Pitchers is [var starter, ..])
        {
            starter.Stats.IsStarter = starter.Stats.IsActive = starter.Player.IsActive = true;
            starter.Stats.ScoreChangeLog.Add(0);
        }
    }

    private void GetStartingBatters(Dictionary<int, Batter> fielders, int userPlayerId)
    {
        if (Pitchers is [{ Player: var starter }, ..] && starter.IsUser() && Bats(starter))
        {
            BatterStarting.Add(new Batter(starter));
        }

        BatterStarting.AddRange(fielders.Values);
        if (BatterStarting.Count < BattersInOrder)
        {
            AddDesignatedHitter(userPlayerId);
        }

        BatterStarting.ForEach(batter => batter.Player.IsActive = true);
        BatterStarting.StableSortByDescending(batter => batter.Attributes.TotalRating);
        var top = BatterStarting.GetRange(0, Math.Min(TopOfOrder, BatterStarting.Count));
        top.StableSortBy(_ => Rng.Value);
        BatterStarting.RemoveRange(0, top.Count);
        BatterStarting.InsertRange(0, top);
    }

    private void AddDesignatedHitter(int userPlayerId)
    {
        var bench = BattingLineup.FindAll(batter => !BatterStarting.Exists(starter => starter.Player == batter.Player));
        bench.StableSortByDescending(batter => batter.Attributes.TotalRating);
        var specialists = bench.FindAll(batter => batter.Player.GetPositionId() == (int)Position.DH);
        var hitter = specialists.Find(batter => batter.Player.GetId() == userPlayerId)
            ?? specialists.FirstOrDefault()
            ?? bench.FirstOrDefault()
            ?? PitchingUserAsHitter();
        if (hitter is null)
        {
            Log.Error($"{Name}{Club.Club.Id}没有足够的打者来填充首发名单");
            return;
        }

        BatterStarting.Add(hitter);
    }

    // A two-way user drawn only to pitch still bats when nobody else is left to make nine, rather than leave the
    // order a man short; he then bats in this match, so the box score gives him a batting line.
    private Batter? PitchingUserAsHitter()
    {
        if (Pitchers is not [{ Player: { Player: UserModel user } starter }, ..] || !user.IsBatter() || !IsFit(user))
        {
            return null;
        }

        starter.IsBatter = true;
        var hitter = new Batter(starter);
        BattingLineup.Add(hitter);
        return hitter;
    }

    private double MeanDefense(Position first, Position last)
    {
        int sum = 0, count = 0;
        for (var position = first; position <= last; position++)
        {
            if (FielderAt(position) is { } fielder)
            {
                sum += fielder.Attributes.DefenseRating;
                count++;
            }
        }

        return count == 0 ? 0 : (double)sum / count;
    }
}
