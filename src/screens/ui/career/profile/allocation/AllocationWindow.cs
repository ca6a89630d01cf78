/*
 * Holds the player on a page of ability rows until the match experience is spent. OnPropertiesSet
 * takes the experience from the subclass and starts the allocator with it; the Next button then
 * checks it, closes the window, finishes the experience and calls OnFinished last.
 */
namespace DiamondYears.Screens;

/// <summary>Has the player spend the four balls of a match's experience before the results go on.</summary>
public abstract class AllocationWindow(StatAllocationManager allocator, Caption subtitle) : Window
{
    private const float ReminderSeconds = 1.8f;

    protected StatAllocationManager _Allocator { get; } = allocator;

    protected override Node Build()
    {
        var _NextBtn = Kit.PrimaryButton(Words.Of("Next"), OnNext).Named("Next");
        return Kit.Page(Words.Of("Allocation.Title"), _Allocator.Growing(), Kit.Footer(_NextBtn))
            .Headed(subtitle: Kit.Note(subtitle));
    }

    protected override void OnPropertiesSet() => _Allocator.ExecuteInitialize(TakeExperience());

    protected abstract MatchExperience TakeExperience();

    protected virtual void OnFinished() { }

    private void OnNext()
    {
        // The pattern also fails when there is no experience yet, so past this point it is known
        // to be set and spent.
        if (_Allocator.Experience is not { IsSpent: true } experience)
        {
            ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(Texts.Common("ExpNotAssigned"), ReminderSeconds));
            return;
        }

        Sounds.Play(SoundId.BATTLENEXT);
        CloseAndShowNext();
        experience.Finish();
        Sounds.Music(MusicId.MAIN_BGM);
        OnFinished();
    }
}
