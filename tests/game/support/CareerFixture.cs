using DiamondYears.Harness;

namespace DiamondYears.Tests;

/// <summary>A started game on the real content, with a new career on its first day (24 February 2025).</summary>
public class CareerFixture : FreshProcess
{
    private ScriptedPlayer? _player;

    /// <param name="joinClub">Whether the player has joined a first club, of league 1033.</param>
    public CareerFixture(
        string country = "en-US", User.PositionType role = User.PositionType.Both, int seed = 1, bool joinClub = true)
        : base(seed)
    {
        HeadlessGame.Start();
        var newcomer = NewPlayer.Describe(country, role);
        if (joinClub)
            HeadlessGame.BeginCareer(newcomer);
        else
            CareerEntry.Begin(newcomer);
        Runtime.Step();
    }

    public User User => User.Instance;

    public TimeManager Calendar => TimeManager.Instance;

    public BaseballBattleResultUIManager Results => BaseballBattleResultUIManager.Instance;

    public Club Club => User.ClubManager.Club ?? throw new InvalidOperationException("The player has no club.");

    /// <summary>Plays the career as a sensible player would: <c>Advance()</c>, <c>PlayUntil(condition)</c>.</summary>
    public ScriptedPlayer Player => _player ??= new ScriptedPlayer();

    /// <summary>The errors logged, less those that healthy play logs too.</summary>
    public List<string> Faults => [.. Errors.Where(line => !ExpectedErrors.Includes(line))];

    public static long TimeOf(int year, int month, int day) =>
        new DateTimeOffset(year, month, day, 1, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>Sets the calendar to a date without playing the days in between.</summary>
    public void JumpTo(int year, int month, int day) => Calendar.NowTime = Calendar.WeekSettleTime = TimeOf(year, month, day);

    /// <summary>Plays every day up to and including a date, and answers the result screens; no offer is taken.</summary>
    public void PlayTo(int year, int month, int day)
    {
        for (var end = TimeOf(year, month, day); Calendar.NowTime < end;)
        {
            // A career's first advance spends its first day on the start date itself.
            var days = (end - Calendar.NowTime) / GameConst.DAY + (Calendar.NowTime == GameConst.FIRST_DAY_TICK ? 1 : 0);
            Calendar.Next((int)Math.Min(days, 30));
            Player.ReadResults();
            Runtime.Step();
        }
    }

    /// <summary>Advances to the next match of the player's club and leaves its result screens unanswered.</summary>
    public BattleBase PlayNextMatch()
    {
        for (var advances = 0; advances < 100; advances++)
        {
            Calendar.Next(30);
            if (User.BattleManager.CurBattle is { } battle)
                return battle;
        }

        throw new InvalidOperationException("The player's club never plays.");
    }

    /// <summary>Moves the player, under a long contract, to the first club of a league.</summary>
    public Club MoveToLeague(int leagueId)
    {
        User.ClubManager.GiveClub(leagueId * 100 + 1);
        User.ClubManager.CurContractEndTime = GameConst.RETIRE_DAY_TICK;
        User.Model.LastLeagueId = leagueId;
        return Club;
    }

    /// <summary>Quits, starts the game again and enters the same career from its save file.</summary>
    public void Reload()
    {
        var slot = RecordManager.Instance.RecordId;
        Runtime.Quit();
        Restart();
        _player = null;
        HeadlessGame.Start();
        HeadlessGame.Resume(slot);
    }
}
