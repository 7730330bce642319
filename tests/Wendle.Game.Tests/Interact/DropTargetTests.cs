/*
 * Builds a drop target that takes two buttons and checks its pictures and its fullness after each
 * drop and each restart. The wall's builder sets the target up and registers a restore callback;
 * the test then drags an item, saves, restarts and compares, once half full and once full.
 */
using Wendle.Chapters.One;

namespace Wendle.Game.Tests.Interact;

public sealed class DropTargetTests
{
    [Fact]
    public void A_target_of_several_shows_what_it_has_taken_and_knows_when_it_is_full_after_a_restart_too()
    {
        // Null until the restore callback runs, so a callback that never ran cannot pass for a
        // target found not full.
        bool? fullWhenRestored = null;
        using var shop = new Workshop((kit, wall) =>
        {
            var target = wall["a"].DropTarget(Workshop.TakesTwoButtons);
            target.multiplyDrop = true;
            // The target shows what it holds through children named by the item's number. They
            // start hidden, and `Shows` finds them by the same name.
            foreach (var item in new[] { Item.RedButton, Item.JadeButton })
                target.Node.AddChild($"{(int)item}").IsActive = false;
            kit.WhenRestored(() => true, () => fullWhenRestored = target.HasEveryItem);
        });
        shop.Give(Item.RedButton, Item.JadeButton);

        shop.Player.Drag(Item.RedButton, onto: "a");
        Play.SaveScene();
        shop.Restart();
        Assert.Equal([Item.RedButton], Target.DroppedItems);
        Assert.Equal((true, false, false), (Shows(Item.RedButton), Shows(Item.JadeButton), fullWhenRestored));

        shop.Player.Drag(Item.JadeButton, onto: "a");
        Assert.Equal((true, true), (Shows(Item.JadeButton), Target.HasEveryItem));
        Play.SaveScene();
        shop.Restart();
        Assert.Equal((true, true, true), (Shows(Item.RedButton), Shows(Item.JadeButton), fullWhenRestored));
    }

    private static InterableDropTip Target => Workshop.Get<InterableDropTip>("a");

    private static bool Shows(ItemId item) => Target.Node.Find($"{(int)item}")!.IsActive;
}
