/*
 * Shows one slot, either as a career or as room for a new one. The constructor builds both faces
 * and UpdateViews switches between them, so one row can be refilled with any slot. A click on a
 * career dispatches SaveSelect, which RoleSelectionUI answers, while an empty row leads to the
 * creation screen. The frame and the delete button appear together, on a selected career only.
 */
namespace DiamondYears.Screens;

/// <summary>One row of the slot list: a career to look at, or room for a new one.</summary>
public sealed class SaveItemViewsHolder : Button
{
    private readonly Picture avatar = Kit.Portrait(84);
    private readonly Label playerNameText =
        Kit.Heading().Colored(Theme.Ink).EndsInEllipsis().Set(label => label.ReadsMarkup = false);
    private readonly Label ageText = Kit.Note().Colored(Theme.MutedInk);
    private readonly Label positionText = Kit.Tag(Theme.Raised);
    private readonly Label newSaveText = Kit.Strong().Colored(Theme.MutedOnDark).Growing();
    private readonly Element SelectedFrame = new Element().Backed(new(Color.Clear, Theme.Radius) { Border = (Theme.Gold, 6) });
    private readonly Button deleteBttn;
    private readonly Element _filled, _empty;
    private bool _unlocks;

    public SaveItemViewsHolder(Action<int> delete)
    {
        var plusImage = Kit.Badge("plus", Theme.Raised, 68).Margined(8);
        // Reads recordId when clicked, not when built, so the button acts on the slot that the row
        // shows at that moment.
        deleteBttn = Kit.IconButton("trash", () => delete(recordId)).Backed(new(Theme.Bad, 18));
        var nameAndAge = new Column { playerNameText, ageText }.Growing();
        _filled = new Row(gap: 16) { avatar, nameAndAge, positionText, deleteBttn }.Padded((16, 0));
        _empty = new Row(gap: 16) { plusImage, newSaveText }.Padded((16, 0));
        this.High(108).Add([_filled, _empty, SelectedFrame]);
        Clicked += OnRowClick;
    }

    /// <summary>The slot shown; 0 for an empty row.</summary>
    public int recordId { get; private set; }

    /// <summary>
    /// A null model makes the row empty with id 0; unlocks then decides between its two captions.
    /// </summary>
    public void UpdateViews(SaveModel? model, bool unlocks)
    {
        (recordId, _unlocks) = (model?.recordId ?? 0, unlocks);
        (_filled.Active, _empty.Active) = (model is not null, model is null);
        Background = model is null ? Theme.PanelFace : Theme.CardFace;
        newSaveText.Show(Words.Of(unlocks ? "Careers.Unlock" : "Careers.New"));
        // Clears the mark of the slot shown before, ahead of the early return, so that empty rows
        // are cleared too.
        SetSelected(false);
        if (model is null)
            return;

        avatar.Sprite = new(ResPath.PLAYER_PORTRAIT_PATH + model.icon);
        playerNameText.Text = model.name;
        ageText.Show(Words.Of("Careers.Age", model.age));
        // Two positions are joined by an ampersand, and one stands alone without it.
        positionText.Text = string.Join('&', PositionCodes.Played(model.primaryPosition, model.secondaryPosition));
    }

    /// <summary>
    /// The test on recordId keeps an empty row from ever offering deletion.
    /// </summary>
    public void SetSelected(bool selected) => SelectedFrame.Active = deleteBttn.Active = selected && recordId != 0;

    private void OnRowClick()
    {
        // Stops the last punch and restores the scale, so that quick clicks do not start from a
        // row that is still stretched.
        this.KillTweens();
        Scale = Vector2.One;
        this.PunchScale(0.1f, 0.3f, 15);
        Sounds.Play(SoundId.SWITCH_SELECT);
        if (recordId != 0)
        {
            EventManager.Instance.Dispatch(EventConfig.SaveSelect, recordId);
            return;
        }

        if (_unlocks)
            RecordManager.Instance.UnlockByVideo();
        ScreenEvents.ClosePanel(ScreenIds.RoleSelectionUI);
        ScreenEvents.OpenPanel(ScreenIds.SaveCreationUI);
    }
}
