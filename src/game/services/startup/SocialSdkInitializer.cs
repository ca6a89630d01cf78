/*
 * Activates a kit that is already started; otherwise starts it with two callbacks, the first of
 * which activates it once it reports itself initialized. Exceptions are logged and stop here, so
 * they do not reach the caller.
 */
namespace DiamondYears.Services;

/// <summary>Starts the social kit, or tells a started one that the game is active again.</summary>
public sealed class SocialSdkInitializer : ISdkInitializer
{
    private static ISocialSdk Social => OutsideServices.Instance.Social;

    public void Initialize()
    {
        try
        {
            if (Social.IsInitialized)
                Social.ActivateApp();
            else
                Social.Initialize(InitCallback, OnHideGame);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    public void InitCallback()
    {
        if (!Social.IsInitialized)
        {
            Log.Error("Failed to initialize the social SDK");
            return;
        }

        Social.ActivateApp();
        Log.Info($"The social SDK is initialized, app id: {Social.AppId}");
    }

    /// <summary>
    /// Game time stands still while the game is hidden; showing it again sets the scale to 1,
    /// whatever it was before.
    /// </summary>
    public void OnHideGame(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;
}
