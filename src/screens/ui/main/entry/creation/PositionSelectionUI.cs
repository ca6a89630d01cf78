/*
 * Lets the player choose a pitching role and a fielding place, then begins the career or goes back
 * a step. Two toggle groups hold the choices, and their indexes serve directly as the position
 * codes. A click runs OnToggled, which has PositionField animate the changed half and rewrites the
 * line naming the role. OnNext and OnBack both take the choices out through WithPositions. A
 * reborn career uses the same page but cannot go back.
 */
namespace DiamondYears.Screens;

/// <summary>The last step of a new or reborn career: a pitching role, a place in the field, or both.</summary>
public sealed class PositionSelectionUI : Panel<PositionProperty>
{
    /// <summary>
    /// Either group may be left empty, which is how a one-way player is chosen; OnNext refuses the
    /// case where both are.
    /// </summary>
    private readonly ToggleGroup primaryPosition = new() { AllowsNone = true }, secondaryPosition = new() { AllowsNone = true };
    private readonly PositionField _field;
    private readonly Label _role = Kit.Heading().Colored(Theme.Gold).CenterText().OneLine();
    private readonly Label _step = Kit.Note();
    private readonly Button backBtn;
    private readonly Element _choices;

    public PositionSelectionUI()
    {
        // Creates the fielding toggles in the constructor, as the role cards below do for
        // pitching, so both groups are filled by the time AddListeners goes through them.
        _field = new PositionField(secondaryPosition);
        backBtn = Kit.SecondaryButton(Words.Of("Back"), OnBack).OnKey(Shortcut.Cancel).Named("Back");
        _choices = new Column(gap: 12)
        {
            _field,
            new Row { Items = Align.Stretch }
                .Holding(RoleCard(0, "Position.StarterNote"), RoleCard(1, "Position.CloserNote")).Growing(),
            _role,
            Kit.Note(Words.Of("Position.Hint")).CenterText(),
        }.Growing();
    }

    private int primaryPositionId => primaryPosition.Index;

    private int secondaryPositionId => secondaryPosition.Index;

    protected override Node Build()
    {
        var nextBtn = Kit.PrimaryButton(Words.Of("Position.Begin"), OnNext).Named("BeginCareer");
        return Kit.Page(Words.Of("Position.Title"), _choices, Kit.Footer(backBtn, nextBtn)).Headed(subtitle: _step);
    }

    protected override void AddListeners()
    {
        (ToggleGroup, Action)[] groups = [(primaryPosition, ShowPitcher), (secondaryPosition, ShowFielder)];
        foreach (var (group, show) in groups)
        {
            // Each handler keeps its own toggle and its group's show method, so a click animates
            // only the half that changed.
            foreach (var toggle in group.Toggles)
            {
                CommonAnimation.Instance.AddAnimation(toggle, CommonAnimation.AnimationType.Jump);
                toggle.Clicked += () => OnToggled(toggle, show);
            }
        }
    }

    /// <summary>
    /// Starts each visit afresh: the choices slide in from the right and both groups go back to
    /// their first entry.
    /// </summary>
    protected override void OnPropertiesSet()
    {
        _choices.X = Stage.Size.X;
        _choices.MoveXTo(0, 0.3f).Eased(Ease.Linear);
        // The starting choice is a two-way player, code 0 in both groups. The handlers hang on
        // clicks, so the three Show calls below draw this choice.
        primaryPosition.Index = secondaryPosition.Index = 0;
        Sounds.Play(SoundId.Skill_Point);
        ShowPitcher();
        ShowFielder();
        ShowRole();
        // A reborn career has no earlier step, so the button is hidden and the subtitle changes
        // with it.
        backBtn.Active = !Properties.data.isReborn;
        _step.Show(Properties.data.isReborn ? Words.Of("Position.Reborn") : Words.Of("Creation.Step", 2));
    }

    /// <summary>
    /// The code serves as an index into the abbreviations and has to match the card's place in the
    /// group, so the cards are made in the order 0, 1.
    /// </summary>
    private Toggle RoleCard(int code, string noteKey)
    {
        var abbreviation = GameConst.PositionAbbreviationType[code];
        var check = Kit.Badge("check", Theme.Good, 44).Pinned(Anchors.TopRight, 10, 10);
        var name = Kit.Strong(new(() => PositionCodes.FullName(abbreviation))).OneLine().Growing();
        var note = Kit.Note(Words.Of(noteKey)).FontSize(25).Growing();
        var card = Kit.Card(new Row(gap: 12) { Kit.Tag(Theme.Selected, abbreviation), name }, note, check).Padded(20);
        return Kit.Choice(primaryPosition, card).Named(abbreviation).Growing().Looks(on => check.Active = on);
    }

    private void OnToggled(Toggle toggle, Action show)
    {
        // Switching a choice off makes no sound here, but the field and the role line are still
        // brought up to date.
        if (toggle.IsOn)
            Sounds.Play(SoundId.Skill_Point);
        show();
        ShowRole();
    }

    private void ShowPitcher() => _field.ShowPitcher(PositionCodes.Primary(primaryPositionId));

    /// <summary>
    /// A pitchingHand of 0 means left-handed, as on the career card, and decides which batter's box
    /// the ball flies to.
    /// </summary>
    private void ShowFielder() => _field.ShowFielder(secondaryPositionId, throwsLeft: Properties.data.pitchingHand == 0);

    /// <summary>
    /// Given as a function, so the text is worked out from the current indexes when the label asks
    /// for it. Played leaves out a position that is not chosen, so the list has two, one or no
    /// names, and each length has its own wording.
    /// </summary>
    private void ShowRole() => _role.Show(new(() =>
        PositionCodes.Played(primaryPositionId, secondaryPositionId).Select(PositionCodes.FullName).ToList() switch
        {
            [var pitching, var fielding] => Texts.Screen("Position.TwoWay", pitching, fielding),
            [var only] => only,
            _ => Texts.Common("None"),
        }));

    /// <summary>
    /// Used on both ways out, so the positions are in the data whether the career begins or the
    /// player returns to the creation screen.
    /// </summary>
    private PlayerRebornData WithPositions()
    {
        var data = Properties.data;
        (data.primaryPosition, data.secondaryPosition) = (primaryPositionId, secondaryPositionId);
        return data;
    }

    private void OnNext()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // One position is enough; with none the tip is shown and the page stays open.
        if (primaryPositionId == PositionCodes.None && secondaryPositionId == PositionCodes.None)
        {
            ErrorTips.Show("MustSelectPosition");
            return;
        }
        RequestClose();
        // The career begins before its screens open, so the main menu is not opened ahead of it.
        CareerEntry.Begin(WithPositions());
        CareerScreens.Open();
    }

    private void OnBack()
    {
        // The career before a rebirth has been left, and there is nothing to go back to.
        if (Properties.data.isReborn)
            return;
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // Blocks further presses during the slide, which could otherwise go back twice or begin
        // the career on the way out.
        Interactable = false;
        // The page closes and the creation screen opens only when the slide has ended, so the
        // movement is seen to its end.
        _choices.MoveXTo(Stage.Size.X, 0.2f).Eased(Ease.Linear).OnComplete(() =>
        {
            RequestClose();
            ScreenEvents.OpenPanel(ScreenIds.SaveCreationUI, new PositionProperty(WithPositions()));
        });
    }
}
