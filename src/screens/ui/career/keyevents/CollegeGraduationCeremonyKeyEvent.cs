/*
 * Plays six scenes in turn, four snapshots and two closing ones. OnEventOpen hides everything and
 * starts scene 0; each click on Continue fades the current picture out, brings in the next with
 * its sound and sets its caption to follow. Pictures, captions and sounds share one index,
 * sequence, so the three arrays have to stay in step and equal in length. The last scene offers
 * Close instead of Continue.
 */
namespace DiamondYears.Screens;

/// <summary>The end of college: four snapshots of those years, the caps in the air, and the field at dawn.</summary>
public sealed class CollegeGraduationCeremonyKeyEvent : KeyEvent
{
    /// <summary>
    /// Scenes 0 to 3 are snapshots with fixed captions; 4 and 5 have empty labels that ShowCaption
    /// fills by typing.
    /// </summary>
    private const int Snapshots = 4;
    private const float CaptionDelay = 1.5f;

    private static readonly string[] s_sounds =
    [
        SoundId.CRICKETS_CHIRPING, SoundId.OPEN_BAG, SoundId.REWARD_CHEER,
        SoundId.GROUP_PEOPLE_CHEERING, SoundId.PEOPLE6, SoundId.EPIC_BRASS,
    ];

    private readonly Element memoryFlashBack = Snapshot("night", -3), chooseUniformImage = Snapshot("gear", 2);
    private readonly Element perfectCatchImage = Snapshot("star", -2), lockerRoomParty = Snapshot("party", 3);
    private readonly Element celebratingImage = Scenery("campus").Holding(Scenery("caps")), dawnSummaryImage = Scenery("dawn");
    private readonly Label caption1 = Narration(Words.Of("College.FirstNight"));
    private readonly Label caption2 = Narration(Words.Of("College.Uniform")), caption3 = Narration(Words.Of("College.Catch"));
    private readonly Label caption4 = Narration(Words.Of("College.Party")), caption5 = Narration(), caption6 = Narration();
    private readonly Element memoryFlashBackScene, celebratingScene, dawnSummaryScene;
    private readonly Element[] _pictures;
    private readonly Label[] _captions;
    private readonly Button continueBtn, closeBtn;
    private int sequence;

    public CollegeGraduationCeremonyKeyEvent()
    {
        _pictures = [memoryFlashBack, chooseUniformImage, perfectCatchImage, lockerRoomParty, celebratingImage, dawnSummaryImage];
        _captions = [caption1, caption2, caption3, caption4, caption5, caption6];
        memoryFlashBackScene = new Element { memoryFlashBack, chooseUniformImage, perfectCatchImage, lockerRoomParty };
        (celebratingScene, dawnSummaryScene) = (new Element { celebratingImage }, new Element { dawnSummaryImage });
        continueBtn = FootButton(KeyEventButtonType.Continue, Words.Of("Continue"));
        closeBtn = FootButton(KeyEventButtonType.Close, Words.Of("Close"));
        Add([
            Kit.Banner(56, Words.Of("College.Title")).OneLine().Wide(670).At(0, 540),
            memoryFlashBackScene,
            celebratingScene,
            dawnSummaryScene,
            .. _captions.Select(caption => caption.At(0, -340)),
            continueBtn,
            closeBtn,
        ]);
    }

    protected override Action? OnBindButtonClick(KeyEventButtonType buttonType) => buttonType switch
    {
        KeyEventButtonType.Continue => OnContinue,
        KeyEventButtonType.Close => Leave,
        _ => null,
    };

    protected override void OnEventOpen(string? content)
    {
        foreach (var element in _pictures.Concat(_captions).Concat([continueBtn, closeBtn]))
            element.Active = false;
        sequence = 0;
        FadeIn(_pictures[0], 1);
        Sounds.Play(s_sounds[0]);
        this.Delay(1.6f, PlayGraduationMusic);
        // Continue appears with the first caption, two seconds in, so the first scene can't be
        // skipped before then.
        this.Delay(2, () =>
        {
            FadeIn(_captions[0], 1);
            continueBtn.Active = true;
        });
    }

    /// <summary>
    /// The sound of the last scene may still be playing when the player leaves.
    /// </summary>
    protected override void OnEventClose() => AudioManager.Instance.StopSound(SoundId.EPIC_BRASS);

    private static Element Snapshot(string picture, float tilt) =>
        new Picture(ResPath.GAME_EVENT_ICON + picture) { Fit = Fit.Cover, Rotation = tilt }
            .Backed(new(Theme.Card, 8)).Padded(new(20, 20, 20, 70)).Sized(660, 480).At(0, 130);

    private void OnContinue()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // Stops a fade-in that may still be running, which would otherwise work against the
        // fade-out.
        _pictures[sequence].KillTweens();
        _pictures[sequence].FadeTo(0, 1);

        // A caption still to come would lie over the next one.
        _captions[sequence].Hide().KillTweens();
        // A local copy, because sequence may have moved on by the time the delayed caption reads
        // it.
        var step = ++sequence;
        FadeIn(_pictures[step], 1);
        Sounds.Play(s_sounds[step]);
        // The button stays up through the snapshots and goes at scene 4, until ShowCaption turns
        // it on again. At scene 5 it isn't turned on, so sequence can't run past the arrays.
        continueBtn.Active = step < Snapshots;
        _captions[step].Delay(CaptionDelay, () => ShowCaption(step));
    }

    private void ShowCaption(int step)
    {
        FadeIn(_captions[step], step < Snapshots ? 1 : 0.2f);
        if (step < Snapshots)
            return;
        // Scene 4 types CollegeCelebratingText1 and scene 5 types CollegeCelebratingText2.
        Type(_captions[step], $"CollegeCelebratingText{step - Snapshots + 1}", 2);
        (step == _captions.Length - 1 ? closeBtn : continueBtn).Active = true;
    }
}
