/*
 * Stages a tournament's opening in two halves that share one space: sceneBegin with the flags of
 * the groups, then sceneEnd with the player's flag and a description. OnPropertiesSet builds the
 * parade and starts a timeline that swaps the halves after paradeSeconds, then calls PlaySound and
 * ShowDesc. Continue completes a running timeline or else closes. The derived classes supply the
 * league, the text key, the parade's length and whether the country takes part; the top league
 * also changes the sound and the pace of the text.
 */
namespace DiamondYears.Screens;

/// <summary>A tournament's opening ceremony: the parade of the groups, then fireworks and the player's flag.</summary>
public abstract class TournamentStartPanel(int leagueId, string descriptionKey, float paradeSeconds = 6) : Panel
{
    private const float FlagDelay = 1.5f;

    private readonly Label leagueNameText = Kit.Banner(44);
    private readonly Label descText = Kit.Body().FontSize(28).CenterText().Backed(Theme.PanelFace).Padded(24);
    private readonly Picture _emblem = new Picture().Sized(220);
    private readonly Column sceneBegin = new(gap: 16), sceneEnd = new(gap: 32) { Justify = Align.Center };
    private readonly FlagController _flagController = new(width: 420);
    private readonly Particles _confetti = Celebration.Confetti();
    /// <summary>
    /// Kept so that OnContinue can tell whether the parade is still running.
    /// </summary>
    private Sequence? _timeline;

    public override int Layer => Layers.OverWindows;

    /// <summary>Whether the player's country has a team of its own in the tournament.</summary>
    protected abstract bool IsCountryIn { get; }

    /// <summary>
    /// How long ShowDesc takes to write out the description.
    /// </summary>
    protected virtual float RevealSeconds => 2;

    protected override Node Build() => Kit.Scene(Art.Stadium,
        new Column(gap: 20)
        {
            new Element { Celebration.Rays(520), _emblem }.High(250),
            leagueNameText,
            new Element { sceneBegin, sceneEnd.Holding(_flagController, descText) }.Growing(),
            Kit.Footer(Kit.PrimaryButton(Words.Of("Continue"), OnContinue).OnKey(Shortcut.Both).Named("Next")),
        }.Padded(new(Theme.Margin, 56, Theme.Margin, Theme.Margin)),
        _confetti);

    protected override void OnPropertiesSet()
    {
        // A timeline left from an earlier showing would otherwise swap the halves in the middle of
        // the new parade.
        this.KillTweens();
        _emblem.Sprite = ZevIvoRuve.Leagues.Avatar(leagueId);
        leagueNameText.Text = Dates.Full(TimeManager.Instance.NowTime) + "\n" + ZevIvoRuve.Leagues.GetLeagueName(leagueId);
        (sceneBegin.Active, sceneEnd.Active) = (true, false);
        ShowGroups();
        _timeline = this.NewSequence().AppendInterval(paradeSeconds).AppendCallback(() =>
        {
            (sceneBegin.Active, sceneEnd.Active) = (false, true);
            PlaySound();
            ShowDesc();
        });
    }

    /// <summary>
    /// Runs when the second half begins. The music stays silent from here until Close sets it back
    /// to 1.
    /// </summary>
    protected virtual void PlaySound()
    {
        AudioManager.Instance.SetBgmValue(0);
        Sounds.Play(SoundId.FIREWORK);
        _confetti.Play();
    }

