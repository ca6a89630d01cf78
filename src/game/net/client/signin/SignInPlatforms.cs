namespace DiamondYears.Net;

/// <summary>The platform accounts that a player can sign in with. A desktop has neither, so the device's id stands in.</summary>
public sealed class SignInPlatforms : Singleton<SignInPlatforms>
{
    public IGamesPlatform Games { get; set; } = new NoGamesPlatform();

    /// <summary>Makes the Apple sign-in manager; null where that sign-in is not supported.</summary>
    public Func<IAppleSignIn>? CreateAppleSignIn { get; set; }

    public bool IsAppleSignInSupported => CreateAppleSignIn is not null;

    private sealed class NoGamesPlatform : IGamesPlatform
    {
        public string PlayerId => "";

        public void SignInSilently(Action<SignInStatus> answer) => answer(SignInStatus.Unavailable);

        public void SignInInteractively(Action<SignInStatus> answer) => answer(SignInStatus.Unavailable);
    }
}

/// <summary>A games platform's account service. It answers on the main thread.</summary>
public interface IGamesPlatform
{
    string PlayerId { get; }

    /// <summary>Activates the platform and tries to sign in without asking the player.</summary>
    void SignInSilently(Action<SignInStatus> answer);

    void SignInInteractively(Action<SignInStatus> answer);
}

public enum SignInStatus { Success, Canceled, Unavailable }

/// <summary>The Apple sign-in manager. It answers on the main thread.</summary>
public interface IAppleSignIn
{
    /// <summary>Told the reason when the player withdraws the game's access.</summary>
    Action<string>? CredentialsRevoked { get; set; }

    /// <summary>Asks the player, requesting name and e-mail address, and answers with the user id.</summary>
    void SignIn(Action<string> succeeded, Action<AppleSignInError> failed);

    void GetCredentialState(string userId, Action<AppleCredentialState> answered, Action<AppleSignInError> failed);
}

public enum AppleCredentialState { Revoked, Authorized, NotFound, Transferred }

/// <summary>The name of the platform's error code, and its text.</summary>
public sealed record AppleSignInError(string CodeName, string Text)
{
    public override string ToString() => $"{CodeName} {Text}";
}
