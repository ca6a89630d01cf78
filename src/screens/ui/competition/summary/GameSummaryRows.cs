/*
 * Provides the rows from which the match summary is built: one compares a figure of two clubs, the
 * other presents a rated player. The comparison row takes its bars from SetFill and its text from
 * SetValue, and neither updates the other, so a caller must give both the same figures. The player
 * row is filled by Show, which passes through its setters, and StartRotation then flips it in.
 * Most setters return the row so that calls can be chained.
 */
namespace DiamondYears.Screens;

/// <summary>One figure of both clubs, as two bars that grow from the middle.</summary>
public sealed class GameSummaryComparisonItem : Row
{
    private const float FillSeconds = 0.25f;

    private readonly Formatter _formatter;
    private readonly Label _HomeValue = Kit.Strong().OneLine().Wide(76), _AwayValue = Kit.Strong().OneLine().RightText().Wide(76);
    /// <summary>
    /// The scale of -1 mirrors this bar, so it grows leftwards from the name in the middle while
    /// the other grows rightwards.
    /// </summary>
    private readonly Bar _HomeFill = new(16, Theme.Selected) { Scale = new(-1, 1), Grow = 1 };
    private readonly Bar _AwayFill = new(16, Theme.Raised) { Grow = 1 };

    public GameSummaryComparisonItem(string nameKey, Formatter formatter) : base(gap: 10)
    {
        (_formatter, Height) = (formatter, 36);
        Add([_HomeValue, _HomeFill, Kit.Overline(Words.Of(nameKey)).FontSize(20).CenterText().Wide(130), _AwayFill, _AwayValue]);
    }

    public GameSummaryComparisonItem SetFill(float homeValue, float awayValue)
    {
        // The larger figure fills its bar and the other is drawn in proportion: 5 and 2 give 1 and
        // 0.4. When neither is above 0 both bars stay empty, which also avoids dividing by zero.
        var larger = MathF.Max(homeValue, awayValue);
        foreach (var (bar, value) in new[] { (_HomeFill, homeValue), (_AwayFill, awayValue) })
        {
            // Stops a fill still running from an earlier call, which would otherwise keep moving
            // the same bar.
            bar.KillTweens();
            bar.FillTo(larger > 0 ? value / larger : 0, FillSeconds).From(0);
        }
        return this;
    }

    public GameSummaryComparisonItem SetValue<T>(T homeValue, T awayValue) where T : IFormattable
    {
        (_HomeValue.Text, _AwayValue.Text) = (_formatter.Format(homeValue), _formatter.Format(awayValue));
        return this;
    }
}

/// <summary>A player's position, name and rating.</summary>
public sealed class GameSummaryMemberInfo : Row
{
    private const float duration = 0.5f;

    private readonly Label _Position = Kit.Note().FontSize(18).OneLine().Wide(30);
    private readonly Label _PlayerName =
        Kit.Body().FontSize(22).EndsInEllipsis().Growing().Set(label => label.ReadsMarkup = false);
    private readonly Label _ContributionName = Kit.Strong().FontSize(22).OneLine().RightText().Wide(46);
    private readonly Picture _CaptainIcon = Kit.Icon("star", 20, Theme.Gold);

    public GameSummaryMemberInfo() : base(gap: 6) =>
        this.High(46).Padded((12, 0)).Holding(_Position, _PlayerName, _CaptainIcon, _ContributionName);

    /// <summary>
    /// The index is the player's place in the side's ranking, from 0; it sets the row's stripe and,
    /// in a side without the user, the star.
    /// </summary>
    public void Show(BaseballBattlePlayer player, int index, bool hasUser)
    {
        var isUser = player.IsUser();
        SetPosition(MatchText.FieldingPosition(player)).SetPlayerName(player.GetName(), isUser)
            .SetContributionName(MatchText.Rating(player.Score)).SetCaptainIcon(index, isUser, hasUser);
        SetMemberBackground(index % 2 == 0, isUser);
    }

    public GameSummaryMemberInfo SetPosition(string text)
    {
        _Position.Text = text;
        return this;
    }

    /// <summary>The player's own row is written in white on the highlight.</summary>
    public GameSummaryMemberInfo SetPlayerName(string name, bool isUser)
    {
        _PlayerName.Text = name;
        (_Position.Color, _PlayerName.Color) = isUser ? (Theme.OnDark, Theme.OnDark) : (Theme.MutedInk, Theme.Ink);
        // Both outcomes set all three text colours, so a row shown again for another player does
        // not keep the white of the highlight.
        _ContributionName.Color = _PlayerName.Color;
        return this;
    }

    public GameSummaryMemberInfo SetContributionName(string text)
    {
        _ContributionName.Text = text;
        return this;
    }

    /// <summary>The star marks the player where he took part, and the best of the side where he did not.</summary>
    public GameSummaryMemberInfo SetCaptainIcon(int index, bool isUser, bool hasUser)
    {
        // Once the user is in the side the index no longer counts: the star is his even if he
        // ranks last.
        _CaptainIcon.Active = hasUser ? isUser : index == 0;
        return this;
    }

    /// <summary>
    /// The user's highlight wins over the stripes, which alternate with the index.
    /// </summary>
    public void SetMemberBackground(bool isEvenMember, bool isUser) =>
        Background = new(isUser ? Theme.Selected : isEvenMember ? Theme.CardAlternate : Theme.Card);

    public void StartRotation(float delay) => this.FlipIn(duration, delay);
}
