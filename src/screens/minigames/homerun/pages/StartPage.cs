/*
 * Shows the title, the rules and a start button that slides in. Pressing the button stops the
 * music, plays its dip, hides the page and then announces that the game is entered.
 */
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
        var title =
            Kit.Banner(76, Words.Of("MiniGame.Name9")).OneLine().Backed(new(Theme.Night.WithAlpha(0.9f))).Padded((40, 40));
        Add(new Column(gap: 28) { title, new Spacer(), rules.Margined((40, 0)), rect_start }.Padded(new(0, 250, 0, 64)));
    }

    /// <summary>
    /// The slide moves the wrapper and Dip moves the button inside it, so the two never set the
    /// same Y.
    /// </summary>
    protected override void OnStart() => rect_start.MoveYTo(0, 1).From(-SlideDistance).Delayed(0.5f).Eased(Ease.OutBack);

    private void OnStartClicked()
    {
        AudioManager.Instance.StopBgm();
        // Blocks a second press during the 2 × 0.15 = 0.3 second dip. Input is restored when the
        // page hides, ready for another showing.
        Interactable = false;
        btn_start.Dip(PressAnimation.Slow).OnComplete(() =>
        {
            (Interactable, Active) = (true, false);
            GameEvents.Instance.EnterGameEvent();
        });
    }
}
