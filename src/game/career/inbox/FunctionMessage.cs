namespace DiamondYears.Career;

/// <summary>A message that asks the player to act; it stays for a day.</summary>
public abstract class FunctionMessage : MessageBase
{
    public override int GetShowType() => MessageShowType.FUNCTION;

    public override string GetIcon() => ResPath.MESSAGE_ICON + GetMessageType();

    public override long GetRemoveTime() => ctime + GameConst.DAY;

    public override string GetStateText() => Texts.Common(GetState() == MessageState.INIT ? "NeedProcesse" : "Processed");

    public void Handle() => Close(MessageState.HANDLED);

    protected void Close(int finalState)
    {
        state = finalState;
        RecordManager.Instance.SaveRecord();
    }
}
