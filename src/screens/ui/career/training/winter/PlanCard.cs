/*
 * Presents one winter plan as a card with a typed pitch, a list of drawn abilities and a button
 * supplied by the owner. The owner calls SetPlanContent first, which draws the abilities and hides
 * the card, then Appear, PlayDialogue and Breathe for the entrance, and ShowChoice once a plan is
 * taken. The labels built in SetPlanContent are kept for PlayDialogue to reveal.
 */
namespace DiamondYears.Screens;

/// <summary>One winter plan: the coach's pitch, the abilities drawn for it, and its button.</summary>
public sealed class PlanCard : Column
{
    public const float SecondsPerLetter = 0.01f;
    private static readonly Color s_flash = Color.Hex(0xFFEB04);

    private readonly int _plan;
    private readonly Label dialogueText = Kit.Body().FontSize(24).High(170).Colored(Theme.OnDark);
    private readonly Column _abilityList = new Column(gap: 10).High(250);
    private readonly Column _content;
    private List<Label> _abilityTexts = [];

    public PlanCard(int plan, Caption title, Button button) : base(gap: 20)
    {
        (_plan, Button, Grow) = (plan, button, 1);
        _content = Kit.DarkCard(Kit.Title(title).FontSize(32).OneLine().Colored(Theme.Gold), dialogueText, _abilityList);
        Add([_content, button]);
    }

    public Button Button { get; }

    /// <summary>
    /// Holds the latest draw; the owner passes this list on when the plan is chosen, so the player
    /// gets what the card showed.
    /// </summary>
    public List<int> Abilities { get; private set; } = [];

    private string Dialogue =>
        _plan == DataPromotionManager.PlanA ? Texts.Screen("Winter.PlanAText") : Texts.Screen("Winter.PlanBText");

    public float TypingSeconds => Dialogue.Length * SecondsPerLetter;

    /// <summary>Draws the abilities anew and waits unseen.</summary>
    public void SetPlanContent()
    {
        Abilities = DataPromotionManager.Instance.DrawPlan(_plan);
        // Labels start transparent at height 0, ready for PlayDialogue to fade them in.
        _abilityTexts = _abilityList.Repeat(Abilities, () => Kit.Tag(Theme.Good).FontSize(24).High(54),
            (label, id, _) => (label.Text, label.Alpha, label.Y) = (TrainingTexts.AbilityName(id), 0, 0));
        (dialogueText.Text, dialogueText.Color, _content.Color) = ("", Theme.OnDark, Color.White);
        (_content.Alpha, _content.Scale, _content.Position) = (0, new(0.5f), Vector2.Zero);
    }

    /// <summary>
    /// Returns the tween so that the owner can run both cards' entrances side by side in its own
    /// sequence.
    /// </summary>
    public Tween Appear() =>
        _content.NewSequence().Append(_content.ScaleTo(1, 0.3f).Eased(Ease.OutBack)).Join(_content.FadeTo(1, 0.3f));

    public void PlayDialogue()
    {
        dialogueText.TypeTo(Dialogue, TypingSeconds);
        foreach (var (index, label) in _abilityTexts.Index())
        {
            // Spreads the labels evenly over the typing. With 3 seconds and three abilities they
            // begin to appear after 1, 2 and 3 seconds, so the last one starts as the text ends.
            label.NewSequence()
                .AppendInterval(TypingSeconds / _abilityTexts.Count * (index + 1))
                .Append(label.FadeTo(1, 0.3f))
                .Join(label.ScaleTo(1, 0.4f).From(new(0.8f)).Eased(Ease.OutBack))
                .Join(label.MoveYTo(10, 0.2f).Eased(Ease.OutQuad).Looping(2, Loop.Yoyo));
        }
    }

    /// <summary>
    /// The slow swell starts from a callback, once the delay and the punch are over, so the two
    /// don't compete for the button's scale.
    /// </summary>
    public void Breathe(float delay) => Button.NewSequence()
        .AppendInterval(delay)
        .Append(Button.PunchScale(0.1f, 0.5f, swingsPerSecond: 5))
        .AppendCallback(() => Button.ScaleTo(1.05f, 0.8f).Eased(Ease.InOutSine).Looping(kind: Loop.Yoyo));

    /// <summary>
    /// The plan not taken only shrinks to 0.8. The chosen one grows, shakes and flashes, and two
    /// yoyo loops bring its colours back to where they began.
    /// </summary>
    public void ShowChoice(bool chosen)
    {
        if (!chosen)
        {
            _content.ScaleTo(0.8f, 0.4f).Eased(Ease.OutQuad);
            return;
        }

        _content.ScaleTo(1.2f, 0.6f).Eased(Ease.OutBack);
        _content.Shake(5, 0.5f);
        _content.ColorTo(s_flash, 0.2f).Looping(2, Loop.Yoyo);
        dialogueText.ColorTo(s_flash, 0.2f).Looping(2, Loop.Yoyo);
    }
}
