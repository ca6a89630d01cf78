namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The title and the rules, over the waiting ballpark.</summary>
public sealed class StartPage : Element
{
    private const float SlideDistance = 493;

    private readonly Button btn_start;
    private readonly Element rect_start;

    public StartPage()
    {
        btn_start = Kit.PrimaryButton(Words.Of("MiniGame.Start"), OnStartClicked, "play").Named("btn_start");
        rect_start = new Element { btn_start }.Wide(500).Aligned(Align.Center);
        var rules = Kit.DarkCard(
            RulesCard.Rule("bat", Words.Of("HomeRun.RuleSwing")),
            RulesCard.Rule("ball", Words.Of("HomeRun.RuleChances")),
            RulesCard.Rule("info", Words.Of("HomeRun.RuleCap")));
        Background = new(Theme.Night.WithAlpha(0.1f)) { FadesTo = Theme.Night.WithAlpha(0.75f) };
        Add(new Column(gap: 28)
        {
            Kit.Banner(104, Words.Of("MiniGame.Name9")).Lines(2).Margined((40, 0)), new Spacer(), rules, rect_start,
        }.Padded(new(40, 190, 40, 64)));
    }

    protected override void OnStart() => rect_start.MoveYTo(0, 1).From(-SlideDistance).Delayed(0.5f).Eased(Ease.OutBack);

    private void OnStartClicked()
    {
        AudioManager.Instance.StopBgm();
        Interactable = false;
        btn_start.Dip(PressAnimation.Slow).OnComplete(() =>
        {
            (Interactable, Active) = (true, false);
            GameEvents.Instance.EnterGameEvent();
        });
    }
}
