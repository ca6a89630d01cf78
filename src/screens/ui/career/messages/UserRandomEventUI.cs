namespace DiamondYears.Screens;

/// <summary>A moment from the player's life off the field, and two ways to meet it.</summary>
public sealed class UserRandomEventUI : Panel<UserRandomEventID>
{
    private const float SecondsPerLetter = 0.01f;

    private static readonly UserRandomEventID s_pending = new(0);

    private readonly Label title = Kit.Title();
    private readonly Picture img = new Picture { Fit = Fit.Cover }.High(340);
    private readonly Label des = Kit.Body().FontSize(28);
    private readonly OptionBtn optionBtn1 = new(), optionBtn2 = new();
    private readonly Picture energyCostTip1 = StaminaMark(), energyCostTip2 = StaminaMark();
    private readonly Column _answers = new Column(gap: 20).Padded(new(Bottom: 16));

    protected override UserRandomEventID DefaultProperties => s_pending;

    /// <summary>Marks the answers that cost stamina.</summary>
    public void EnergyCostTipShow(int eventID)
    {
        var answers = Tables.Get<GameEventUserChooseConfigTable>().GetConfigByID(eventID);
        ShowStaminaMark(energyCostTip1, answers?.GetCostList1());
        ShowStaminaMark(energyCostTip2, answers?.GetCostList2());
    }

    protected override Node Build() => Kit.Dialog(default,
        new Box(Theme.Sky, Theme.Radius) { img }.Clipped(),
        des,
        _answers.Holding(optionBtn1.Holding(energyCostTip1), optionBtn2.Holding(energyCostTip2))).Headed(title);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.GAME_EVENT);
        var events = Tables.Get<GameEventUserConfigTable>();
        var id = Properties.id != 0
            ? Properties.id
            : GameEventManager.Instance.UserGameEvent?.ConfigId ?? Rng.Range(1, events.Count() + 1);

        // The queue opens this screen without properties, and must not get an event that was asked for by id before.
        SetProperties(s_pending);

        title.Text = Texts.At(ConfigTableName.cfg_gameEvent_Tittle_lang, id - 1);
        img.Sprite = new(ResPath.GAME_EVENT_ICON + events.Row(id).Icon);
        TypeOut(Texts.At(ConfigTableName.cfg_gameEvent_Desc_lang, id - 1));

        var answers = Tables.Get<GameEventUserChooseConfigTable>().Row(id);
        optionBtn1.SetData(answers, OnClick, 0);
        optionBtn2.SetData(answers, OnClick, 1);
    }

    private static Picture StaminaMark() => Kit.Icon("stamina").Pinned(Anchors.Right, x: -12).Hidden();

    private static void ShowStaminaMark(Picture mark, List<ThingBase>? costs)
    {
        mark.KillTweens();
        (mark.Y, mark.Active) = (0, costs is [.., { Id: ThingType.HP_ABSOLUTE }]);
        if (mark.Active)
            mark.MoveYTo(-10, 0.5f).Eased(Ease.InOutSine).Looping(kind: Loop.Yoyo);
    }

    // The whole text is laid out at once, so that the card does not grow under the reader's eyes.
    private void TypeOut(string story)
    {
        des.KillTweens();
        (des.Text, des.VisibleCharacters, _answers.Visible) = (story, 0, false);
        des.Reveal(story.Length * SecondsPerLetter).OnComplete(() => _answers.Visible = true);
    }

    private void OnClick()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        CloseAndShowNext();
    }
}
