namespace Gildmoor.Auth;

public enum AuthType
{
    None = 0,
    Facebook = 1,
    Anonymous = 2,
}

/// <summary>Where a sign-in was started.</summary>
public enum AuthRequestSource
{
    Onboarding = 0,
    SideMenu = 1,
    Settings = 2,
    SignInForDice = 3,
}
