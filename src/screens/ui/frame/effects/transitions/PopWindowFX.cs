namespace DiamondYears.Screens;

/// <summary>Marks a picture in a button that stays in sight while <see cref="PopWindowFX"/> fades the button in.</summary>
public sealed class DoNotFadeImage : Component;

/// <summary>Pops a window up, then brings its buttons in one after another. Each screen needs its own.</summary>
public sealed class PopWindowFX(bool animatesButtons = true) : Transition
{
    private const float scaleSize = 0.5f, scaleTime = 0.2f, biasY = -0.32f, showTime = 0.1f;
    private const float ButtonGap = 0.05f;

    private Sequence? sequence;

    public override Tween Animate(Element target, Action callWhenFinished)
    {
        // The frame is still waiting to hear that the earlier run has ended.
        sequence?.Complete();
        sequence = new Sequence().Append(PanelOf(target).ScaleTo(1, scaleTime).From(new(scaleSize)).Eased(Ease.OutQuint));
        foreach (var text in Active<Label>(target))
            sequence.Insert(0, text.ScaleTo(scaleSize, scaleTime).From());
        foreach (var (index, button) in Active<Button>(target).Where(_ => animatesButtons).Index())
            BringIn(sequence, button, at: scaleTime + index * ButtonGap);
        return sequence.OnComplete(callWhenFinished);
    }

    /// <summary>What scales when a screen pops up: a dialog's card and not the shade around it.</summary>
    internal static Element PanelOf(Element screen) =>
        screen.Children is [Dialog dialog, ..] ? dialog.Card : screen.Children.OfType<Element>().First();

    private static IEnumerable<T> Active<T>(Element within) where T : Element =>
        within.FindAll<T>().Where(element => element.ActiveInHierarchy);

    private static void BringIn(Sequence sequence, Button button, float at)
    {
        IEnumerable<Element> faded = button.FindAll<DoNotFadeImage>().Any()
            ? Active<Element>(button).Where(part => part is Picture or Label && part.Get<DoNotFadeImage>() is null)
            : [button];
        foreach (var part in faded)
            sequence.Insert(at, part.FadeTo(1, showTime).From(0).Eased(Ease.OutQuint));
        if (Active<Label>(button).Any())
            sequence.Insert(at, button.MoveYTo(button.Y + biasY * Stage.WorldUnit, showTime).From());
    }
}
