/*
 * Tells the season on four cards that fade in one after another. OnEventOpen fills the texts and
 * builds one sequence for the whole show; after each card but the last it calls
 * PausePlayingAnimation, which freezes the sequence and the figure and offers Continue, and Resume
 * undoes that. When the sequence completes, the figure cheers and Close appears. Some texts come
 * from the player's records, with stock values where a record is missing.
 */
namespace DiamondYears.Screens;

/// <summary>Looks back on the first season, one memory for each click.</summary>
public sealed class FirstSeasonEndRecapKeyEvent : KeyEvent
{
    private const string UsualMvpDate = "03/15/2024", UsualHighlight = "Solid Player", UsualStage = "Round 5";
    private const int Cup = LeagueIds.U16BaseballWorldCup;

    private readonly Label localizeSmartText1 = Memory(), localizeSmartText2 = Memory();
    private readonly Label localizeSmartText3 = Memory(), localizeSmartText4 = Memory();
    private readonly Row[] _cards;
    private readonly Ballplayer _player = new Ballplayer(300).At(0, 190);
    private readonly HighlightManager _highlightManager = new();
    private readonly Button continueBtn, _closeBtn;
    private Sequence? timelinePlayer;

    public FirstSeasonEndRecapKeyEvent()
    {
        string[] icons = ["player", "medal", "globe", "chart"];
        Label[] texts = [localizeSmartText1, localizeSmartText2, localizeSmartText3, localizeSmartText4];
        // Icon, text and colour are matched by position, so the two arrays and Theme.Festive have
        // to cover the same cards.
        _cards = [.. icons.Select((icon, i) => new Row(gap: 20) { Kit.Badge(icon, Theme.Festive[i], 80), texts[i].Growing() }
            .Backed(Theme.CardFace).Padded((24, 8)).High(156))];
        continueBtn = FootButton(KeyEventButtonType.Continue, Words.Of("Continue"));
        _closeBtn = FootButton(KeyEventButtonType.Close, Words.Of("Close"));
        Add([
            new Picture(Art.Lights) { Fit = Fit.Stretch },
            Kit.Banner(56, Words.Of("Recap.Title")).OneLine().Wide(670).At(0, 590),
            _player,
            new Column(gap: 14).Holding(_cards).Wide(702).At(0, -170),
            continueBtn,
            _closeBtn,
        ]);
    }

    public void PausePlayingAnimation()
    {
        // The figure has its own speed, which is stopped along with the sequence and set back to 1
        // in Resume.
        timelinePlayer?.Pause();
        (_player.Speed, continueBtn.Active) = (0, true);
    }

    public void PlayBGM() => PlayGraduationMusic();

    protected override Action? OnBindButtonClick(KeyEventButtonType buttonType) => buttonType switch
    {
        KeyEventButtonType.Continue => Resume,
        KeyEventButtonType.Close => Leave,
        _ => null,
    };

    protected override void OnEventOpen(string? content)
    {
        FillTexts();
        continueBtn.Active = _closeBtn.Active = false;
        _player.Show(Player.Icon, Player.ClubManager.Club).Speed = 1;
        timelinePlayer = this.NewSequence().AppendCallback(PlayBGM);
        foreach (var card in _cards)
        {
            // A card takes 0.3 seconds of waiting and 0.7 of fading, so one second passes between
            // a click and the next pause.
            timelinePlayer.AppendInterval(0.3f).Append(card.FadeTo(1, 0.7f).From(0));
            // Four cards give three pauses; after the last card the sequence runs on to
            // OnComplete, which offers Close.
            if (card != _cards[^1])
                timelinePlayer.AppendCallback(PausePlayingAnimation);
        }
        timelinePlayer.OnComplete(() =>
        {
            _player.Keep(Moves.Cheer);
            _closeBtn.Active = true;
        });
    }

    private static Label Memory() => Kit.Body();

    /// <summary>
    /// Gives null for a missing, empty or blank record, so that callers can fall back with ?? or
    /// the default arm of a switch.
    /// </summary>
    private static string? Record(int key) =>
        Player.Model.KeyEventRecordsStaticsDic.GetValueOrDefault(key) is { } text && !string.IsNullOrWhiteSpace(text)
            ? text : null;

    /// <summary>
    /// The switch binds tighter than the plus signs, so it acts on the record alone and the cup's
    /// name goes before whichever stage it picks. A record of "2" gives the name of stage 2; a
    /// missing one gives UsualStage.
    /// </summary>
    private static string Stage() =>
        ZevIvoRuve.Leagues.GetLeagueName(Cup) + "-" + Record(KeyEventRecordsStatics.FirstU16StageReached) switch
        {
            "1" => ZevIvoRuve.Leagues.GetLeagueEliminationStageName(Cup, 1),
            "2" => ZevIvoRuve.Leagues.GetLeagueEliminationStageName(Cup, 2),
            _ => UsualStage,
        };

    private void FillTexts()
    {
        var positions = PositionCodes.Played(Player.PrimaryPosition, Player.SecondaryPosition).Select(PositionCodes.FullName);
        var highlights = Record(KeyEventRecordsStatics.FirstU16highLights)
            ?? _highlightManager.GetLocalizedString(UsualHighlight);
        localizeSmartText1.Show(Words.Of("Recap.Positions", ListForm.Join(positions), 1));
        localizeSmartText2.Show(Words.Of("Recap.FirstMvp", Dates.Reworded(Record(KeyEventRecordsStatics.FirstMvpDate) ?? UsualMvpDate)));
        localizeSmartText3.Show(Words.Of("Recap.Cup", Stage(), highlights));
        localizeSmartText4.Show(Words.Of("Recap.Rating", Player.Model.GetOVR()));
    }

    private void Resume()
    {
        (_player.Speed, continueBtn.Active) = (1, false);
        timelinePlayer?.Play();
    }
}
