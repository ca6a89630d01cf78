namespace DiamondYears.ScreenFlow;

/// <summary>A toast and the seconds it stays up.</summary>
public sealed record TipProperties(string Message, float Duration) : ScreenProperties;

/// <summary>A help tip; without a title it takes the name of the ability it explains.</summary>
public sealed record HelpTipProperties(int id, string? title = null) : ScreenProperties;

/// <summary>The waiting overlay: its line of text, and whether the player may dismiss it after a while.</summary>
public sealed record NetworkDelayProperties(bool showProcessingText, string Text, bool canClose) : ScreenProperties;

/// <summary>A question or notice with a confirm button.</summary>
public sealed record SecondaryConfirmationProperties() : ScreenProperties
{
    /// <summary>Takes the title and the description from the common texts.</summary>
    public SecondaryConfirmationProperties(string titleKey, string descriptionKey, Action? confirmAction, Type type = Type.Normal)
        : this()
    {
        title = Texts.Common(titleKey);
        description = Texts.Common(descriptionKey);
        this.confirmAction = confirmAction;
        this.type = type;
    }

    public enum Type
    {
        Normal,
        NoCancel,

        /// <summary>For what cannot be undone: a key only cancels, and only a click confirms.</summary>
        Destructive,
    }

    public string title { get; init; } = "";
    public string description { get; init; } = "";
    public Action? confirmAction { get; init; }
    public Type type { get; init; }

    /// <summary>Shows the title and the description as given.</summary>
    public static SecondaryConfirmationProperties Build(
        string title, string description, Action? confirmAction, Type type = Type.Normal) =>
        new() { title = title, description = description, confirmAction = confirmAction, type = type };
}
