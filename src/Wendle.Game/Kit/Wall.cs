namespace Wendle.Game.Kit;

/// <summary>A drawing in the world: a wall of a room, or a backdrop. Its layers are <see cref="Prop"/>s.</summary>
public sealed class Wall(Drawing drawing, Node parent) : View(drawing, parent.Attach(drawing.Instantiate()))
{
    public Prop this[string layer] => new(this, NodeOf(layer), Drawing[layer]);
}
