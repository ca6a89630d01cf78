namespace DiamondYears.Screens;

/// <summary>One name in the half-inning panel.</summary>
public sealed class RoundItem : Row
{
    private readonly Picture baseBallImage = Kit.Icon("ball", 24).Hidden();
    private readonly Label playerName = Kit.Body().FontSize(22).EndsInEllipsis().Colored(Theme.OnDark).Growing()
        .Set(label => label.ReadsMarkup = false);

    public RoundItem() : base(gap: 6) => this.High(38).Padded((14, 0)).Holding(playerName, baseBallImage);

    public RoundItem SetName(string newName)
    {
        playerName.KillTweens();
        playerName.Text = newName;
        return this;
    }

    /// <summary>Shades every other row; no colour leaves the panel showing through.</summary>
    public void SetAlternateBackground(int index, Color? evenColor, Color? oddColor) =>
        Background = (index % 2 == 0 ? evenColor : oddColor) is { } color ? new(color) : null;

    /// <summary>Marks the row, as the player's own is.</summary>
    public RoundItem SetBaseballBatActive(bool active)
    {
        (baseBallImage.Active, playerName.Color) = (active, active ? Theme.Gold : Theme.OnDark);
        return this;
    }

    public void SetFade(float timer)
    {
        this.KillTweens();
        this.FadeTo(1, timer).From(0).Delayed(timer);
    }

    /// <summary>Blinks red for a run.</summary>
    public Tween Flash(float seconds, float delay) => new Sequence()
        .Append(playerName.ColorTo(Color.Red, seconds).Delayed(delay))
        .Append(playerName.ColorTo(playerName.Color, seconds).Delayed(delay));
}
