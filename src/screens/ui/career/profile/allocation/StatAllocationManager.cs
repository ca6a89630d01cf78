namespace DiamondYears.Screens;

/// <summary>The four balls of a match's experience, and the rows that they can be thrown into.</summary>
public class StatAllocationManager : Element
{
    private readonly Label _remaining = Kit.Numeral(60).Colored(Theme.Gold).Aligned(x: Align.Start);
    private readonly Label _perBall = Kit.Note().FontSize(20).OneLine().CenterText();
    private readonly Column statsRef = new Column(gap: 8).Padded(new(Bottom: 8));
    private readonly ScrollView m_statsScrollView;
    private readonly List<BaseBall> baseBalls = [];
    private List<StatAllocator> m_statAllocators = [];

    public StatAllocationManager()
    {
        // A ball lies on the outline that shows where a spent one was.
        var ballLayout = new Row(gap: 14);
        for (var i = 0; i < MatchExperience.Points; i++)
            baseBalls.Add(new BaseBall(ballLayout.Add(new Picture("UI/Home/ball_spent").Sized(68)), showTransform: this));

        m_statsScrollView = new ScrollView(statsRef).Growing();
        Add(new Column(gap: 16)
        {
            new Row(gap: 16)
            {
                new Column { Kit.Overline(Words.Of("Allocation.ToSpend")), _remaining }.Growing(),
                new Column(gap: 6) { ballLayout, _perBall },
            }.Backed(Theme.PanelFace).Padded((32, 18)),
            m_statsScrollView,
        });
    }

    /// <summary>Raised with the experience that is left.</summary>
    public event Action<int>? OnExperienceChanged;

    public event Action? OnAllocateEnded;

    public MatchExperience? Experience { get; private set; }

    public int RemainingPoints => Experience?.RemainingPoints ?? 0;

    public void ExecuteInitialize(MatchExperience experience)
    {
        Experience = experience;
        m_statAllocators = statsRef.Repeat(experience.AbilityIds, NewRow, (row, id, _) => row.SetData(experience, id));
        m_statsScrollView.ScrollToTop();
        baseBalls.ForEach(ball => ball.SetPosition());
        _perBall.Show(Words.Of("Allocation.PerBall", NumberFormatter.GetFormattedNumber(experience.PerPoint)));
        UpdateExperience(experience.RemainingExperience);
    }

    /// <summary>Scrolls to the last row and back, to show a newcomer that there is more.</summary>
    public void TourRows() => m_statsScrollView.NewSequence()
        .Append(m_statsScrollView.ScrollTo(m_statsScrollView.Range, 1.8f))
        .Append(m_statsScrollView.ScrollTo(Vector2.Zero, 0.5f));

    protected virtual StatAllocator NewRow() => new(Allocate);

    protected void Allocate(StatAllocator row)
    {
        TutorialClickManager.Instance.SetHandActive(false);
        if (Experience?.Spend(row.abilityId) != true)
            return;

        m_statsScrollView.KillTweens();
        row.ShowGain();
        CommonAnimation.Instance.AddAnimation(row.AllocateButton, CommonAnimation.AnimationType.Scale);
        DecreasePoint(row.GetChildTransform());
        UpdateExperience(Experience.RemainingExperience);
    }

    private void DecreasePoint(Element targetRect)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        baseBalls[RemainingPoints].MoveBaseball(targetRect);
        if (RemainingPoints > 0)
            return;

        m_statAllocators.ForEach(row => row.AllocateButton.Interactable = false);
        OnAllocateEnded?.Invoke();
    }

    // What does not divide among the balls is never spent, and is not left standing.
    private void UpdateExperience(int remainingExperience)
    {
        _remaining.Text = RemainingPoints > 0 ? "+" + NumberFormatter.GetFormattedNumber(remainingExperience) : "0";
        OnExperienceChanged?.Invoke(remainingExperience);
    }
}

/// <summary>The same for pitches.</summary>
public sealed class StatAllocationBallTypeManager : StatAllocationManager
{
    protected override StatAllocator NewRow() => new StatAllocatorBallType(Allocate);
}
