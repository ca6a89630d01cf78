namespace DiamondYears.Screens;

/// <summary>Fades a list in whenever it is shown.</summary>
public sealed class LeagueRankScrollView(float fadeTime = 1) : ElementEffect
{
    protected override void OnEnable() => Self.FadeTo(1, fadeTime).From(0).For(this);

    protected override void OnDisable() => this.KillTweens(complete: true);
}
