namespace DiamondYears.Career;

/// <summary>A message that only informs; it stays for a day.</summary>
public abstract class TextMessage : MessageBase
{
    public override int GetShowType() => MessageShowType.TEXT;

    public override int GetState() => MessageState.INIT;

    public override string GetStateText() => "";

    public override string GetIcon() => ResPath.MESSAGE_ICON + GetMessageType();

    public override long GetRemoveTime() => ctime + GameConst.DAY;

    public virtual int SetSpecialType(int specialType) => SpecialType = specialType;

    /// <summary>Writes the text; a kind calls it once its own values are in place.</summary>
    protected abstract void SetMessage();
}
