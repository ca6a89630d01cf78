/*
 * Shows the achievement page and hands out its loot boxes. OnPropertiesSet fills the list, the
 * points, the bar and the boxes from AchievementManager. A click on a box has the manager open it,
 * then updates that button and opens LootBoxUI with the result. The bar's fill and the boxes'
 * positions both go through PlaceOnBar, so the fill reaches a box just as its points are earned.
 */
namespace DiamondYears.Screens;

/// <summary>Whose achievements are listed: an <see cref="AchievementConst.AchievementModel"/>.</summary>
public sealed record AchievementUIProperties(int Model) : ScreenProperties;

/// <summary>The achievements, the points they have earned and the five loot boxes along the way.</summary>
public sealed class AchievementUI : Panel<AchievementUIProperties>
{
    private readonly Label pointText = Kit.Numeral(56).Colored(Theme.Gold);
    private readonly Bar progressLoader = new(20, Theme.Gold);
    private readonly LootBoxButton[] lootButtons;
    private readonly AchievementList _list = new();

    /// <summary>
    /// Types run from 1 to 5 and sit at index type - 1, which OnOpenLootBox relies on.
    /// </summary>
    public AchievementUI() =>
        lootButtons = [.. Enumerable.Range(1, 5).Select(type => new LootBoxButton(type, () => OnOpenLootBox(type)))];

    protected override AchievementUIProperties DefaultProperties => new(AchievementConst.AchievementModel.Player);

    private static AchievementManager Achievements => AchievementManager.Instance;

    /// <summary>The points as the bar shows them, stretched so that the boxes stand evenly along it.</summary>
    public static float Stretched(int points) =>
        points * points switch { < 1 => 1, <= 60 => 0.5f, <= 120 => 0.9f, <= 180 => 1, <= 240 => 1.05f, <= 300 => 1.11f, _ => 1 };

    public void OnOpenLootBox(int boxType)
    {
        // Null means that the manager opened nothing, so there is no sound, no change of state and
        // no panel.
        if (Achievements.OpenLootBox(boxType) is not { } opened)
            return;
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        lootButtons[boxType - 1].SetLootBoxState(opened.Data);
        ScreenEvents.OpenPanel(ScreenIds.LootBoxUI, opened);
    }

    protected override Node Build() => Kit.Page(Words.Of("Achievements.Title"),
        Kit.DarkCard(
            new Row(gap: 14) { Kit.Icon("star", 52, Theme.Gold), pointText, Kit.Overline(Words.Of("Achievements.Points")) },
            new Element().High(124).Holding(lootButtons),
            progressLoader).Set(card => card.Gap = 8),
        _list.Growing()).WithBack(OnClose);

    protected override void AddListeners() => this.Listen(EventConfig.AchievementExpand, OnExpand);

    protected override void OnPropertiesSet()
    {
        _list.SetData(Properties.Model);
        pointText.Text = Words.Number(Achievements.Point);
        UpdateLoader();
        UpateLootBoxs();
        Sounds.Music(MusicId.ACCOMPLISHMENTS);
        // AchievementPopUI sends the same event with true when a toast appears; visiting this page
        // sends false.
        EventManager.Instance.Dispatch(EventConfig.AchievementRedPoint, false);
    }

    protected override void WhileHiding()
    {
        // The new marks go before the event, so that listeners reading them find them cleared.
        Achievements.RemoveAllNew();
        EventManager.Instance.Dispatch(EventConfig.AchievementComplete);
    }

    /// <summary>
    /// Gives a fraction of the bar's length. 60 points stretch to 60 × 0.5 = 30 and 120 to 120 ×
    /// 0.9 = 108 before the division, which is done in floats because Stretched returns one.
    /// </summary>
    private static float PlaceOnBar(int points) => Stretched(points) / Achievements.AllAchievePoint;

    private void UpdateLoader() => progressLoader.FillTo(PlaceOnBar(Achievements.Point), 0.3f);

    private void UpateLootBoxs()
    {
        // Unlocking has to come before the loop, which reads each box's state and would otherwise
        // show a box just earned as locked.
        Achievements.UnlockLootBoxes();
        foreach (var button in lootButtons)
        {
            // A box's threshold is its type times PointsPerLootBox, placed on the same scale as
            // the bar's fill.
            button.Anchor = new(PlaceOnBar(button.Type * AchievementManager.PointsPerLootBox), 0.5f);
            button.SetLootBoxState(Achievements.GetLootBoxDataById(button.Type));
        }
    }

    private void OnExpand(object?[] args)
    {
        if (args is [int type, bool expanded])
            _list.Expand(type, expanded);
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        RequestClose();
        // Ends the page's own music, started in OnPropertiesSet.
        AudioManager.Instance.StartBgm();
    }
}

/// <summary>A loot box over the points it takes: locked, rattling to be opened, or empty.</summary>
public sealed class LootBoxButton : Button
{
    private readonly Picture _box = new Picture().Sized(96);

    /// <summary>
    /// GreysOut is off because a box that can't be clicked shows its state by its picture instead.
    /// </summary>
    public LootBoxButton(int type, Action clicked) : base(clicked)
    {
        (Type, GreysOut, Name) = (type, false, $"LootBox{type}");
        this.Sized(104, 124).Add(
            new Column { _box, Kit.Note(Words.Count(type * AchievementManager.PointsPerLootBox)).OneLine().CenterText() });
    }

    public int Type { get; }

    public void SetLootBoxState(LootBoxData box)
    {
        // The shaking loops without end, so it must be killed before the rotation is reset;
        // otherwise an opened box would go on rattling.
        _box.KillTweens();
        (Interactable, _box.Rotation) = (box.State == LootBoxState.UnLock, 0);
        _box.Sprite = new(box.State switch
        {
            LootBoxState.UnLock => "UI/Achievements/box_ready",
            LootBoxState.Opended => ResPath.ACHIEVEMENT_ICON + "ach_icon_baox01",
            _ => ResPath.ACHIEVEMENT_ICON + "ach_icon_baox02",
        });
        // Only an unlocked box rattles: 0.6 seconds of shaking, then 0.6 of rest, until the next
        // call kills it.
        if (Interactable)
            _box.NewSequence().Append(_box.ShakeRotation(14, 0.6f)).AppendInterval(0.6f).Looping();
    }
}
