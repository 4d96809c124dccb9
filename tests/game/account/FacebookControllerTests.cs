/*
 * Runs a FacebookController against a scripted SocialNetwork, which the constructor puts in
 * Phone.Social and Dispose takes out again.
 */
using Gildmoor.Platform;

namespace Gildmoor.Tests;

public sealed class FacebookControllerTests : NetworkTest
{
    private readonly ISocialNetwork _realSocial = Phone.Social;
    private readonly SocialNetwork _social = new();

    public FacebookControllerTests() => Phone.Social = _social;

    public override void Dispose()
    {
        Phone.Social = _realSocial;
        base.Dispose();
    }

    [Fact]
    public void Only_the_first_activation_after_the_start_counts_and_none_fails() => Run(async () =>
    {
        var controller = new FacebookController();
        var starting = controller.InitInternalAsync();
        // FinishInit has not run yet, so this call has to answer while the first is still waiting.
        Assert.False(await controller.InitInternalAsync());
        _social.FinishInit();
        Assert.True(await starting);

        bool[] later = [await controller.InitInternalAsync(), await controller.InitInternalAsync(), await controller.InitInternalAsync()];

        Assert.Equal([true, false, false], later);
        // Four activations but two true answers, so false does not mean that nothing was
        // activated.
        Assert.Equal(4, _social.Activations);
    });
}
