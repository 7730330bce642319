namespace Wendle.Game.Kit.Gestures;

/// <summary>The short calls that make a layer of a wall or a sheet turn, swipe, cycle or take rubbing.</summary>
public static class GestureBuilders
{
    /// <summary>Reads swipes on the layer, at most one a drag.</summary>
    public static SwipeReader Swipes(
        this Prop prop,
        float threshold,
        Func<SwipeDirection, bool> taken,
        SwipeMeasure measure = default,
        SwipeAxes axes = default) => SwipeReader.On(prop.Solid().Node, threshold, taken, measure, axes);

    /// <inheritdoc cref="Swipes(Prop, float, Func{SwipeDirection, bool}, SwipeMeasure, SwipeAxes)"/>
    public static SwipeReader Swipes(
        this Part part,
        float threshold,
        Func<SwipeDirection, bool> taken,
        SwipeMeasure measure = default,
        SwipeAxes axes = default) => SwipeReader.On(part.Solid().Node, threshold, taken, measure, axes);

    /// <summary>Turns the layer about its pivot, or about <paramref name="center"/>, as the pointer drags it round.</summary>
    public static DragTurner TurnsByDrag(this Prop prop, int stops = 0, Node? center = null)
    {
        prop.Solid();
        return prop.Node.Add(new DragTurner { Stops = stops, Center = center });
    }

    /// <inheritdoc cref="TurnsByDrag(Prop, int, Node?)"/>
    public static DragTurner TurnsByDrag(this Part part, int stops = 0, Node? center = null)
    {
        part.Solid();
        return part.Node.Add(new DragTurner { Stops = stops, Center = center });
    }

    /// <summary>Turns the layer a step at each tap, swinging back at the limits if it has any.</summary>
    public static TapTurner TurnsByTap(this Prop prop, float step, (float Low, float High)? limits = null, string sound = "")
    {
        if (prop.Node.Get<ObjClick>() is null)
            prop.Clickable();
        return prop.Node.Add(new TapTurner { Step = step, Limits = limits, Sound = sound });
    }

    /// <inheritdoc cref="TurnsByTap(Prop, float, ValueTuple{float, float}?, string)"/>
    public static TapTurner TurnsByTap(this Part part, float step, (float Low, float High)? limits = null, string sound = "")
    {
        part.Solid();
        return part.Node.Add(new TapTurner { Step = step, Limits = limits, Sound = sound });
    }

    /// <summary>Changes the layer's picture to the next symbol at each tap. It shows the first until told otherwise.</summary>
    public static SymbolCycle Cycles(this Prop prop, IEnumerable<Sprite> symbols, int target, string sound = "")
    {
        prop.Solid();
        return Cycle(prop.Node, symbols, target, sound);
    }

    /// <inheritdoc cref="Cycles(Prop, IEnumerable{Sprite}, int, string)"/>
    public static SymbolCycle Cycles(this Part part, IEnumerable<Sprite> symbols, int target, string sound = "")
    {
        part.Solid();
        return Cycle(part.Node, symbols, target, sound);
    }

    /// <summary>
    /// Hides the layer's picture at every start of the scene, for the pointer to rub back into view where it passes over
    /// <paramref name="surface"/> (the layer itself when null). While it rubs, <paramref name="sound"/> loops.
    /// </summary>
    public static ScratchCard Rubbing(this Part part, Part? surface = null, string sound = "", float brush = 60) =>
        Rub(part.Node, (surface ?? part).Solid().Node, sound, brush);

    /// <inheritdoc cref="Rubbing(Part, Part?, string, float)"/>
    public static ScratchCard Rubbing(this Prop prop, Prop? surface = null, string sound = "", float brush = 60) =>
        Rub(prop.Node, (surface ?? prop).Solid().Node, sound, brush);

    /// <summary>
    /// Makes sliding blocks of the wall's layers: <paramref name="cells"/> in rows of <paramref name="columns"/>, and the blocks,
    /// which start in the cells of the same number. The layer that holds the cells is given the puzzle.
    /// </summary>
    public static SlidingBlocks AddSlidingBlocks(this Wall wall, int columns, IReadOnlyList<string> cells, IReadOnlyList<string> blocks)
    {
        var holder = wall[cells[0]].Node.Parent ?? wall.Node;
        var board = holder.Add(new SlidingBlocks { Grid = BlockGrid.Rows(columns, cells.Count) });
        board.Cells.AddRange(cells.Select(cell => wall[cell].Node));
        board.Blocks.AddRange(blocks.Select(block => wall[block].Solid().Node));
        board.Grid.Arrange([.. Enumerable.Range(0, cells.Count).Select(cell => cell < blocks.Count ? cell : -1)]);
        board.ShowLayout();
        return board;
    }

    private static SymbolCycle Cycle(Node node, IEnumerable<Sprite> symbols, int target, string sound)
    {
        var cycle = node.Add(new SymbolCycle { Symbols = [.. symbols], Target = target, Sound = sound });
        cycle.Show(0);
        return cycle;
    }

    private static ScratchCard Rub(Node picture, Node surface, string sound, float brush)
    {
        var card = picture.Add(new ScratchCard { Mode = ScratchMode.Restore, Surface = surface, BrushRadius = brush });
        picture.Add(new CoveredAtStart { Card = card });
        if (sound.Length > 0)
        {
            var loop = surface.GetOrAdd<DragLoopSound>();
            var hub = EventListener.Execute(surface);
            hub.OnDown.Add(_ => loop.CreateSound(sound));
            hub.OnDrag.Add(pointer =>
            {
                if (card.CanScratch)
                    loop.DragEventData(pointer);
                else
                    loop.EndDrag();
            });
            hub.OnEndDrag.Add(_ => loop.EndDrag());
        }

        return card;
    }

    /// <summary>Covers a rubbing before it is first drawn, so that what was rubbed last time is hidden again.</summary>
    private sealed class CoveredAtStart : Component
    {
        public ScratchCard Card { get; init; } = null!;

        protected override void OnStart() => Card.Fill();
    }
}
