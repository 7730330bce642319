/*
 * Checks that the full-screen mask keeps the pointer off the room while it fades. Block "a" of the
 * first wall has a tip and so answers the pointer, and Player.Reach on it tells whether input gets
 * through.
 */
namespace Wendle.Game.Tests.UI;

public sealed class MaskTests : IDisposable
{
    private readonly Workshop shop = new((_, wall) => wall["a"].Tip(Workshop.TakesCoin));

    private static UICtrl_MaskFade Mask => Workshop.UI.UICtrl_MaskFade;

    private static bool IsRoomInReach => Player.Reach("a") is not null;

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_blink_blocks_input_throughout_and_calls_back_in_the_dark_and_at_the_end()
    {
        List<(string, float)> calls = [];

        Mask.ShowAutoHide(1, () => calls.Add(("dark", Mask.m_CG.Alpha)), () => calls.Add(("end", Mask.m_CG.Alpha)));
        Assert.False(IsRoomInReach);
        shop.Game.Run(1.75f);
        // One second darkens and the next clears: 1.75 s in, alpha is 1 - 0.75 = 0.25.
        Assert.Equal(0.25f, Mask.m_CG.Alpha, 0.04f);
        Assert.False(IsRoomInReach);
        shop.Game.Run(0.3f);

        Assert.Equal([("dark", 1f), ("end", 0f)], calls);
        Assert.True(IsRoomInReach);
    }

    [Fact]
    public void A_fade_in_stays_in_its_colour_until_it_is_faded_out()
    {
        Mask.SetColor(1, 1, 1, 1);
        Mask.ShowFade(0.5f);
        shop.Game.Run(2);
        // isShow is already false here, while the mask still covers everything.
        Assert.Equal((Color.White, false, false), (shop.Game.ColorAt(Screen.Center), IsRoomInReach, Mask.isShow));

        Mask.HideFade(0.5f);
        shop.Game.Run(0.6f);
        Assert.True(IsRoomInReach);
    }
}
