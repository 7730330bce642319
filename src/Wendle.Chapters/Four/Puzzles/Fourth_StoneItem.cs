namespace Wendle.Chapters.Four.Puzzles;

/// <summary>One stone of the rockery: the pipe cut in it, which way it turns the water, and the water running in it.</summary>
public sealed class Fourth_StoneItem : Component
{
    /// <summary>Each way that water can arrive, and the route that it takes from there.</summary>
    public DirType[] dirTypes = [];

    /// <summary>The last arrival looked up, and the route chosen for it.</summary>
    public Fourth_Jiashan.Dir enterDir;
    public Fourth_Jiashan.EType targetEType;

    /// <summary>The still water in the channel; its parts are the two halves whose dashes run.</summary>
    public SpriteRenderer? sp_WaterBG;
    public SpriteRenderer[] sp_WaterFG = [];

    /// <summary>In the picture's own widths a second.</summary>
    public float waveSpeed = 1.55f;

    public bool isRuning;

    /// <summary>The route for water arriving that way, or <see cref="Fourth_Jiashan.EType.None"/> where the pipe does not take it.</summary>
    public Fourth_Jiashan.EType GetTargetEType(Fourth_Jiashan.Dir arriving)
    {
        enterDir = arriving;
        if (Array.Find(dirTypes, entry => entry.enterDir == arriving) is not { } entry)
            return Fourth_Jiashan.EType.None;

        return targetEType = entry.eType;
    }

    /// <summary>Shows the water running along the route last chosen, or takes it away.</summary>
    public void SetWaterState(bool isRun)
    {
        if (sp_WaterBG is null || isRun == isRuning)
            return;

        isRuning = isRun;
        sp_WaterBG.Node.IsActive = isRun;
        foreach (var layer in sp_WaterFG)
            Scroll(layer, Vector2.Zero);
        if (!isRun || sp_WaterFG.Length < 2)
            return;

        // The first half is the one that water arriving by the pipe's first opening fills; the other empties it.
        bool byFirstOpening = dirTypes.Length > 0 && dirTypes[0].enterDir == enterDir;
        var leaving = Fourth_Jiashan.Leaving(targetEType, enterDir);
        Scroll(sp_WaterFG[0], Slide(byFirstOpening ? enterDir : Fourth_Jiashan.Opposite(leaving)));
        Scroll(sp_WaterFG[1], Slide(byFirstOpening ? leaving : Fourth_Jiashan.Opposite(enterDir)));
    }

    protected override void OnCreate()
    {
        if (sp_WaterBG is not null)
            sp_WaterBG.Node.IsActive = false;
        foreach (var layer in sp_WaterFG)
            Scroll(layer, Vector2.Zero);
    }

    /// <summary>A positive offset slides the picture left and down, so the dashes run with the water against it.</summary>
    private Vector2 Slide(Fourth_Jiashan.Dir moving) => moving switch
    {
        Fourth_Jiashan.Dir.Right => new(-waveSpeed, 0),
        Fourth_Jiashan.Dir.Left => new(waveSpeed, 0),
        Fourth_Jiashan.Dir.Down => new(0, waveSpeed),
        Fourth_Jiashan.Dir.Up => new(0, -waveSpeed),
        _ => Vector2.Zero,
    };

    private static void Scroll(SpriteRenderer layer, Vector2 speed)
    {
        layer.Material.SetFloat(MaterialParameter.ScrollX, speed.X);
        layer.Material.SetFloat(MaterialParameter.ScrollY, speed.Y);
    }

    /// <summary>A way that water arrives at the stone, by its movement, and the route that it takes.</summary>
    public sealed record DirType(Fourth_Jiashan.Dir enterDir, Fourth_Jiashan.EType eType);
}
