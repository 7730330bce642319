/*
 * Checks the life of a MonoSingleton: Ins finds an active, tagged instance in the scene or makes
 * one, and Existing only looks. An instance made on demand is gone after the next scene load, and
 * asking during Quitting yields null.
 */
using Wendle.Framework.Core;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Core;

public sealed class SingletonTests
{
    [Fact]
    public void One_is_made_on_first_use_goes_with_its_scene_and_is_not_made_again_at_quit()
    {
        Solo? atQuit;
        using (var app = new TestApp(new SceneDefinition("Empty", _ => { })))
        {
            app.Step();
            Assert.Null(Solo.Existing);
            // atQuit starts with a real instance, so the null at the end can only come from the
            // Quitting handler having run.
            var made = atQuit = Solo.Ins;
            Assert.Equal(("[Singleton]Solo", "Singleton"), (made.Name, made.Node.Tag));
            Assert.Same(made, Solo.Ins);

            Scenes.Load(0);
            app.Step();
            Assert.Null(Solo.Existing);
            app.App.Quitting += () => atQuit = Solo.Ins;
        }

        Assert.Null(atQuit);
    }

    [Fact]
    public void Only_an_active_tagged_one_is_found_even_before_it_wakes_and_without_allocating()
    {
        var (early, placed) = (new EarlyRiser(), default(Solo));
        using var app = new TestApp(new SceneDefinition("Room", scene =>
        {
            // EarlyRiser is added before the placed Solo and asks for it in its own OnCreate, so
            // the search cannot depend on the Solo having woken first. The untagged and inactive
            // ones stand earlier in the scene and must be passed over.
            scene.Add("early").Add(early);
            scene.Add("untagged").Add<Solo>();
            scene.Add(new Node("inactive") { Tag = "Singleton", IsActive = false }).Add<Solo>();
            placed = scene.Add(new Node("placed") { Tag = "Singleton" }).Add<Solo>();
        }));
        app.Step();

        Assert.Same(placed, early.Found);
        // The counter is per thread, so work on other threads cannot disturb the comparison.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _ = Solo.Ins;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Solo : MonoSingleton<Solo>;

    private sealed class EarlyRiser : Component
    {
        public Solo? Found { get; private set; }

        protected override void OnCreate() => Found = Solo.Ins;
    }
}
