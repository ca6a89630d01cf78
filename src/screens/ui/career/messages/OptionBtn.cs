/*
 * An answer button that is reused from event to event. The click handler is attached once in the
 * constructor and reads the fields that SetData replaces, so repeated SetData calls do not pile up
 * handlers.
 */
namespace DiamondYears.Screens;

/// <summary>One of the two answers to a random event.</summary>
public sealed class OptionBtn : Button
{
    private readonly Label btnText = Kit.Strong().FontSize(28).Lines(2).CenterText().Colored(Theme.ButtonInk);
    private GameEventUserChooseConfig? data;
    private Action? cb;

    public OptionBtn()
    {
        this.Holding(btnText).Backed(Theme.PrimaryFace).High(96).Padded((48, 0));
        Clicked += Choose;
    }

    /// <summary>1 for the first answer, 2 for the second.</summary>
    public int BtnNum { get; private set; }

    /// <summary>
    /// Index 0 becomes answer 1 and anything else answer 2. Text positions start at 0 and ids at 1,
    /// hence id - 1.
    /// </summary>
    public void SetData(GameEventUserChooseConfig choose, Action? callback, int index)
    {
        (data, cb, BtnNum) = (choose, callback, index == 0 ? 1 : 2);
        var sheet = index == 0 ? ConfigTableName.cfg_gameEvent_Option1_lang : ConfigTableName.cfg_gameEvent_Option2_lang;
        (btnText.Text, Name) = (Texts.At(sheet, choose.id - 1), $"Answer{BtnNum}");
    }

    /// <summary>
    /// The choice is recorded before the callback, which may close the screen.
    /// </summary>
    private void Choose()
    {
        if (data is not null)
            GameEventManager.Instance.ChooseUserGameEvent(data.id, BtnNum);
        cb?.Invoke();
    }
}
