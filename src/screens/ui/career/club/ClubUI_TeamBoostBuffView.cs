/*
 * Shows the team boost with an icon that pops in and then pulses. OnShow resets the view through
 * OnHide, fills the texts and starts the animation; the owner must call OnHide on leaving, since
 * the pulse has no end of its own.
 */
namespace DiamondYears.Screens;

/// <summary>The boost that the whole team is playing with, and how long it lasts.</summary>
public sealed class ClubUI_TeamBoostBuffView : Column
{
    private const float upIconTargetSize = 0.6f;

    private readonly Picture _UpIcon = Kit.Badge("up", Theme.Good, 80).Centered().Margined((0, -12));
    private readonly Label _BoostText = Kit.Numeral(28).Colored(Theme.Good);
    private readonly Label _RemainingText = Kit.Note().FontSize(20).OneLine().CenterText();

    public ClubUI_TeamBoostBuffView() => this.Wide(140).Add([_UpIcon, _BoostText, _RemainingText]);

    public void OnShow(TeamBuffService service, bool showBoostText, bool showRemainingText)
    {
        // Stops an earlier pulse and returns scale and alpha to zero, from which the tweens below
        // start.
        OnHide();
        (_BoostText.Active, _BoostText.Text) = (showBoostText, "+" + NumberFormatter.GetFormattedPercent(service.GetCurrentAbilityBoostAmount(), "G7"));
        (_RemainingText.Active, _RemainingText.Text) =
            (showRemainingText, Texts.Screen("Club.BoostLeft", service.GetRemainingBuffSessions()));
        // The icon takes 0.5 seconds to reach 0.6, then the callback starts a pulse between 0.6
        // and 0.66 while the texts fade in over 0.3 seconds. The endless pulse is started from a
        // callback so that the sequence need not wait for it.
        _UpIcon.NewSequence()
            .Append(_UpIcon.ScaleTo(upIconTargetSize, 0.5f).Eased(Ease.OutBounce))
            .Join(_UpIcon.FadeTo(1, 0.5f))
            .AppendCallback(() => _UpIcon.ScaleTo(1.1f * upIconTargetSize, 0.8f).Eased(Ease.InOutSine).Looping(kind: Loop.Yoyo))
            .Append(_BoostText.FadeTo(1, 0.3f))
            .Join(_RemainingText.FadeTo(1, 0.3f));
    }

    public void OnHide()
    {
        _UpIcon.KillTweens();
        _UpIcon.Scale = Vector2.Zero;
        _UpIcon.Alpha = _BoostText.Alpha = _RemainingText.Alpha = 0;
    }
}