    private void ShowGroups()
    {
        // teams and flags run in parallel: flags[i] belongs to teams[i], so neither list may be
        // sorted or filtered alone.
        var teams = Tables.Get<NationalClubConfigTable>().Where(team => team.league == leagueId).ToList();
        var flags = teams.ConvertAll(team => team.icon);

        // A player whose country did not qualify marches under his own flag all the same.
        if (!IsCountryIn && flags.Count > 0 && User.Instance.CountryFlag != "")
            flags[^1] = User.Instance.CountryFlag;
        // The parade is built anew at each showing, so the old cards must go first.
        sceneBegin.DestroyChildren();
        // The index is attached before grouping and so still counts through the whole list. Both
        // the lookup in flags and the delay below depend on that.
        foreach (var group in teams.Index().GroupBy(entry => entry.Item.group))
        {
            var parade = new Row(gap: 12) { Justify = Align.Center };
            foreach (var (index, _) in group)
            {
                // The flags pop up one by one within the first half of the parade. With 16 teams
                // and 6 seconds, the flag at index 8 waits 8 × 6 / 2 / 16 = 1.5 seconds and the
                // last about 2.8.
                parade.Add(new Picture(ResPath.NATIONAL_FLAG + flags[index]).Sized(96, 64))
                    .ScaleTo(1, 0.4f).From(Vector2.Zero).Eased(Ease.OutBack).Delayed(index * paradeSeconds / 2 / teams.Count);
            }
            sceneBegin.Add(
                Kit.DarkCard(Kit.Overline(Texts.Common("Group").Replace("{group}", group.Key)).CenterText(), parade).Padded(14));
        }
    }

    private void ShowDesc()
    {
        // Outside international leagues SetFlag gets null, which hides the flag.
        _flagController.SetFlag(LeagueIds.IsInternationalLeague(leagueId) ? User.Instance.CountryFlag : null);
        _flagController.FadeTo(0.8f, 1).From(0).Delayed(FlagDelay);
        descText.Text = Texts.Screen(descriptionKey).Replace("{LeagueName}", ZevIvoRuve.Leagues.GetLeagueName(leagueId));
        descText.Reveal(RevealSeconds);
    }

    // The first press hurries the parade along; the second leaves.
    private void OnContinue()
    {
        // The swap to the second half sits in a callback of the timeline, so completing it without
        // callbacks would leave the parade on screen. Once completed it no longer plays, and the
        // next press closes.
        if (_timeline is { IsPlaying: true })
            _timeline.Complete(withCallbacks: true);
        else
            Close();
    }

    private void Close()
    {
        RequestClose();
        AudioManager.Instance.SetBgmValue(1);
    }
}

public sealed class GBCStartUI() : TournamentStartPanel(LeagueIds.GlobalBaseballClassic, "Ceremony.Classic", paradeSeconds: 8.1f)
{
    /// <summary>
    /// A false answer lets ShowGroups put the player's own flag in place of the last team's.
    /// </summary>
    protected override bool IsCountryIn => LocaleManager.IsWbcLeagueCountry;
}

public sealed class OlympicStartUI() : TournamentStartPanel(LeagueIds.OlympicBaseballTournament, "Ceremony.Games")
{
    protected override bool IsCountryIn => LocaleManager.IsOlympicLeagueCountry;
}

public sealed class U16StartUI() : TournamentStartPanel(LeagueIds.U16BaseballWorldCup, "Ceremony.U16")
{
    protected override bool IsCountryIn => LocaleManager.IsU16LeagueCountry;
}

public sealed class U18StartUI() : TournamentStartPanel(LeagueIds.U18BaseballWorldCup, "Ceremony.U18")
{
    protected override bool IsCountryIn => LocaleManager.IsU18LeagueCountry;
}

public sealed class U23StartUI() : TournamentStartPanel(LeagueIds.U23BaseballWorldCup, "Ceremony.U23")
{
    protected override bool IsCountryIn => LocaleManager.IsU23LeagueCountry;
}

/// <summary>The top league's opening: no parade and no flag, but brass.</summary>
public sealed class DUVStartUI() : TournamentStartPanel(LeagueIds.BigBaseballLeague, "Ceremony.TopLeague", paradeSeconds: 0)
{
    /// <summary>
    /// With true, ShowGroups leaves the table's flags as they are.
    /// </summary>
    protected override bool IsCountryIn => true;

    protected override float RevealSeconds => 1.2f;

    protected override void PlaySound()
    {
        // The base call silences the music and sets off the fireworks; the brass then sounds on
        // top of them.
        base.PlaySound();
        Sounds.Play(SoundId.EPIC_BRASS);
    }
}
