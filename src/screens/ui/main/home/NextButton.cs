/*
 * Keeps one button whose face and action both depend on a single state index. Callers pick the
 * state through SetButtonState, SetRetire or SwitchState, and a press runs the action at that
 * index. Each press also locks the button until a timer or ResetClick frees it.
 */
namespace DiamondYears.Screens;

/// <summary>The one control that moves a career on: a week, a month, into retirement and into the next life.</summary>
public sealed class NextButton : Element
{
    /// <summary>The button's name, by which the tutorial finds it.</summary>
    public const string ButtonName = "Play <anim>";

    private const float LockSeconds = 1.5f;

    private readonly Button _button;
    private readonly Action[] _actions;
    private readonly Element[] _visuals =
    [
        Visual("play", Words.Common("NextWeek")),
        Visual("skip", Words.Common("NextMonth")),
        Visual("trophy", Words.Of("Home.Retire")),
        Visual("refresh", Words.Of("Home.Reborn")),
    ];
    private int _stateIndex, _previousStateIndex;

    public NextButton()
    {
        // Entries follow the order of States, as _visuals does, because the enum value indexes
        // both arrays. A new state needs an entry at the same place in each.
        _actions = [OnNext, OnSkip, OnRetire, OnReborn];
        _button = Add(new Button(OnClick) { Shortcut = Shortcut.Confirm }.Holding(_visuals));
        _button.Backed(Theme.PrimaryFace).High(104).Padded((24, 0)).Named(ButtonName);
        SwitchState(States.Play);
    }

    public enum States { Play, Skip, Retire, Reborn }

    public void SetButtonState()
    {
        if (!SetRetire())
            SwitchState(CalendarAdvance.IsMatchNear ? States.Play : States.Skip);
    }

    /// <summary>Offers retirement or rebirth to a player past the age limit; false for any other.</summary>
    public bool SetRetire()
    {
        if (!TimeManager.Instance.ShouldRetire())
            return false;
        SwitchState(User.Instance.Model.IsRetire ? States.Reborn : States.Retire);
        return true;
    }

    public void SwitchState(States state)
    {
        (_previousStateIndex, _stateIndex) = (_stateIndex, (int)state);
        // Hiding comes before showing because both indexes may be equal: the constructor's switch
        // to Play hides and then shows entry 0, and the other order would leave the button blank.
        _visuals[_previousStateIndex].Active = false;
        _visuals[_stateIndex].Active = true;
    }

    public void ResetClick() => _button.Interactable = true;

    private static Row Visual(string icon, Caption text) => new Row(gap: 14)
    {
        Kit.Icon(icon, 40, Theme.ButtonInk),
        new Label(text, Theme.ButtonText).FontSize(36).Colored(Theme.ButtonInk).OneLine(),
    }.Set(row => row.Justify = Align.Center).Hidden();

    private static void OnNext()
    {
        Sounds.Play(SoundId.NEXT_WEEK);
        CalendarAdvance.Play();
        TutorialClickManager.Instance.SetHandActive(false);
    }

    private static void OnSkip()
    {
        Sounds.Play(SoundId.ELUDE);
        CalendarAdvance.Skip();
    }

    private static void OnReborn() => Retirement.BeginRebirth();

    private void OnRetire()
    {
        Retirement.Retire();
        SwitchState(States.Reborn);
    }

    private void OnClick()
    {
        _button.Interactable = false;
        // The lock also covers OnRetire, which turns the button to Reborn at once: a second quick
        // tap within 1.5 seconds would otherwise start the rebirth.
        this.Delay(LockSeconds, ResetClick);
        _actions[_stateIndex]();
    }
}
