using static DiamondYears.ScreenFlow.BattleResultUIItem;

namespace DiamondYears.ScreenFlow;

/// <summary>
/// Collects result screens while the calendar runs, puts them in order when it stops and opens them one at a time.
/// Every screen it opens calls <see cref="ShowNext"/> once when the player leaves it.
/// </summary>
public sealed partial class BaseballBattleResultUIManager : Singleton<BaseballBattleResultUIManager>
{
    private readonly List<BattleResultUIItem> _ResultUIItems = [];
    private readonly List<int> _honorList = [];
    private readonly List<BattleResultUIItem> _worldHonorList = [];
    private readonly Dictionary<Slot, BattleResultUIItem> _slots = [];

    /// <summary>The screens that appear at most once after an advance; filling a slot again replaces its screen.</summary>
    private enum Slot
    {
        TimeSkip,
        Draft,
        SkillComplete,
        RiseOrChampion,
        Evaluate,
        LeagueSummary,
        TeamRecap,
        PlayerSummary,
        ChampionRing,
        NewSeason,
        SeasonTarget,
        SeasonTargetResult,
        Social,
    }

    /// <summary>The screen opened last, until the queue runs empty.</summary>
    public BattleResultUIItem? Showing { get; private set; }

    /// <summary>The screens still to come, the next one first.</summary>
    public IReadOnlyList<BattleResultUIItem> Waiting => _ResultUIItems;

    /// <summary>Raised as it opens a screen, before the screen has had the event.</summary>
    public event Action<BattleResultUIItem>? Opening;

    public void Clear() => _slots.Clear();

    public void ClearHonor()
    {
        _honorList.Clear();
        _worldHonorList.Clear();
    }

    /// <summary>Drops everything, so that one career's news is never announced in another.</summary>
    public void Logout()
    {
        _ResultUIItems.Clear();
        Showing = null;
        Clear();
        ClearHonor();
    }

    public void CheckUIItem(BattleResultUIItem? item)
    {
        if (item is not null)
            _ResultUIItems.Add(item);
    }

    /// <summary>Builds the run of screens that follows an advance.</summary>
    public void MakeBattleResultUIList()
    {
        _ResultUIItems.Clear();
        QueueSlots(Slot.TimeSkip, Slot.Draft, Slot.SkillComplete);
        if (User.Instance.BattleManager.CurBattle is { } battle && User.Instance.ClubManager.Club is { } club)
            QueueMatch(battle, club);
        QueueNews();
    }

    /// <summary>Adds to the running queue what happened on days that a screen played in the middle of the run.</summary>
    public void QueueSkippedDays()
    {
        QueueSlots(Slot.Draft, Slot.SkillComplete);
        QueueNews();
    }

    public void ShowNext()
    {
        Showing = TakeNext();
        if (Showing is not null)
        {
            Opening?.Invoke(Showing);
            EventManager.Instance.Dispatch(Showing.EventType, Showing.ScreenId, Showing.Data);
            return;
        }

        Clear();
        ClearHonor();
        EventManager.Instance.Dispatch(EventConfig.RefreshMessage);
        EventManager.Instance.Dispatch(EventConfig.MainUIMask);
    }

    private BattleResultUIItem? TakeNext()
    {
        if (_ResultUIItems is not [var item, ..])
            return null;
        _ResultUIItems.RemoveAt(0);
        return item;
    }

    private void QueueSlots(params ReadOnlySpan<Slot> slots)
    {
        foreach (var slot in slots)
        {
            if (_slots.Remove(slot, out var item))
                _ResultUIItems.Add(item);
        }
    }

    private void QueueNews()
    {
        if (TimeManager.Instance.CheckGroupStageEndTime())
            CheckAddRiseOrChampionUI(User.Instance.BattleManager.CurBattle);
        QueueSlots(Slot.RiseOrChampion, Slot.Evaluate, Slot.LeagueSummary, Slot.TeamRecap, Slot.PlayerSummary);
        QueueHonors();
        if (TimeManager.Instance.IsBetween(GameConst.DUV_BEGIN_PRE_START, GameConst.DUV_BEGIN_PRE_END))
            AddRewardChampionRingUI();
        QueueSlots(Slot.ChampionRing, Slot.NewSeason, Slot.SeasonTarget, Slot.SeasonTargetResult, Slot.Social);
        QueueRandomEvent();
    }

    private void QueueHonors()
    {
        _ResultUIItems.AddRange(_worldHonorList);
        if (_honorList.Count > 0)
        {
            var honors = new HonorProperties();
            _honorList.ForEach(honors.AddID);
            _ResultUIItems.Add(Window(ScreenIds.HonorGetUI, honors));
        }

        ClearHonor();
    }

    // Only one event is ever pending, so its screen stands in the queue once, and last.
    private void QueueRandomEvent()
    {
        _ResultUIItems.RemoveAll(item => item.ScreenId == ScreenIds.UserRandomEventUI);
        if (GameEventManager.Instance.UserGameEvent is not null)
            _ResultUIItems.Add(Panel(ScreenIds.UserRandomEventUI));
    }
}
