using System.Globalization;

namespace DiamondYears.Career;

/// <summary>What every message has: a text, a time, a state and a save record.</summary>
public abstract class MessageBase : IMessage
{
    private const int NoSpecialType = -999;
    private const int DefaultLife = 4 * GameConst.DAY;

    protected long ctime = TimeManager.Instance.NowTime;
    protected string? message;
    protected int state;
    protected int type;
    private int animatorState = MessageAnimatorState.Idle;

    public int SpecialType { get; set; } = NoSpecialType;

    public string GetContent() => message ?? "";

    public string GetTime() => TimeStamp.GetUnixTimeString(ctime, "MM/dd/yyyy HH:mm:ss");

    public long GetCtime() => ctime;

    public int GetAnimatorState() => animatorState;

    public void CompleteAnimator() => animatorState = MessageAnimatorState.Idle;

    public void SetAnimator() => animatorState = MessageAnimatorState.Show;

    public abstract string GetIcon();

    public abstract int GetMessageType();

    public abstract int GetShowType();

    public abstract int GetState();

    public abstract string GetStateText();

    public virtual long GetRemoveTime() => ctime + DefaultLife;

    public virtual MessageSaveData? PackData() => MakeRecord();

    public virtual void LoadData(MessageSaveData data)
    {
        message = data.Message;
        ctime = data.Ctime;
        state = data.State;
        type = data.Type;
    }

    public virtual void DispatchEvent() => EventManager.Instance.Dispatch(EventConfig.NewMessage, this);

    protected static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);

    protected static string ClubIcon(int clubId) =>
        Tables.Get<ClubConfigTable>().GetConfigByID(clubId) is { } club ? ResPath.CLUB_ICON + club.icon : "";

    /// <summary>One of the common texts, each as likely as the others.</summary>
    protected static string AnyOf(params string[] keys) => Texts.Common(Rng.Pick(keys));

    protected MessageSaveData MakeRecord(int param = 0) =>
        new() { Message = message, Type = GetMessageType(), Ctime = ctime, Param = param, State = state };

    /// <summary>Announces a change to what the player already knows, rather than news.</summary>
    protected void DispatchRefresh() => EventManager.Instance.Dispatch(EventConfig.RefreshMessage, this);

    /// <summary>Puts a plain text in place of a placeholder; a name stays a name, whatever brackets it holds.</summary>
    protected void Fill(string placeholder, string? value, StringComparison comparison = StringComparison.Ordinal) =>
        message = message is null ? null : Elision.Fill(message, placeholder, RichText.Escape(value), comparison);

    /// <summary>Puts a plain text in place of a placeholder, picked out in yellow.</summary>
    protected void Highlight(string placeholder, string? value) =>
        message = message is null
            ? null
            : Elision.Fill(message, placeholder, ColorString.GetColorString("#ffff00", RichText.Escape(value)));

    protected void Highlight(string placeholder, int value) => Highlight(placeholder, Digits(value));
}
