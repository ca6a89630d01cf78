namespace DiamondYears.Screens;

/// <summary>One of the three windows that look back on a season, under the league's name.</summary>
public abstract class SeasonReviewWindow<TProperties> : Window<TProperties> where TProperties : ScreenProperties
{
    private readonly Label leagueNameText = Kit.Note();

    protected Page ReviewPage(string titleKey, params Element[] content) =>
        Kit.Page(Words.Of(titleKey), [.. content, Kit.Footer(Kit.PrimaryButton(Words.Of("Next"), OnClose).Named("Next"))])
            .Headed(subtitle: leagueNameText);

    protected void ShowLeague(int leagueId) => leagueNameText.Text = ZevIvoRuve.Leagues.GetLeagueName(leagueId);

    /// <summary>The player's team of that season; a national team has sent him home by now.</summary>
    protected Club? OwnClub(int leagueId, int clubId) =>
        Checked((LeagueIds.IsInternationalLeague(leagueId) ? null : ZevIvoRuve.Player.Team) ?? ZevIvoRuve.Teams.Club(clubId));

    /// <summary>Reports a club that is missing or has no icon.</summary>
    protected Club? Checked(Club? club)
    {
        if (string.IsNullOrEmpty(club?.Icon))
        {
            CrashReport.Error($"{Id}: team icon is null or empty for club ID {club?.Id}, Country: {User.Instance.CountryName}, "
                + $"CountryCode: {LocaleManager.CountryCode}, UserFlag: {User.Instance.CountryFlag}");
        }
        return club;
    }

    protected virtual void OnClose()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        CloseAndShowNext();
    }
}
