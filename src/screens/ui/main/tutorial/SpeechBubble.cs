namespace DiamondYears.Screens;

/// <summary>A card under the coach's picture, in which his words are typed.</summary>
public sealed class SpeechBubble : Column
{
    private const float SecondsPerLetter = 0.01f;

    private readonly Label _words = Kit.Body().FontSize(30);

    public SpeechBubble() : base(gap: 16)
    {
        (Background, Padding) = (Theme.CardFace with { Border = (Theme.Gold, 3) }, new(36, 28, 36, 28));
        Add([Kit.Overline(Words.Of("Tutorial.Coach")).Colored(Theme.Selected), _words]);
    }

    /// <summary>Types a text. The card has its full size from the first letter.</summary>
    public Tween Say(string text, float afterSeconds = 0)
    {
        _words.KillTweens();
        (_words.Text, _words.VisibleCharacters) = (text, 0);
        var letters = _words.CharacterCount;
        return Tween.To(() => 0, count => _words.VisibleCharacters = count, letters, letters * SecondsPerLetter)
            .Eased(Ease.Linear).Delayed(afterSeconds).For(_words);
    }
}
