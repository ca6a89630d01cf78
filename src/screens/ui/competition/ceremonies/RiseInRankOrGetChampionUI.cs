/*
 * Tells the player how a league or tournament went, in one of three stagings chosen by the state:
 * a long one for a win, a short one for a playoff place, and a still one for the rest.
 * OnPropertiesSet first clears what the last showing left, closes at once if the league and stage
 * call for no such screen, and otherwise sets picture and title before it starts the staging. The
 * Continue button stays hidden until the staging shows it. The music is silenced while the screen
 * is up and CloseUI restores it.
 */
namespace DiamondYears.Screens;

/// <summary>
/// A title won, a knockout lost, or a playoff reached or missed: the player acts it out under the league's emblem.
/// </summary>
public sealed class RiseInRankOrGetChampionUI : Panel<RiseInRankOrGetChampionUIProperties>
{
    /// <summary>
    /// A title text of 40 characters takes 2 seconds to appear.
    /// </summary>
    private const float SecondsPerCharacter = 0.05f;
    private const float FadeInSeconds = 0.5f;

    private readonly Picture _emblem = new Picture().Sized(220).At(0, 500);
    private readonly Ballplayer winOrLoseImage = new Ballplayer(390).At(0, -480);
    private readonly Label titleText = Kit.Banner(56).Colored(Color.White).Wide(690).At(0, 230);
    private readonly Label congratulationText = Kit.Banner(44, Words.Of("Outcome.Congratulations")).OneLine().Wide(490).At(0, 60);
    private readonly Picture honorImg = new Picture().Sized(230).At(0, 0);
    private readonly Picture honorBackImage = new Picture(Art.Glow) { FillFrom = FillFrom.Radial }.Colored(Theme.Gold);
    private readonly Crest clubImage = new Crest(170).At(-240, -330);
    private readonly Box maskImage = new(Theme.Night);
    private readonly Picture colorBar = Celebration.Rays(900);
    private readonly Particles firework = Celebration.Confetti();
    private readonly Button closeButton;
    private Element? mainCanvasGroup;

    public RiseInRankOrGetChampionUI() =>
        closeButton = Kit.PrimaryButton(Words.Of("Continue"), CloseUI).OnKey(Shortcut.Both).Named("Next");

    private int LeagueId => Properties.riseOrChampionLeagueId;

    /// <summary>
    /// Decides the colours: bad news greys the emblem and turns the league's name from green to
    /// grey.
    /// </summary>
    private bool IsGoodNews => Properties.state is FourShowState.Win or FourShowState.Join;

    /// <summary>Tournaments have a knockout stage where leagues have playoffs.</summary>
    public bool CheckIsNormalIEliminationStage() => LeagueIds.IsChampionsLeague(LeagueId);

    /// <summary>
    /// Serves the Continue button and also OnPropertiesSet, when there is nothing to show. Tweens
    /// are killed first so that no later step plays on a closing screen.
    /// </summary>
    public void CloseUI()
    {
        this.KillTweens();
        AudioManager.Instance.SetBgmValue(1);

        // The calendar also opens this screen outside the result queue.
        if (ReferenceEquals(BaseballBattleResultUIManager.Instance.Showing?.Data, Properties))
            CloseAndShowNext();
        else
            RequestClose();
    }

    protected override Node Build() => mainCanvasGroup = Kit.Scene(Art.Stadium,
        maskImage,
        new Element { colorBar, honorBackImage.Sized(460).At(0, 0), honorImg }.Sized(0).At(0, 225),
        _emblem, winOrLoseImage, clubImage, titleText, congratulationText, firework,
        Kit.Footer(closeButton).Pinned(Anchors.Bottom, y: Theme.Margin)).Clipped();

    protected override void OnPropertiesSet()
    {
        // Must come before the early return and the stagings, which build on these starting
        // values. A win, for instance, ends with the title faded out and the mask at 0.8.
        ResetLook();
        // A champions league passes with any stage, a normal league only with isIEliminationStage
        // set. Anything else closes at once, before a sound or a picture.
        if (!CheckIsNormalIEliminationStage() && !(LeagueIds.IsNormalLeague(LeagueId) && Properties.isIEliminationStage))
        {
            CloseUI();
            return;
        }
        ShowOutcomePicture();
        mainCanvasGroup?.KillTweens();
        mainCanvasGroup?.FadeTo(1, FadeInSeconds).From(0);
        titleText.Text = Title();
        // Loss and Out share the default branch; they differ only in the player's move and in the
        // title.
        switch (Properties.state)
        {
            case FourShowState.Win: PlayWin(); break;
            case FourShowState.Join: PlayJoin(); break;
            default: PlayLoss(); break;
        }
        AudioManager.Instance.SetBgmValue(0);
    }

