namespace DiamondYears.Screens;

/// <summary>The match record window carries nothing.</summary>
public sealed record MatchRecordUIProperties : ScreenProperties;

/// <summary>A window with no content of its own; nothing in the game opens it.</summary>
public sealed class MatchRecordUI : Window<MatchRecordUIProperties>
{
    protected override Node Build() =>
        Kit.Dialog(Words.Of("Box.Title"), Kit.EmptyNote(Words.Of("Empty"))).WithClose(RequestClose);
}
