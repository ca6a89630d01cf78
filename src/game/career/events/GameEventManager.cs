/*
 * Offers the player random events after matches and weeks, and changes clubs according to a dated
 * table. The two user triggers roll a chance and pass a library to Offer, which stores a fitting
 * event and dispatches it; ChooseUserGameEvent carries out the answer and clears it. Club events
 * run through ApplyClubEvents, which remembers the latest time applied so that the next trigger
 * handles only newer rows. A save holds the counters and the league moves, not the waiting event.
 * LoadData needs a world fresh from the tables, since it applies the moves and past events to it
 * again.
 */
using System.Globalization;

namespace DiamondYears.Career;

/// <summary>Draws the player's random events, applies the dated club events and remembers which clubs changed league.</summary>
public sealed class GameEventManager : Singleton<GameEventManager>
{
    public const int WEEK_END_TRIGGER_PERCENTAGE = 40;

    // Each quiet match day raises the chance by this much, so the second one always brings an event.
    private const int BattleEndChanceStep = 55;

    /// <summary>
    /// Maps a club's id to the league it has moved to; a club that has returned to its configured
    /// league has no entry.
    /// </summary>
    private Dictionary<int, int> _clubLeagues = [];
    private int _battleEndTriggerRatio;
    private long _clubEventTriggerTime;

    /// <summary>The number of the next user event.</summary>
    public int EventIndex { get; private set; }

    /// <summary>The event that waits for the player's answer.</summary>
    public UserGameEvent? UserGameEvent { get; set; }

    private static bool HasPlayedFirstMatch => TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.FirstMatch);

    /// <summary>
    /// Resets the counters and the club event time only; the league moves are emptied by Dispose.
    /// </summary>
    public void Init()
    {
        _clubEventTriggerTime = 0;
        _battleEndTriggerRatio = 0;
        EventIndex = 1;
    }

    public void TriggerUserGameEventBattleEnd()
    {
        if (!HasPlayedFirstMatch)
            return;

        _battleEndTriggerRatio += BattleEndChanceStep;
        if (!XShake.PercentageResult(_battleEndTriggerRatio))
            return;

        // The chance starts again from 0 even if Offer then finds no row for the player's age.
        _battleEndTriggerRatio = 0;
        Offer(UserGameEventLibrary.BATTLE_END);
    }

    public void TriggerUserGameEventWeek()
    {
        if (HasPlayedFirstMatch && User.Instance.ClubManager.Club is not null
            && XShake.PercentageResult(WEEK_END_TRIGGER_PERCENTAGE))
            Offer(UserGameEventLibrary.WEEK_END);
    }

    public void ChooseUserGameEvent(int chooseId, int button)
    {
        // The event is cleared afterwards even when DoChoose does not know the id.
        UserGameEvent?.DoChoose(chooseId, button);
        ClearUserGameEvent();
    }

    public void ClearUserGameEvent() => UserGameEvent = null;

    public void TriggerClubGameEvent() => ApplyClubEvents(after: _clubEventTriggerTime);

    public void AddClubChangeLeagueEvent(int clubId, int leagueId)
    {
        // The save needs only differences from the table. A club configured for league 1 that
        // moves to 2 is stored as 2, and its entry is dropped when it comes back to 1.
        var isBackHome =
            _clubLeagues.ContainsKey(clubId) && Tables.Get<ClubConfigTable>().GetConfigByID(clubId)?.league == leagueId;
        if (isBackHome)
            _clubLeagues.Remove(clubId);
        else
            _clubLeagues[clubId] = leagueId;
    }

    public GameEventSaveData PackData() => new()
    {
        EventIndex = EventIndex,
        BattleEndTriggerRatio = _battleEndTriggerRatio,
        ClubEventTriggerTime = _clubEventTriggerTime,
        ClubLeagueDic = _clubLeagues,
    };

    /// <summary>Restores the counters and replays the past on a world that was just built from the tables.</summary>
    public void LoadData(GameEventSaveData? data)
    {
        if (data is null)
            return;

        EventIndex = data.EventIndex;
        _battleEndTriggerRatio = data.BattleEndTriggerRatio;
        _clubEventTriggerTime = data.ClubEventTriggerTime;
        // ToList takes a snapshot, so the loop keeps working if the dictionary changes while clubs
        // are being moved.
        foreach (var (clubId, leagueId) in data.ClubLeagueDic.ToList())
            MoveClub(clubId, leagueId);
        // The lowest possible start selects every row dated before now, including those applied
        // before the save, because the rebuilt world lacks their effects.
        ApplyClubEvents(after: long.MinValue);
    }

    public void Logout() => Dispose();

    public void Dispose()
    {
        UserGameEvent = null;
        EventIndex = 0;
        _clubLeagues = [];
    }

    private void Offer(int library)
    {
        var age = User.Instance.GetAge();
        var rows = Tables.Get<GameEventUserConfigTable>()
            .Where(row => (row.Library == library || row.Library == UserGameEventLibrary.PUBLIC) && row.MINAge <= age
                && age <= row.MAXAge)
            .ToList();
        // The running number advances only when a row was found. Listeners are notified either
        // way, and then find null as the event.
        UserGameEvent = rows.Count > 0 ? new UserGameEvent(EventIndex++, Rng.Pick(rows).id) : null;
        EventManager.Instance.Dispatch(EventConfig.GameEvent, UserGameEvent);
    }

    private static void MoveClub(int clubId, int leagueId)
    {
        var leagues = LeagueManager.Instance;
        if (ClubManager.Instance.GetClub(clubId) is { } club
            && leagues.GetLeague(club.LeagueId) is League from
            && leagues.GetLeague(leagueId) is League to)
            leagues.ChangeClubLeague(club, from, to);
    }

    private void ApplyClubEvents(long after)
    {
        var now = TimeManager.Instance.NowTime;
        // Both bounds are exclusive: a row dated exactly at the last applied time is not repeated,
        // and one dated now waits. The start is passed by value, so raising the field inside the
        // loop does not hide rows: after 10, rows dated 20 and then 15 both apply.
        foreach (var row in Tables.Get<GameEventClubConfigTable>().Where(row => after < row.time && row.time < now))
        {
            if (ClubManager.Instance.GetClub(row.clubid) is not { } club)
                continue;

            // The table need not be in date order, and a time that ran back would repeat events.
            _clubEventTriggerTime = Math.Max(_clubEventTriggerTime, row.time);
            Apply(row, club);
        }
    }

    private static void Apply(GameEventClubConfig row, Club club)
    {
        switch (row.eventType)
        {
            case GameEventClubType.CHANGE_COACH:
                club.SetCoach(PlayerId(0));
                break;
            case GameEventClubType.CHANGE_CAPTAIN:
                club.SetCaptain(PlayerId(0));
                break;
            case GameEventClubType.CHANGE_PLAYER:
                NpcPlayerManager.Instance.ExchangeClub(PlayerId(0), PlayerId(1));
                break;
            case GameEventClubType.ADD_PLAYER when NpcPlayerManager.Instance.GetNpcPlayer(PlayerId(0)) is { } player:
                club.AddNpcPlayer(player);
                break;
        }

        // Reads one id from a list parted by colons: from "12:34", index 0 gives 12 and index 1
        // gives 34. A trade therefore needs two ids, and text that is no number throws.
        int PlayerId(int index) => int.Parse(row.param.Split(':')[index], CultureInfo.InvariantCulture);
    }
}