    /// <summary>
    /// Stops running tweens before it writes, since a tween still alive would overwrite the values.
    /// The button and the rays are hidden here and come back only through a staging. int.MaxValue
    /// lifts the character limit that a reveal may have left on the title.
    /// </summary>
    private void ResetLook()
    {
        this.KillTweens();
        firework.Stop(clear: true);
        closeButton.Active = colorBar.Active = false;
        (honorBackImage.Fill, honorImg.Alpha, honorImg.Y, maskImage.Alpha, congratulationText.Alpha) = (0, 0, 0, 0, 0);
        (titleText.Alpha, titleText.Y, titleText.VisibleCharacters) = (1, 230, int.MaxValue);
        titleText.Scale = honorImg.Scale = congratulationText.Scale = Vector2.One;
    }

    private void ShowOutcomePicture()
    {
        var club = ZevIvoRuve.Player.Team;
        (_emblem.Sprite, _emblem.Greyscale) = (ZevIvoRuve.Leagues.Avatar(LeagueId), !IsGoodNews);
        winOrLoseImage.Show(User.Instance.Icon, club).Gear = Properties.state == FourShowState.Win ? Gear.Trophy : Gear.Glove;
        winOrLoseImage.Play(Properties.state switch
        {
            FourShowState.Win => Moves.LiftTrophy,
            FourShowState.Join => Moves.Cheer,
            FourShowState.Loss => Moves.Fall,
            _ => Moves.Dejected,
        });
        // The club's crest appears only for a won national high school championship; otherwise
        // null is passed.
        clubImage.Show(Properties.state == FourShowState.Win && LeagueId == LeagueIds.NationalHighSchoolBaseballChampionship
            ? club
            : null);
    }

    /// <summary>
    /// Builds the text key from the state's name and a stage. Join in a normal league's elimination
    /// stage gives "JoinPlayoffsStage", in a champions league "JoinEliminationStage", while Win
    /// gives "WinLeague" whatever the stage. The coloured league name then takes the place of {0}
    /// in that text.
    /// </summary>
    private string Title()
    {
        var stage = Properties is { isIEliminationStage: true, state: FourShowState.Join or FourShowState.Out }
            ? CheckIsNormalIEliminationStage() ? "EliminationStage" : "PlayoffsStage"
            : "League";
        var color = IsGoodNews ? "#86FF1A" : "#CDCDCD";
        var name = $"<color={color}><size=50>\n{ZevIvoRuve.Leagues.GetLeagueName(LeagueId)}</size></color>";
        return Texts.Common($"{Properties.state}{stage}").Replace("{0}", name);
    }

    private void PlayWin()
    {
        Sounds.Play(SoundId.WIN);
        honorImg.Sprite = Tables.Get<HonorConfigTable>().GetChampionHonor(LeagueId) is { } honor
            ? HonorLook.NationalIcon(honor.id)
            : null;

        // The title is already as wide as the canvas allows, so it settles at its own size.
        (titleText.Alpha, titleText.Scale) = (0, new(1.4f / 1.2f));
        // Appended steps run in turn, and joined ones alongside the step before them. That makes 1
        // + 0.5 + 1.5 + 2.5 + 0.25 + 1.5 + 0.5, so about 7.75 seconds pass before the callback
        // brings button, rays and confetti.
        this.NewSequence()
            .AppendInterval(1)
            .Append(maskImage.FadeTo(0.5f, 0.5f))
            .Append(titleText.ScaleTo(1, 1)).Join(titleText.FadeTo(1, 1.5f))
            .Append(titleText.FadeTo(0, 2.5f)).Join(titleText.MoveYTo(titleText.Y - 5, 1.8f))
            .Append(honorBackImage.FillTo(1, 0.25f))
            .Append(congratulationText.FadeTo(1, 1.5f)).Join(Swell(congratulationText))
            .Join(honorImg.FadeTo(1, 0.3f)).Join(honorImg.MoveYTo(15, 1)).Join(Swell(honorImg))
            .Append(maskImage.FadeTo(0.8f, 0.5f))
            .AppendCallback(() =>
            {
                colorBar.Active = closeButton.Active = true;
                firework.Play();
                Sounds.Play(SoundId.FIREWORK);
            });
    }

    /// <summary>
    /// Two yoyo loops of half a second: up to 1.4 and back to the starting scale, 1 second in all.
    /// </summary>
    private static Tween Swell(Element element) => element.ScaleTo(1.4f, 0.5f).Looping(2, Loop.Yoyo);

    /// <summary>
    /// The congratulation stands there from the start, but the button waits until the title is
    /// fully written and the mask has darkened.
    /// </summary>
    private void PlayJoin()
    {
        Sounds.Play(SoundId.JOIN);
        congratulationText.Alpha = 1;
        this.NewSequence()
            .Append(titleText.Reveal(titleText.Text.Length * SecondsPerCharacter).Eased(Ease.OutQuad))
            .Join(maskImage.FadeTo(0.5f, 0.5f))
            .OnComplete(() => closeButton.Active = true);
    }

    /// <summary>
    /// Without a sequence there is nothing to wait for, so the player can leave at once.
    /// </summary>
    private void PlayLoss()
    {
        Sounds.Play(SoundId.LOSE);
        (maskImage.Alpha, closeButton.Active) = (0.5f, true);
    }
}
