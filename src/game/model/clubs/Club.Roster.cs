/*
 * Keeps a club's roster, its captain and the rotation of its starting pitchers. Players is the one
 * list that the lookups, strength totals and rotation are drawn from. The user's joining or
 * leaving also sets UserIn and rebuilds the rotation, from which GetSp then hands out starters in
 * turn.
 */
namespace DiamondYears.Model;

public sealed partial class Club
{
    private const int RotationSize = 5;

    public List<IPlayer> Players { get; set; } = [];
    public int CaptainId { get; set; }
    public float TotalAttack { get; set; }
    public float TotalDefence { get; set; }
    public List<IPlayer> SpRotationList { get; set; } = [];
    public int SpRotationIndex { get; set; }

    /// <summary>The user's player is on the roster.</summary>
    public bool UserIn { get; set; }

    // Only professional clubs play often enough to need one.
    private bool KeepsRotation => LeagueId < LeagueIds.CollegeRegularSeasonDI;

    /// <summary>
    /// Hands out the live list, so a caller that changes it changes the roster.
    /// </summary>
    public List<IPlayer> GetPlayers() => Players;

    public IPlayer? GetPlayer(int id) => Players.Find(player => player.GetID() == id);

    public List<IPlayer> GetPlayerByPositionId(int position) => Players.FindAll(player => player.GetPositionId() == position);

    public List<IPlayer> GetPlayerByPositionType(int positionType) =>
        Players.FindAll(player => Rows.Position(player.GetPositionId())?.type == positionType);

    public IPlayer? GetCaptain() => Players.Find(player => player.IsCaptain);

    public string GetCaptainName() => GetCaptain()?.Name ?? "";

    public void SetCaptain(int captainid)
    {
        // The old captain is cleared first, so that naming the same player again leaves him
        // captain.
        GetCaptain()?.IsCaptain = false;
        if (GetPlayer(captainid) is not { } captain)
            return;

        captain.IsCaptain = true;
        CaptainId = captainid;
    }

    /// <summary>Puts a player on the roster while the world is being built.</summary>
    public void LoadNpcPlayer(NPCPlayer player)
    {
        // CaptainId must be set before the players are loaded, or nobody gets the mark.
        if (player.id == CaptainId)
            player.IsCaptain = true;
        Players.Add(player);
    }

    /// <summary>Signs a player during the career. The weakest of his kind makes room, unless that is the user.</summary>
    public void AddNpcPlayer(IPlayer player)
    {
        if (Rows.Position(player.GetPositionId()) is not { } position || Players.Contains(player))
            return;

        // On equal strength the higher id goes: of ids 12 and 30, both at 60, number 30 leaves. If
        // the user is the weakest, or nobody plays this kind of position, no one leaves and the
        // roster grows.
        var weakest = GetPlayerByPositionType(position.type).MinBy(rival => (rival.GetAtkAndDef(), -rival.GetID()));
        if (weakest is { IsUser: false })
        {
            Players.Remove(weakest);
            weakest.ClearClub();
        }

        if (player is NPCPlayer signing)
        {
            // Must come before SetClub, after which the player's former club could no longer be
            // found through him.
            signing.Club?.Players.Remove(signing);
            signing.SetClub(this);
        }

        Players.Add(player);
    }

    public void ExchangeNpcPlayer(IPlayer outPlayer, IPlayer inPlayer)
    {
        // Swaps list entries only; neither player's own club is changed here.
        Players.Remove(outPlayer);
        Players.Add(inPlayer);
    }

    public void AddUser(UserModel player)
    {
        Players.Add(player);
        UserIn = true;
        // Rebuilt after the list has changed, so that a user who pitches can be chosen.
        SetNewSpRotationList();
    }

    public void UserLeave(UserModel player)
    {
        Players.Remove(player);
        UserIn = false;
        SetNewSpRotationList();
    }

    public int GetTotalAtkAndDef() => Players.Sum(player => player.GetAtkAndDef());

    /// <summary>The better the league, the less one good player lifts a side.</summary>
    public int GetUserPlayerAdd()
    {
        if (!UserIn)
            return 0;
        // An average level of 64 in a league of prestige 4 gives 8 / 4 * 3 = 6. Fractions are cut
        // off, and a league without a row counts as prestige 1.
        return (int)(Math.Sqrt(User.Instance.AbilityManager.GetAveLevel()) / (Rows.League(LeagueId)?.Prestige ?? 1) * 3);
    }

    /// <summary>An earlier measure, which counted the user only as the club's best player.</summary>
    public int GetUserPlayerAddOld()
    {
        if (!UserIn || Players.MaxBy(player => player.GetAtkAndDef()) is not { IsUser: true } best)
            return 0;
        // A best player of 90 among 25 who total 1500 gives (90 - 60) * 20 / 25 = 24.
        return (best.GetAtkAndDef() - GetTotalAtkAndDef() / Players.Count) * 20 / Players.Count;
    }

    public void InitSpRotationList()
    {
        SpRotationList = [];
        SpRotationIndex = 0;
    }

    public void SetNewSpRotationList()
    {
        if (!KeepsRotation)
            return;

        var starters = GetPlayerByPositionId(PlayerPositionType.StartPitcher);
        // Fewer than five starters make a shorter rotation.
        SpRotationList = [.. starters.OrderByDescending(starter => starter.GetBattleAtk()).Take(RotationSize)];
        SpRotationIndex = 0;
    }

    public IPlayer? GetSp()
    {
        if (!KeepsRotation)
            return null;
        // The list may have become shorter since the last call.
        if (SpRotationIndex >= SpRotationList.Count)
            SpRotationIndex = 0;

        for (var asked = 0; asked < SpRotationList.Count; asked++)
        {
            var starter = SpRotationList[SpRotationIndex];
            // Moves on past unavailable starters too, and asks each at most once. From index 3 of
            // five, with that starter out and the next one fit, the next is returned and the index
            // wraps to 0.
            SpRotationIndex = (SpRotationIndex + 1) % SpRotationList.Count;
            if (starter.CanPlay() == Availability.Available)
                return starter;
        }

        return null;
    }
}
