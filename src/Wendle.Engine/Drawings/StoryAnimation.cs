using Wendle.Engine.Animation;

namespace Wendle.Engine.Drawings;

/// <summary>A drawing with one clip, played over the room and under the interface.</summary>
public sealed class StoryAnimation(Drawing drawing) : IDisposable
{
    public const int Order = 9500;

    public Clip Clip => drawing.Clips.Values.Single();

    public Drawing Drawing => drawing;

    /// <summary>An inert tree whose root has an animator that plays the clip once it is woken.</summary>
    public Node Instantiate()
    {
        var root = drawing.Instantiate();
        root.Add(new SortingGroup { Order = Order });
        root.Add(new Animator { Set = new AnimationSet(drawing.Name, [Clip]) });
        return root;
    }

    public void Dispose() => drawing.Dispose();
}
