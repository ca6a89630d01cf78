/*
 * Runs the draft show by calling the picks in draftList one after another. rankCardMove slides a
 * card to the middle, SetPK calls the pick there, and the end of the slide starts rankCardMove
 * again until the list is used up. _loopCount ties this together as the number of picks called so
 * far and the index of the next. When the player's own pick is called, the sequence is paused
 * until the Cheer button resumes it. Skipping calls SetPK in a loop without the card, but stops
 * just before the player's pick. Closing leads to the invitation letter if the player was drafted.
 */
using static DiamondYears.Screens.DraftPick;

namespace DiamondYears.Screens;

/// <summary>Draft night: two rounds of picks are called one by one, and the show stops when the player's name comes up.</summary>
public sealed class PlayerDraftUI : CareerPanel<PlayerDraftUIProperties>
{
    /// <summary>
    /// Thirty lines in 3 columns make chunks of 10, filled from top to bottom, column by column.
    /// </summary>
    private const int BoardColumns = 3;
    private const float Beat = 0.8f, OffStage = 700;

    private readonly DraftRank[] allPick = [.. Enumerable.Range(0, PerRound).Select(_ => new DraftRank())];
    private readonly PkCard rankCard = new PkCard().At(OffStage, -30);
    private readonly Label nowYear = Kit.Title(), roundTitle = Kit.Banner(36);
    private readonly Label congratulatoryWords = Kit.Banner(44, Words.Of("Draft.Congratulations")).OneLine().Wide(560).At(0, 115);
    private readonly Picture congratulatoryLight = new Picture(Art.Rays).Sized(300).Colored(Theme.Gold).At(0, -30);
    private readonly Picture congratulatoryImage = new Picture("UI/Career/ribbon").Sized(700, 90).At(0, 115);
    private readonly Particles _confetti = Celebration.Confetti();
    private readonly Button skipBtn, continueBtn, cheerBtn;
    /// <summary>
    /// The card's current pass, kept so that it can be paused at the player's pick and resumed by
    /// Cheer.
    /// </summary>
    private Sequence? animationSequence;
    /// <summary>
    /// Null when the player is not in the list. Comparisons with its pk are then false, and the
    /// show runs through without a stop.
    /// </summary>
    private DraftItemData? _ownPick;
    /// <summary>
    /// Picks called so far, and so also the index of the next one. Comparing it with pk relies on
    /// the list being in pick order, starting at 1.
    /// </summary>
    private int _loopCount;
    /// <summary>
    /// The first flag means that round one has been dealt with, the second that round two's names
    /// are on the board, not that they have been called. The Skip button reads both.
    /// </summary>
    private bool isRoundOneLoadOver, isRoundTwoLoadOver;

    public PlayerDraftUI()
    {
        skipBtn = Kit.SecondaryButton(Words.Of("Skip"), OnSkip, "skip").OnKey(Shortcut.Confirm).Named("Skip");
        continueBtn = Kit.PrimaryButton(Words.Of("Continue"), OnClose).Named("Continue");
        cheerBtn = Kit.PrimaryButton(Words.Of("Draft.Cheer"), OnCheer).Named("Cheer");
    }

    private List<DraftItemData> draftList => Properties.DraftList;

    protected override Node Build() => Kit.Page(default,
        roundTitle,
        new Row(gap: 8)
            .Holding(allPick.Chunk(PerRound / BoardColumns).Select(rows => new Column(gap: 6).Holding(rows).Growing())),
        new Element { congratulatoryLight, rankCard, congratulatoryImage, congratulatoryWords }.Growing(),
        Kit.Footer(skipBtn, cheerBtn, continueBtn)).Headed(nowYear).Holding(_confetti);

    protected override void OnPropertiesSet()
    {
        Sounds.Music(MusicId.DRAFT_BGM);
        nowYear.Delay(1, () => Sounds.Play(SoundId.REWARD_FLASHLIGHT)).Unscaled();
        nowYear.Text = Texts.Screen("Draft.Title", TimeStamp.GetUnixTimeYearString(TimeManager.Instance.NowTime));
        (_loopCount, isRoundOneLoadOver, isRoundTwoLoadOver, _ownPick) = (0, false, false, draftList.Find(IsOwn));
        (congratulatoryLight.Scale, congratulatoryWords.Alpha, congratulatoryImage.Fill) = (Vector2.Zero, 0, 0);
        ShowRound(1);
        // This must come before rankCardMove, which shows Continue in its place at once if the
        // list is empty.
        ShowOnly(skipBtn);
        rankCardMove();
    }

