/*
 * Handles the Apple side of the sign-in. CheckCurrentPlatformSupported hooks up revocation, then
 * checks the credential of the stored id or, with none stored, takes the device's id at once.
 * SignInWithApple asks the player instead. The outcomes go out through the events of AccountLogin,
 * and the preference under AppleUserIdKey carries the id to the next run.
 */
using Buttons = DiamondYears.ScreenFlow.SecondaryConfirmationProperties.Type;

namespace DiamondYears.Net;

public static partial class AccountLogin
{
    /// <summary>
    /// Made on first use and kept until Runtime.Resetting clears it. While CreateAppleSignIn is
    /// null nothing is cached, so a factory set later is still picked up.
    /// </summary>
    private static IAppleSignIn? _appleSignIn;

    /// <summary>Null where the platform has no Apple sign-in.</summary>
    private static IAppleSignIn? AppleManager => _appleSignIn ??= SignInPlatforms.Instance.CreateAppleSignIn?.Invoke();

    public static void SignInWithApple()
    {
        if (AppleManager is not { } apple)
        {
            Log.Warning("Sign in with Apple is not supported on this platform");
            return;
        }

        apple.SignIn(OnAppleSignedIn, error => Log.Warning($"Sign in with Apple failed {error}"));
    }

    public static void RenewAppleToken()
    {
        // An Apple credential lasts until it is revoked; there is no token to renew.
    }

    public static void UpdateApple()
    {
        // The manager answers on the main thread by itself and needs no polling.
    }

    internal static void CheckCurrentPlatformSupported()
    {
        if (AppleManager is { } apple)
            AfterCheckPlatform(apple);
        else
            Confirm("PlatformNotSupportedError", Runtime.Quit, Buttons.NoCancel);
    }

    /// <summary>Checks the credential of the current <see cref="UserId"/>.</summary>
    internal static void CheckCredentialStatusForUserIdAndCurrentPlatformSupported()
    {
        if (AppleManager is { } apple)
            CheckCredentialStatusForUserId(apple, UserId);
        else
            Confirm("RequireNetworkError", Runtime.Quit, Buttons.NoCancel);
    }

    /// <summary>For a platform's own quick sign-in. The id is null when the credential is not an Apple id.</summary>
    internal static void OnQuickLoginSucceeded(string? appleUserId)
    {
        // Without an Apple id nothing is stored and no event is raised.
        if (appleUserId is null)
            return;

        Log.Conceal(appleUserId);
        Log.Info("Quick login succeeded with user " + appleUserId);
        CompleteQuickLogin(appleUserId);
    }

    internal static void OnQuickLoginFailed(AppleSignInError error)
    {
        Log.Warning($"Quick Login Failed {error}");
        BackToLogin?.Invoke();
    }

    private static void OnAppleLogin()
    {
        // The retry dialog only closes: an Apple sign-in starts from its own button.
    }

    private static void OnAppleSignedIn(string appleUserId)
    {
        // Conceal has to precede the log line, because the UserId setter, which conceals too, runs
        // only afterwards in Remember.
        Log.Conceal(appleUserId);
        Log.Info("SignIn login succeeded with user " + appleUserId);
        // Sets UserId before the events, since subscribers of OnLoginSuccess count on a known id.
        Remember(AppleUserIdKey, appleUserId);
        OnLoginSuccess?.Invoke();
        OnSignInWithAppleSuccess?.Invoke();
    }

    private static void AfterCheckPlatform(IAppleSignIn apple)
    {
        // Assigned rather than added, so a repeated check replaces the handler and one revocation
        // does not run ForgetAppleUser twice.
        apple.CredentialsRevoked = reason =>
        {
            Log.Info("Received revoked callback " + reason);
            ForgetAppleUser();
        };

        if (Preferences.HasKey(AppleUserIdKey))
            CheckCredentialStatusForUserId(apple, Preferences.GetString(AppleUserIdKey));
        else
            AttemptQuickLogin();
    }

    private static void CheckCredentialStatusForUserId(IAppleSignIn apple, string appleUserId)
    {
        Log.Conceal(appleUserId);
        Log.Info("Checking credential state for user " + appleUserId);
        // A failed query is only logged: the stored id stays and no event is raised.
        apple.GetCredentialState(
            appleUserId,
            state => OnCredentialState(appleUserId, state),
            error => Log.Warning($"Error while trying to get credential state {error}"));
    }

    private static void OnCredentialState(string appleUserId, AppleCredentialState state)
    {
        Log.Info($"Received credential state {state}");
        // Transferred matches neither branch, so it leaves UserId and the stored id as they are
        // and raises no event.
        if (state == AppleCredentialState.Authorized)
        {
            UserId = appleUserId;
            OnLoginSuccess?.Invoke();
        }
        else if (state is AppleCredentialState.Revoked or AppleCredentialState.NotFound)
        {
            ForgetAppleUser();
        }
    }

    private static void AttemptQuickLogin() => CompleteQuickLogin(Platform.GetDeviceId());

    /// <summary>
    /// Raises OnAttemptQuickLoginSuccess and not OnLoginSuccess, so work hung on the latter, such
    /// as MoveSavesToAccount, is not started here.
    /// </summary>
    private static void CompleteQuickLogin(string userId)
    {
        Remember(AppleUserIdKey, userId);
        OnAttemptQuickLoginSuccess?.Invoke();
    }

    private static void ForgetAppleUser()
    {
        // The key goes before the event, so that a subscriber that checks the platform again finds
        // no stored id and gets the quick login.
        Preferences.DeleteKey(AppleUserIdKey);
        BackToLogin?.Invoke();
    }
}
