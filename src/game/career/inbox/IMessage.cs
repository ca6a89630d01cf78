namespace DiamondYears.Career;

/// <summary>A message of the inbox or a line of world news, as the store and the screens see it.</summary>
public interface IMessage
{
    /// <summary>A sub-kind by which the inbox finds particular messages.</summary>
    int SpecialType { get; }

    /// <summary>The text, with colour markup; empty when the message has nothing to say.</summary>
    string GetContent();

    int GetMessageType();

    int GetShowType();

    int GetState();

    string GetStateText();

    string GetTime();

    /// <summary>The resource path of the icon; may be empty.</summary>
    string GetIcon();

    long GetCtime();

    /// <summary>The game time from which the message is due for removal.</summary>
    long GetRemoveTime();

    /// <summary>The save record, or null when the message is not to be saved.</summary>
    MessageSaveData? PackData();

    void LoadData(MessageSaveData data);

    /// <summary>Announces the message when it joins the inbox.</summary>
    void DispatchEvent();

    int GetAnimatorState();

    void CompleteAnimator();

    void SetAnimator();
}

/// <summary>Whether a message's row still has to make its entrance.</summary>
public static class MessageAnimatorState
{
    public const int Idle = 0;
    public const int Show = 1;
}
