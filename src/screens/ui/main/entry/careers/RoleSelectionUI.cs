/*
 * Runs the page of saved careers: a card with one career in detail, and the slot list below it. A
 * row's click arrives as a SaveSelect event, which turns the card to that career; a deletion
 * arrives as DeleteRecord, which refills the page or, with no career left, moves on to creating
 * one. Both the card and the Continue button follow _showRecordId. Card tweens are stopped before
 * the page is refilled or left, because their callbacks show a career and so can change the
 * country in ClubManager.
 */
namespace DiamondYears.Screens;

/// <summary>The saved careers: one in detail above the list of slots, to be entered or deleted.</summary>
public sealed class RoleSelectionUI : Panel
{
    private const float PageTurnSeconds = 0.7f;

    private readonly CareerCard _card = new();
    private readonly RoleSaveList _slots;
    /// <summary>
    /// Changes as soon as a row is clicked, ahead of the card, so Continue during a page turn
    /// enters the career just picked.
    /// </summary>
    private int _showRecordId;

    public RoleSelectionUI() => _slots = new RoleSaveList(OnDelete);

    private static RecordManager Records => RecordManager.Instance;

    protected override Node Build()
    {
        var continueBtn = Kit.PrimaryButton(Words.Of("Continue"), OnEnterGame).Named("EnterCareer");
        return Kit.Page(Words.Of("Careers.Title"), _card, Kit.Scroll(_slots), Kit.Footer(continueBtn)).WithBack(OnBack);
    }

    protected override void AddListeners()
    {
        // Ignored while the page is hidden, or when the event does not carry exactly one int.
        this.Listen(EventConfig.SaveSelect, args =>
        {
            if (IsVisible && args is [int recordId])
                OnSaveSelect(recordId);
        });
        this.Listen(EventConfig.DeleteRecord, OnDeleteRecord);
    }

    protected override void OnPropertiesSet()
    {
        _showRecordId = Records.GetLastPlayerId();
        StopTurning();
        SetInfo();
        _slots.SetData();
    }

    // A page that finished turning after this would change the country of the career just entered.
    protected override void WhileHiding() => StopTurning();

    /// <summary>
    /// Only asks. The record is deleted by the callback that the confirmation panel receives, and
    /// the page is redrawn by OnDeleteRecord.
    /// </summary>
    private static void OnDelete(int recordId)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        ScreenEvents.OpenPanel(
            ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(
                "LangTips", "DeleteRecordConfirm", DeleteCb, SecondaryConfirmationProperties.Type.Destructive));

        void DeleteCb() => Records.DeleteRecord(recordId);
    }

    private void SetInfo()
    {
        if (Records.GetPlayerMiniSaveData(_showRecordId) is { } career)
            _card.Show(career);
    }

    /// <summary>
    /// Puts the card back in place as well, since a turn cut short leaves it partly off the screen.
    /// </summary>
    private void StopTurning()
    {
        _card.KillTweens();
        _card.X = 0;
    }

    private void OnSaveSelect(int recordId)
    {
        // Going from id 3 to id 5 gives -1, so the card leaves to the left and the new one enters
        // from the right. Picking the career already shown gives 0, and the card is refreshed
        // where it stands.
        var away = Math.Sign(_showRecordId - recordId) * Stage.Size.X;
        _showRecordId = recordId;
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        _card.KillTweens();
        // The contents change while the card is off the screen, between the two moves.
        _card.MoveXTo(away, PageTurnSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            SetInfo();
            _slots.SetSelected(recordId);
            _card.MoveXTo(0, 0.25f).From(-away);
        });
    }

    private void OnDeleteRecord()
    {
        if (!IsVisible)
            return;
        // An id of 0 means that no career is left to show.
        if (Records.GetLastPlayerId() != 0)
        {
            OnPropertiesSet();
            return;
        }
        RequestClose();
        ScreenEvents.OpenPanel(ScreenIds.SaveCreationUI);
        EventManager.Instance.Dispatch(EventConfig.GameManagerInitOK);
    }

    private void OnEnterGame()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // If the career cannot be resumed, the page stays open as it is.
        if (!CareerEntry.Resume(_showRecordId))
            return;

        StopTurning();
        RequestClose();
        CareerScreens.Open();
        // Only reports a club that is not found; the career has been entered by now. ClubId 0
        // means no club and is passed over.
        if (Records.GetPlayerMiniSaveData(_showRecordId) is { ClubId: not 0 } career
            && ClubManager.Instance.GetClub(career.ClubId) is null)
        {
            CrashReport.Error($"RoleSelectionUI.OnEnterGame() club is null or club.Id is 0, ClubId: {career.ClubId},"
                + $"CountryCode: {career.CountryCode}, {User.Instance.CountryName}");
        }
    }

    private void OnBack()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        RequestClose();
        LoadingUI.Reopen();
    }
}
