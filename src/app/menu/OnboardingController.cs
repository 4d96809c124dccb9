using Gildmoor.Auth;
using Gildmoor.Engine;

namespace Gildmoor;

public sealed record OnboardingPanel(
    Node Root, Button GuestButton, Button ContinueButton, Button AppleButton, Label FacebookText);

/// <summary>Offers the ways into the game to a player who is not signed in with an account.</summary>
public sealed class OnboardingController(AppleAuthProvider apple, PlayAsGuestPopup guestPopup, OnboardingPanel panel) : Component
{
    // These two texts are their own keys in the sheet.
    public const string APPLE_TEXT = "Play with friends";
    public const string ANONYMOUS_TEXT = "Sign in with Facebook";

    private Action? _callback;

    private static AuthManager Auth => Me.Instance.AuthManager;

    public void Init(Action callback)
    {
        _callback = callback;
        panel.Root.Active = true;
        Repaint();
    }

    public void Complete() => _callback?.Invoke();

    protected override void OnCreate()
    {
        panel.Root.Active = false;
        panel.GuestButton.OnClick += guestPopup.Show;
        panel.ContinueButton.OnClick += EnterAsGuest;
        panel.AppleButton.OnClick += () => apple.SignIn(EnterAsGuest).Forget();
        Auth.OnStatusChanged += CompleteOnceSignedIn;
    }

    protected override void OnDestroy() => Auth.OnStatusChanged -= CompleteOnceSignedIn;

    // The game cannot load without a login, so even a player whom Apple has vouched for goes through one.
    private static void EnterAsGuest() => Auth.SignIn(AuthType.Anonymous, AuthRequestSource.Onboarding).Forget();

    private void CompleteOnceSignedIn(bool isSignedIn)
    {
        if (isSignedIn)
        {
            Complete();
        }
    }

    private void Repaint()
    {
        var onlyAppleSignedIn = AppleAuthProvider.IsAvailable && apple.IsAuthenticated && !Auth.IsAuthenticated;
        panel.FacebookText.Text = (onlyAppleSignedIn ? APPLE_TEXT : ANONYMOUS_TEXT).Localize();
        panel.AppleButton.Node.Active = AppleAuthProvider.IsAvailable && !onlyAppleSignedIn;
        panel.GuestButton.Node.Active = !onlyAppleSignedIn;
        panel.ContinueButton.Node.Active = onlyAppleSignedIn;
    }
}
