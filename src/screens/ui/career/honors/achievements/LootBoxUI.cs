/*
 * Plays the opening of a loot box and grants its reward. OnPropertiesSet resets the panel to a
 * closed bag; a click on the bag runs OnUsFootballClick, which shakes it and starts Reveal. Reveal
 * waits out the shake, shows the reward and hands it to AchievementManager. The confirm button,
 * hidden until then, closes the panel and saves the record.
 */
using System.Collections;

namespace DiamondYears.Screens;

/// <summary>An equipment bag drops in; opening it reveals and grants a loot box's reward.</summary>
public sealed class LootBoxUI : Panel<LootBoxProperties>
{
    private const float DropSeconds = 0.7f, OpenSeconds = 0.9f, SwellSeconds = 0.8f;

    // The sheet lists the five names, then the five descriptions.
    private const int DescriptionRows = 5;

    private static readonly Sprite s_closed = new("UI/Achievements/bag"), s_open = new("UI/Achievements/bag_open");

    private readonly Picture _bag = new();
    private readonly Label _hint = Kit.Heading(Words.Of("LootBox.Open")).CenterText().Wide(640).At(0, -420);
    private readonly Label name = Kit.Heading().FontSize(40).Colored(Theme.Gold).Lines(2).CenterText();
    private readonly Label des = Kit.Body().CenterText();
    private readonly Picture icon = new Picture().Sized(300);
    private readonly Particles _confetti = Celebration.Confetti();
    private readonly Element reward;
    private readonly Button bagBtn, comfirmBtn;

    public LootBoxUI()
    {
        bagBtn = new Button(OnUsFootballClick) { Shortcut = Shortcut.Confirm, GreysOut = false }.Named("Bag");
        comfirmBtn = Kit.PrimaryButton(Words.Of("Confirm"), OnConfirm).Named("Collect");
        reward = new Element
        {
            new Element { Celebration.Rays(800), icon }.At(0, 220),
            new Column(gap: 20) { name, des }.Wide(550).At(0, -400),
        };
    }

    public void OnUsFootballClick()
    {
        // Disabling the bag at once keeps a second click from starting another Reveal, which would
        // grant the reward twice.
        bagBtn.Interactable = _hint.Active = false;
        // Completing the drop puts the bag at its resting place. Without that, a click during the
        // 0.7 second fall would leave it hanging in the air.
        _bag.KillTweens(complete: true);
        _bag.ShakeRotation(7, OpenSeconds, joltsPerSecond: 16);
        StartRoutine(Reveal());
    }

    public void Close()
    {
        RequestClose();
        // The reward was granted in Reveal, so the record saved here already includes it.
        RecordManager.Instance.SaveRecord();
    }

    protected override Node Build() => Kit.Scene(Art.Lights,
        Kit.Banner(60, Words.Of("LootBox.Title")).OneLine().Wide(660).At(0, 570),
        reward,
        bagBtn.Sized(520, 400).At(0, -90).Holding(_bag),
        _hint,
        Kit.Footer(comfirmBtn).Margined(Theme.Margin).Aligned(y: Align.End),
        _confetti);

    protected override void OnPropertiesSet()
    {
        bagBtn.Interactable = _hint.Active = true;
        reward.Active = comfirmBtn.Active = false;
        _bag.Sprite = s_closed;
        _bag.MoveYTo(0, DropSeconds).From(Stage.Size.Y * 0.75f).Eased(Ease.OutBounce);
        Sounds.Play(SoundId.PANEL_POPUP);
    }

    private IEnumerator Reveal()
    {
        // Lasts as long as the shake, so the bag opens when it stops moving.
        yield return Wait.Seconds(OpenSeconds);
        Runtime.Guard(Properties.Data.OnDataChange);
        foreach (var text in new[] { name, des })
        {
            text.KillTweens();
            // Two yoyo loops swell the text to 1.3 and bring it back to 1, taking 1.6 seconds in
            // all.
            text.ScaleTo(1.3f, SwellSeconds).From(Vector2.One).Looping(2, Loop.Yoyo);
        }
        Sounds.Play(SoundId.OPEN_BAG);
        Describe(Properties.Type);
        (_bag.Sprite, reward.Active, comfirmBtn.Active) = (s_open, true, true);
        icon.MoveYTo(0, 0.5f).From(-300).Eased(Ease.OutBack);
        _confetti.Play();
        // The grant happens at the reveal, not on the confirm click, which only closes and saves.
        AchievementManager.Instance.OnReward(Properties);
    }

    private void Describe(int type)
    {
        // A type without a config row leaves the texts and picture as they were, and Reveal
        // carries on.
        if (!AchievementManager.Instance.LootBoxConfigDic.TryGetValue(type, out var row))
            return;
        // Row ids count from 1 and the sheet from 0: id 2 has its name at index 1 and its
        // description at 1 + 5 = 6.
        name.Text = Texts.At(ConfigTableName.cfg_lootbox_lang, row.id - 1);
        des.Text = Texts.At(ConfigTableName.cfg_lootbox_lang, row.id - 1 + DescriptionRows);
        icon.Sprite = new(ResPath.ACHIEVEMENT_ICON + "LootBox/" + row.sprite_name);
    }

    private void OnConfirm()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        Close();
    }
}
