/*
 * Checks how the account manager signs in, signs out and restores a stored account. A fake social
 * network takes the place of the phone's, and LogIn plays the server, answering with
 * _serverAccepts. The tests compare four traces: the stored provider name, the logins asked of the
 * server, the status events and the number of resets.
 */
using Gildmoor.Auth;
using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor.Tests;

public sealed class AuthManagerTests : NetworkTest
{
    /// <summary>
    /// Phone.Social is shared by the whole process, so the real one is kept here and put back in
    /// Dispose.
    /// </summary>
    private readonly ISocialNetwork _realSocial = Phone.Social;
    private readonly SocialNetwork _social = new() { IsInitialized = true };
    private readonly List<string> _logins = [];
    private readonly List<bool> _statuses = [];
    private bool _serverAccepts = true;
    private int _resets;

    public AuthManagerTests()
    {
        Phone.Social = _social;
        Auth = new AuthManager(LogIn, () => _resets++);
        Auth.OnStatusChanged += _statuses.Add;
    }

    private AuthManager Auth { get; }

    private static string StoredProvider => PlayerPrefs.GetString(AuthManager.AuthProviderPrefName);

    private static bool IsGuestSignedIn => AuthProvider.GetByType(AuthType.Anonymous)!.IsAuthenticated;

    public override void Dispose()
    {
        // The guest's sign-in is held by the provider and not by this instance, so it would carry
        // over into the next test.
        Run(() => AuthProvider.GetByType(AuthType.Anonymous)!.SignOut());
        Phone.Social = _realSocial;
        base.Dispose();
    }

    /// <summary>
    /// Stored names match whatever their case. A stored guest is recognised but not logged in, and
    /// an unknown or empty name counts as no account, without an error in the log.
    /// </summary>
    [Theory]
    [InlineData("facebook", AuthType.Facebook, 1)]
    [InlineData("FaceBook", AuthType.Facebook, 1)]
    [InlineData("anonymous", AuthType.Anonymous, 0)]
    [InlineData("myspace", AuthType.None, 0)]
    [InlineData("", AuthType.None, 0)]
    public void At_start_only_a_stored_account_logs_in(string stored, AuthType type, int logins) => Run(async () =>
    {
        PlayerPrefs.SetString(AuthManager.AuthProviderPrefName, stored);
        _social.Login = new SocialLogin("7", "social");

        await Auth.Init();

        Assert.Equal((type, type == AuthType.Anonymous), (Auth.CurrentAuthType, Auth.IsAnonymous));
        Assert.Equal(logins, _logins.Count);
        Assert.Equal(logins, _statuses.Count);
        Assert.False(IsGuestSignedIn);
        Assert.Equal(0, CountLogged("Failed to auth"));
    });

    [Fact]
    public void A_cancelled_sign_in_changes_nothing() => Run(async () =>
    {
        Assert.True(await Auth.SignIn(AuthType.Anonymous, AuthRequestSource.Onboarding));

        // WillLogIn was not set, so the social login does not succeed. The one reset and one login
        // counted below belong to the guest's own sign-in.
        Assert.False(await Auth.SignIn(AuthType.Facebook, AuthRequestSource.Settings));

        Assert.Equal(("anonymous", true, 1, 1), (StoredProvider, IsGuestSignedIn, _resets, _logins.Count));
    });

    [Fact]
    public void A_guest_whose_account_login_fails_is_left_signed_in_nowhere() => Run(async () =>
    {
        await Auth.SignIn(AuthType.Anonymous, AuthRequestSource.Onboarding);
        _social.WillLogIn = true;
        // The social login now succeeds and the server refuses it, so the failure comes after the
        // guest has been given up.
        _serverAccepts = false;

        Assert.False(await Auth.SignIn(AuthType.Facebook, AuthRequestSource.SideMenu));

        Assert.Equal(("none", false, null, 2), (StoredProvider, IsGuestSignedIn, _social.Login, _resets));
        Assert.Equal(["anonymous", "facebook"], _logins);
        // The refused login raises no event, so the guest's is the only one.
        Assert.Equal([true], _statuses);
    });

    [Fact]
    public void A_guest_signs_out_once() => Run(async () =>
    {
        await Auth.SignIn(AuthType.Anonymous, AuthRequestSource.Onboarding);

        Assert.True(await Auth.SignOut());

        Assert.Equal(("none", false, AuthType.None), (StoredProvider, IsGuestSignedIn, Auth.CurrentAuthType));
        Assert.Equal([true, false], _statuses);
        // The single reset comes from signing in; signing out adds none.
        Assert.Equal(1, _resets);
    });

    private Task<bool> LogIn(AuthProvider provider, string authToken, ChosenProgress? chosenProgress, Action? onError)
    {
        // The attempt is recorded before the answer, so refused logins are listed too. The token
        // and the chosen progress are ignored, and onError is never called.
        _logins.Add(provider.Type.ToString().ToLowerInvariant());
        return Task.FromResult(_serverAccepts);
    }
}
