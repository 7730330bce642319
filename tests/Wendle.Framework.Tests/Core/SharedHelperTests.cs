/*
 * Covers small helpers that share no state: the static event dispatcher, node paths and angles,
 * number and text conversions, and the fade of a CanvasGroup. The event handlers are held
 * statically, so Dispose is needed to drop what is still registered.
 */
using Wendle.Engine.UI;
using Wendle.Framework.Core;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Core;

public class SharedHelperTests
{
    [Fact]
    public void ADispatchCallsTheHandlersThatWereRegisteredWhenItBegan()
    {
        using var app = new TestApp();
        int sum = 0;
        void Count(EventData data) => sum += data.intValue;
        // The first dispatch still calls both Counts although one is removed on the way, giving 2.
        // The second calls the one left, removed just before its turn, giving 12. After Dispose
        // the 100 reaches nobody.
        EventMgr.RegisterEvent(EventCMD.TriggerEvent, _ => EventMgr.UnRegisterEvent(EventCMD.TriggerEvent, Count));
        EventMgr.RegisterEvent(EventCMD.TriggerEvent, Count);
        EventMgr.RegisterEvent(EventCMD.TriggerEvent, Count);

        EventMgr.Dispacth(EventCMD.TriggerEvent, new EventData { intValue = 1 });
        EventMgr.Dispacth(EventCMD.TriggerEvent, new EventData { intValue = 10 });
        EventMgr.RegisterEvent(EventCMD.TriggerEvent, Count);
        EventMgr.Dispose();
        EventMgr.Dispacth(EventCMD.TriggerEvent, new EventData { intValue = 100 });

        Assert.Equal(12, sum);
    }

    [Fact]
    public void PathsAndAngles()
    {
        var leaf = new Node("A").AddChild("B").AddChild("C");
        leaf.SetLocalAngleZ(30);

        Assert.Equal(("A/B/C", "CBA"), (leaf.GetTransFullPath(), leaf.GetTransFullPathToRoot()));
        Assert.Equal(("B/C", "A"), (leaf.GetTransFullPath(out string root), root));
        // The angle is set in the opposite sense to LocalAngle, so 30 reads back as 360 - 30.
        Assert.Equal(330, leaf.LocalAngle, 0.01f);
    }

    [Fact]
    public void EdgesOfNumbersAndTexts()
    {
        // 3 and 7 are equally far from 5 and the earlier one wins; an empty list gives 0.
        Assert.Equal((3, 0), (5f.NearValue([3, 7]), 5f.NearValue([])));
        Assert.Equal("a", new byte[] { 0xEF, 0xBB, 0xBF, 0x61 }.UTF8NoBom());
        // An array holding only the three mark bytes keeps them as a character; the mark is
        // dropped when text follows.
        Assert.Equal("\uFEFF", new byte[] { 0xEF, 0xBB, 0xBF }.UTF8NoBom());
        Assert.Equal("{ \"listJson\": {\"Min\":1,\"Max\":2}}", VantJsonUtility.ToJsonObject(new MinMaxFloat(1, 2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFadeSetsInputAtItsStartOrItsEnd(bool atEnd)
    {
        using var stage = new InterfaceStage();
        var group = stage.Box().Add<CanvasGroup>();
        bool? blockedAtCallback = null;

        group.DOFade(0, 1, interactable: false, atEnd, delay: 0.5f, () => blockedAtCallback = group.BlocksPointer);
        stage.Run(1);
        // After 1 second the 0.5 delay is over and half of the one-second fade is done.
        Assert.Equal(0.5f, group.Alpha, 0.02f);
        Assert.Equal((atEnd, atEnd), (group.Interactable, group.BlocksPointer));

        stage.Run(0.6f);
        // A null would fail here too, so this also proves that the callback ran, and that input
        // was already off by then.
        Assert.False(blockedAtCallback);
    }
}
