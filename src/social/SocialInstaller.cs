/*
 * Registers the social screens and popups with the Autofac container. A layout holds popups of its
 * own, and exposing them lets a class ask for a popup without going through its layout. ClanView
 * takes three of these layouts and the warning popup through its constructor, so their bindings
 * have to stay.
 */
using Autofac;

namespace Gildmoor;

/// <summary>Friends, clans with their chat, and the prompts to sign in and to invite.</summary>
public static class SocialInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind(_ => ClanWarningPopup.Build());
        builder.BindLayout<ClanBrowseLayout>().Exposing(layout => layout.InfoPopup);
        builder.BindLayout<ClanFormLayout>()
            .Exposing(layout => layout.BadgesPopup)
            .Exposing(layout => layout.EditPopup);
        builder.BindLayout<MyClanLayout>()
            .Exposing(layout => layout.LeavePopup)
            .Exposing(layout => layout.RemovePopup);
        builder.Bind<ClanView>();
        builder.BindLayout<SocialPromptsLayout>()
            .Exposing(layout => layout.InviteFriendPopup)
            .Exposing(layout => layout.ConnectWithFacebookPopup);
        builder.BindLayout<CommunityLayout>()
            .Exposing(layout => layout.Popup)
            .Exposing(layout => layout.UnlockedPopup);
        builder.Bind<CommunityController>();
    }
}
