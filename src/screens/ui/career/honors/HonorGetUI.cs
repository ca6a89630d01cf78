/*
 * Shows the ids in Properties.ids in turn. OnPropertiesSet starts from the first; a click runs
 * Pocket, which flies the picture away, and the end of that flight runs MoveOn, which shows the
 * next id or closes the window. IdIndex names the next id to show, not the one on screen, so
 * HasNext is already false while the last honor is up.
 */
namespace DiamondYears.Screens;

/// <summary>Presents the honors just won, one at a time; a click sends each to the trophy cabinet.</summary>
public sealed class HonorGetUI : Window<HonorProperties>
{
    private const float PocketSeconds = 0.6f;

    // From the middle of the screen to the honors tab.
    private static readonly Vector2 s_toCabinet = new(300, -605);

    private readonly Label nameText = Kit.Heading().FontSize(44).CenterText().Lines(3).High(170);
    private readonly Picture honorImg = new Picture().Sized(420);
    private readonly Particles _confetti = Celebration.Confetti();
    private readonly Element _stage = new Picture(Art.Lights) { Fit = Fit.Stretch, BlocksInput = true };
    private Sequence? sequence;
    private int IdIndex;

    private bool HasNext => IdIndex < Properties.ids.Count;

    public void SetItem(int honorId) => (nameText.Text, honorImg.Sprite) = (HonorLook.Name(honorId), HonorLook.Icon(honorId));

    public void ShowNext(int honorId)
    {
        SetItem(honorId);
        // A pop-in or flight still running would overwrite the starting position and scale set
        // next.
        honorImg.KillTweens();
        (honorImg.Position, honorImg.Scale, nameText.Alpha) = (default, new(0.3f), 0);
        honorImg.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        nameText.FadeTo(1, 0.3f);
    }

    protected override Node Build() => new Element
    {
        _stage.Holding(
            Celebration.Rays(1000),
            new Column(gap: 520) { Kit.Banner(72, Words.Of("Honor.Won")).Lines(2).High(170), nameText }
                .Padded(48).Aligned(y: Align.Center),
            Kit.Note(Words.Of("Honor.TapToContinue")).Pinned(Anchors.Bottom, y: 160)),
        honorImg,
        _confetti,
        new Button(OnClose) { Reacts = false, Shortcut = Shortcut.Both }.Named("Bg"),
    };

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.TAKE_AWARD);
        Sounds.Play(SoundId.PARTY_POPPER);
        Sounds.Play(SoundId.AWARD_CHEER);
        AudioManager.Instance.SetBgmValue(0.3f);

        _stage.KillTweens();
        (_stage.Alpha, IdIndex) = (1, 0);
        // The list must hold at least one id. The postfix step shows ids[0] and leaves IdIndex at
        // 1.
        ShowNext(Properties.ids[IdIndex++]);
    }

    protected override void OnEnable() => _confetti.Play();

    protected override void WhileHiding() => sequence?.Kill();

    private void OnClose()
    {
        Sounds.Play(SoundId.GETAWARD);
        // Clicks during a flight start no second one, so an honor isn't pocketed twice. Before the
        // first flight sequence is null, which also passes this test.
        if (sequence?.IsPlaying != true)
            Pocket();
        // Runs on a click even when more honors follow, so the music lowered in OnPropertiesSet is
        // back at full from the first click.
        AudioManager.Instance.SetBgmValue(1);
    }

    private void Pocket()
    {
        honorImg.KillTweens();
        // With two ids, the first click finds IdIndex 1 and keeps the stage for the next honor;
        // the second finds 2 and fades it along with the picture.
        if (!HasNext)
            _stage.FadeTo(0, PocketSeconds);
        NavigationUI.Current.PlayHonorAccept();
        sequence = this.NewSequence()
            .Append(honorImg.MoveTo(s_toCabinet, PocketSeconds).Eased(Ease.InBack))
            .Join(honorImg.ScaleTo(0, PocketSeconds).Eased(Ease.InQuad))
            .OnComplete(MoveOn);
    }

    private void MoveOn()
    {
        if (HasNext)
        {
            ShowNext(Properties.ids[IdIndex++]);
            _confetti.Play();
            return;
        }

        CloseAndShowNext();
        Properties.ids.Clear();
        IdIndex = 0;
    }
}
