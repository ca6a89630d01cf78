/*
 * UpdateRingLayout fills the row from the user's ChampionRingSet and hides it while that is empty.
 * GainNewRing only raises a flag, which the next update uses up, so it has to be called before
 * that update. Each slot is a ClickRing that keeps its ring's data and opens RingInfoUI with it.
 */
namespace DiamondYears.Screens;

/// <summary>The row of championship rings on the main screen. It takes no room until the first is won.</summary>
public sealed class RingLayout : Element
{
    private readonly Row _slots = new(gap: 4);
    private readonly ScrollView _view;
    private List<ClickRing> ringList = [];
    private bool gainNewRing;

    public RingLayout() => _view = Add(new ScrollView(_slots, Axes.Horizontal).High(68).Hidden());

    /// <summary>
    /// Searches the screens on each read and throws if there is no MainMenuUI or it holds no row.
    /// </summary>
    public static RingLayout Instance =>
        UIController.Instance.uiFrame.Screens.OfType<MainMenuUI>().First().FindAll<RingLayout>().First();

    public void UpdateRingLayout()
    {
        // The flag lives in TriggerManager and is lowered here, so later updates leave the scroll
        // position alone.
        if (TriggerManager.Instance.RingLayOutFirstUpdate)
        {
            _view.ScrollToTop();
            TriggerManager.Instance.RingLayOutFirstUpdate = false;
        }

        var ringInfoList = User.Instance.Model.ChampionRingSet ?? [];
        ringList = _slots.Repeat(ringInfoList, () => new ClickRing(), (slot, ring, _) => slot.SetRingInfo(ring));
        _view.Active = ringList.Count > 0;
        // The pattern takes the last ring as the newest, so the set must keep its latest ring at
        // the end. It doesn't match an empty list; the flag is lowered all the same.
        if (gainNewRing && ringList is [.., var newest])
        {
            newest.MarkNew();
            _view.ScrollTo(newest);
        }
        gainNewRing = false;
    }

    /// <summary>Has the next update mark the last ring as new.</summary>
    public void GainNewRing() => gainNewRing = true;
}

/// <summary>One ring of the row; a click tells its story.</summary>
public sealed class ClickRing : Button
{
    private readonly Picture _picture = new();
    private readonly Element _newMark = Kit.RedDot();
    private UserModel.RingInfo? ringInfo;

    public ClickRing()
    {
        this.Sized(64).Holding(_picture, _newMark);
        Clicked += OpenInfo;
    }

    /// <summary>
    /// Also turns the new mark off, so MarkNew has to come after this call.
    /// </summary>
    public void SetRingInfo(UserModel.RingInfo info)
    {
        (ringInfo, Name, _newMark.Active) = (info, $"Ring{info.RingId}", false);
        _picture.Sprite = RingInfoUIProperties.SpriteOf(info.RingId);
    }

    public void MarkNew() => _newMark.Active = true;

    private void OpenInfo()
    {
        if (ringInfo is null)
            return;
        var ring = new RingInfoUIProperties(ringInfo.RingId, ringInfo.RingClubName, ringInfo.RingSeasonText);
        ScreenEvents.OpenPanel(ScreenIds.RingInfoUI, ring);
    }
}
