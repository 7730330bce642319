/*
 * Checks that the advert service lets the application start, and that it answers a request once,
 * between 0.55 and 0.65 seconds later, and not again in the next two seconds.
 */
using Wendle.Framework.Core;
using Wendle.Sdk.Publisher;
using Wendle.Testing;

namespace Wendle.Sdk.Tests.Publisher;

public class AdvertServiceTests
{
    [Fact]
    public void The_service_lets_start_up_go_on_and_calls_back_once_after_a_moment()
    {
        using var app = new FrameworkApp();
        GameManager.AddManager(GameADSDKManager.Ins);
        app.Start();
        int calls = 0;

        GameADSDKManager.Ins.ShowAD(() => calls++);
        app.Run(0.55f);
        Assert.Equal(0, calls);
        app.Run(0.1f);
        Assert.Equal(1, calls);
        app.Run(2);
        Assert.Equal(1, calls);
    }
}