    protected override void OnClose()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // A drafted player gets the letter, and closing the letter then moves on to what comes
        // next. Without a pick that step is taken here.
        if (_ownPick is null)
        {
            CloseAndShowNext();
        }
        else
        {
            ScreenEvents.OpenPanel(ScreenIds.InvitationLetterUI, new InvitationLetterUIProperties(_ownPick));
            RequestClose();
        }
        EventManager.Instance.Dispatch(EventConfig.RefreshMainMenuClubUI);
        Sounds.Music(MusicId.MAIN_BGM);
    }

    private void ShowOnly(Button button) =>
        (skipBtn.Active, cheerBtn.Active, continueBtn.Active) = (button == skipBtn, button == cheerBtn, button == continueBtn);

    private void ShowRound(int round)
    {
        roundTitle.Text = Texts.Screen("Draft.Round", round);
        // Round 2 skips (2 - 1) * 30 picks and so starts at index 30. Zip stops at the shorter
        // side, so a list that ends early causes no error.
        foreach (var (row, pick) in allPick.Zip(draftList.Skip((round - 1) * PerRound)))
            row.setRank(pick, Properties.draftTime);
    }

    private void StartRoundTwo()
    {
        isRoundOneLoadOver = isRoundTwoLoadOver = true;
        ShowRound(2);
        roundTitle.NewSequence().Append(roundTitle.ScaleTo(1.2f, 0.5f)).Append(roundTitle.ScaleTo(1, 0.3f));
    }

    /// <summary>Brings the next pick across the stage, and then the one after it.</summary>
    private void rankCardMove()
    {
        // Skip can call this while a card is still moving. Without stopping that pass, two would
        // run at once and both would call picks.
        rankCard.KillTweens();
        if (_loopCount >= draftList.Count)
        {
            ShowOnly(continueBtn);
            return;
        }

        // The flag keeps the board from being filled again with the same round, which would hide
        // names already revealed.
        if (_loopCount == PerRound && !isRoundTwoLoadOver)
            StartRoundTwo();
        (rankCard.Scale, rankCard.X) = (Vector2.One, OffStage);
        rankCard.SetCard(draftList[_loopCount], Properties.draftTime);
        Sounds.Play(SoundId.WHOOSH);
        // The pick is called when the card reaches the middle, and the card then waits one beat
        // before it leaves. Completion calls this method again, so the show keeps itself going.
        animationSequence = rankCard.NewSequence()
            .Append(rankCard.MoveXTo(0, Beat))
            .AppendCallback(SetPK)
            .AppendInterval(Beat)
            .Append(rankCard.MoveXTo(-OffStage, Beat))
            .OnComplete(rankCardMove);
    }

    private void SetPK()
    {
        // The remainder maps a pick to its line: index 34 gives 34 % 30 = 4, the fifth line. It
        // has to be read before the count goes up below.
        allPick[_loopCount % PerRound].PlayAnimator();
        rankCard.PlayAnimator();
        // After the increment the count equals the pk of the pick just called. For a player picked
        // fifth, the count goes from 4 to 5 and matches.
        if (++_loopCount == _ownPick?.pk)
            ShowPlayerPK();
    }

    private void ShowPlayerPK()
    {
        // This runs from the callback in the card's sequence, so pausing it leaves the card in the
        // middle until Cheer is pressed.
        animationSequence?.Pause();
        (congratulatoryLight.Rotation, congratulatoryWords.Scale) = (0, Vector2.One);
        congratulatoryLight.NewSequence()
            .Append(congratulatoryLight.ScaleTo(3, Beat))
            .Join(congratulatoryLight.RotateTo(30, 0.5f))
            .Join(congratulatoryWords.FadeTo(1, Beat))
            .Join(congratulatoryImage.FillTo(1, Beat))
            .Append(congratulatoryLight.ScaleTo(0, Beat))
            .Append(congratulatoryWords.ScaleTo(1.2f, 0.5f));
        _confetti.Play();
        ShowOnly(cheerBtn);
    }

    private void OnCheer()
    {
        Sounds.Play(SoundId.AWARD_CHEER);
        Sounds.Play(SoundId.REWARD_FLASHLIGHT);
        // The light may still be growing, and a tween left running would work against the
        // shrinking started next.
        congratulatoryLight.KillTweens();
        congratulatoryLight.ScaleTo(0, 0.3f);
        congratulatoryWords.FadeTo(0, 0.3f);
        congratulatoryImage.Fill = 0;
        animationSequence?.Play();
        ShowOnly(skipBtn);
    }

    private void OnSkip()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // Three cases: during round one, skip to its end, or to the end of a shorter list; with
        // round two on the board, skip to the end of the list; between the two, let rankCardMove
        // bring up round two.
        if (!isRoundOneLoadOver)
            SkipTo(Math.Min(PerRound, draftList.Count));
        else if (isRoundTwoLoadOver)
            SkipTo(draftList.Count);
        else
            rankCardMove();
    }

    /// <summary>Calls the picks up to the end of a round at once, but never the player's own.</summary>
    private void SkipTo(int lastPick)
    {
        Sounds.Play(SoundId.SCORE_TABLE_LIST);
        // With 3 picks called, the player at 12 and the round ending at 30, stop is 11. Picks 4 to
        // 11 are called at once, and the card then brings number 12 with the full show.
        var waitsForPlayer = _ownPick?.pk > _loopCount && _ownPick.pk <= lastPick;
        var stop = waitsForPlayer ? _ownPick!.pk - 1 : lastPick;
        // The player's pick is next already, so the running pass will reach it without being
        // started over.
        if (waitsForPlayer && _loopCount == stop)
            return;

        while (_loopCount < stop)
            SetPK();
        if (waitsForPlayer)
        {
            rankCardMove();
            return;
        }

        // The old pass still holds a callback that would call one more pick, so it has to be
        // stopped. The card then shrinks away, and rankCardMove restores its scale if another
        // round follows.
        rankCard.KillTweens();
        rankCard.ScaleTo(0, 0.5f);
        isRoundOneLoadOver = true;
        if (_loopCount == draftList.Count)
            ShowOnly(continueBtn);
        // Continue can take Skip's place under the finger, so a quick second press must not close
        // the screen.
        continueBtn.OutwaitDoubleClick();
    }
}
