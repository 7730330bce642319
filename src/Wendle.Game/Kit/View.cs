namespace Wendle.Game.Kit;

/// <summary>A drawing made into nodes, one for each layer, whose clips can be played on them. A clip named "idle" always runs.</summary>
public abstract class View
{
    private const string IdleClip = "idle";

    private readonly Dictionary<string, Node> nodes;

    protected View(Drawing drawing, Node root)
    {
        (Drawing, Node) = (drawing, root);
        nodes = root.SelfAndDescendants().Skip(1).ToDictionary(node => node.Name);
        if (drawing.Clips.ContainsKey(IdleClip))
            AddAnimator(root, IdleClip).Enabled = true;
    }

    public Drawing Drawing { get; }

    public Node Node { get; }

    /// <summary>Gives a node an animator, switched off, that plays one of the drawing's clips and its sounds.</summary>
    public Animator AddAnimator(Node owner, string clip)
    {
        var animator = new Animator { Set = new AnimationSet(clip, [Drawing.Clips[clip]]), Root = Node, Enabled = false };
        animator.SoundCued += cue => Sfx.Play(cue);
        return owner.Add(animator);
    }

    public bool Has(string layer) => nodes.ContainsKey(layer);

    protected Node NodeOf(string layer) =>
        nodes.GetValueOrDefault(layer) ?? throw new ArgumentException($"{Node.Name} has no layer {layer}.");
}
