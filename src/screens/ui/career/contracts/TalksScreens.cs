/*
 * Shows the contract offers made to the player and lets the player ask for a move. The list panel
 * fills its rows from ContractDic when its properties are set, and shows a note if there are no
 * offers. A row picks its button or tag from the offer's state, and its View button opens the
 * contract screen with this list as the entry point. Of the two plain dialogs, one says that there
 * are no offers, and the other passes a transfer request to the club manager once it is confirmed.
 */
namespace DiamondYears.Screens;

/// <summary>Every offer the player holds, open or settled.</summary>
public sealed class UserTalksUI : CareerPanel
{
    private readonly UserTalksList talksList = new();
    private readonly Label _empty = Kit.EmptyNote(Words.Of("Talks.None"));

    protected override Node Build() => Kit.Page(Words.Of("Club.Talks"), Kit.Scroll(talksList, _empty)).WithBack(OnClose);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        talksList.SetData();
        _empty.Active = Player.ClubManager.ContractDic.Count == 0;
    }
}

public sealed class UserTalksList() : Column(gap: 16)
{
    /// <summary>
    /// The second argument makes a row and the third fills it. Each offer is filled inside its own
    /// Runtime.Guard call, not one call around the whole list.
    /// </summary>
    public void SetData() => this.Repeat(
        User.Instance.ClubManager.ContractDic.Values,
        () => new UserTalksItemViewHolder(),
        (row, offer, _) => Runtime.Guard(() => row.UpdateViews(offer)));
}

/// <summary>One offer in the list of talks.</summary>
public sealed class UserTalksItemViewHolder : Row
{
    private readonly Crest _crest = new(88);
    /// <summary>
    /// The description contains a club name, so markup reading is off and characters in the name
    /// are not taken as tags.
    /// </summary>
    private readonly Label dateText = Kit.Overline(), desText = Kit.Body().FontSize(24).Set(label => label.ReadsMarkup = false);
    private readonly Label doneBtn = Kit.Tag(Theme.MutedInk, Words.Of("Talks.Done")).Wide(140);
    private readonly TextButton handleBtn;
    /// <summary>
    /// Null until UpdateViews has run. The View handler is bound once in the constructor, so it
    /// reads the current offer from here.
    /// </summary>
    private Contract? contractData;

    public UserTalksItemViewHolder() : base(gap: 18)
    {
        (Background, Padding) = (Theme.CardFace, 20);
        handleBtn = Kit.RowButton(Words.Of("Talks.View"), OnHandle).Wide(140).Named("View");
        handleBtn.Label.Color = Color.Hex(0xAC4100);
        Add([_crest, new Column(gap: 4) { dateText, desText }.Growing(), handleBtn, doneBtn]);
    }

    public void UpdateViews(Contract offer)
    {
        contractData = offer;
        // An offer in state INIT gets the View button and one in any other state gets the Done
        // tag, so exactly one of the two is active.
        handleBtn.Active = offer.State == ContractState.INIT;
        doneBtn.Active = !handleBtn.Active;
        dateText.Text = Dates.MonthDay(offer.BeginTime);

        var club = ClubManager.Instance.GetClub(offer.ClubId);
        // A missing club is reported but does not end the method: the crest and the text are still
        // set, with null in place of the club and its name.
        if (club is null)
            CrashReport.Error($"UserTalksItemViewHolder UpdateViews: ClubConfig not found for clubId: {offer.ClubId},Country: {User.Instance.CountryName}");
        _crest.Show(club);
        desText.Text = Elision.Fill(Texts.Common(offer.MessageLocalizationKey), "{ClubName}", club?.Name);
    }

    /// <summary>
    /// The entry id travels with the offer so that declining it on the contract screen brings the
    /// player back to this list.
    /// </summary>
    private void OnHandle() =>
        ScreenEvents.OpenPanel(ScreenIds.UserClubContractUI, new UserClubContractProperties(contractData, ScreenIds.UserTalksUI));
}

/// <summary>Says that no club has made an offer.</summary>
public sealed class UserTalksWithoutItemUI : CareerPanel
{
    protected override Node Build() => Kit.Dialog(Words.Of("Club.Talks"),
        new Picture("UI/Props/clipboard").High(170),
        Kit.Body(Words.Of("Talks.None")).CenterText(),
        Kit.Footer(Kit.PrimaryButton(Words.Of("OK"), OnClose))).WithClose(OnClose);

    protected override void OnPropertiesSet() => Sounds.Play(SoundId.PANEL_POPUP);
}

/// <summary>Asks whether the player really wants to look for another club.</summary>
public sealed class UserTransferUI : CareerPanel
{
    protected override Node Build() => Kit.Dialog(Words.Of("Transfer.Title"),
        new Picture("UI/Props/bus").High(190),
        Kit.Body(Words.Of("Transfer.Text")).CenterText(),
        Kit.Footer(
            Kit.SecondaryButton(Words.Of("Cancel"), OnClose),
            Kit.PrimaryButton(Words.Of("Transfer.Ask"), OnConfirm).Named("Ask"))).WithClose(OnClose);

    protected override void OnPropertiesSet() => Sounds.Play(SoundId.PANEL_POPUP);

    private void OnConfirm()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        Player.ClubManager.TriggerContractJobHopping();
        OnClose();
    }
}
