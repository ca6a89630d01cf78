/*
 * Gives the processor on its own node the scene's managers, and gives the game manager and its
 * batters a reference back to it. The processor must be on the node before this starts.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Wires the <see cref="PostHitProcessor"/> on its node to the rest of the scene.</summary>
public sealed class PostHitProcessorSetup : Component
{
    public void SetupConnections()
    {
        if (Node.Get<PostHitProcessor>() is not { } processor)
        {
            Log.Error($"{Node.Name} carries no PostHitProcessor.");
            return;
        }
        processor.gameManager = Found(GameManager.Current);
        processor.gameManager?.postHitProcessor = processor;
        processor.fieldManager = Found(FieldManager.Current);
        processor.baseballField = Found(BaseballField.Current);
        processor.scoreManager = Found(ScoreManager.Current);
        // The first batter is fetched only to learn whether there are any; an empty list is logged
        // and skipped.
        if (Found(processor.gameManager?.batterList.FirstOrDefault()) is not null)
            processor.gameManager?.batterList.ForEach(batter => batter.postHitProcessor = processor);
        Log.Info("PostHitProcessor setup complete!");
    }

    protected override void OnStart() => SetupConnections();

    /// <summary>
    /// Passes null on after the warning, so one missing piece does not stop the rest.
    /// </summary>
    private static T? Found<T>(T? piece) where T : class
    {
        if (piece is null)
            Log.Warning($"{typeof(T).Name} not found!");
        return piece;
    }
}
