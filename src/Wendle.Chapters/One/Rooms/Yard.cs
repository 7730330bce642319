/*
 * Builds the yard's two walls. The bicycle's two repairs and the exit go to the manager, whose
 * WireYard and ResumeYard carry them through to the end of the chapter. The windlass by the well
 * is complete here, with its own handlers for play and for a restored game.
 */
namespace Wendle.Chapters.One.Rooms;

/// <summary>Builds the yard: the bicycle before the moon gate, and the well.</summary>
internal sealed class Yard(ChapterKit kit, SceneManager_One manager)
{
    public void Build()
    {
        var room = kit.AddRoom("Yard");
        Bicycle(room.AddWall("yard-bicycle"));
        Well(room.AddWall("yard-well"));
    }

    private void Bicycle(Wall wall)
    {
        wall["moon-gate"].Tip(Tip.YardMoonGate);
        manager.switchScene = wall["to-house"].Exit(Views.YardDoor, "s1/steps");
        wall["bicycle"].DropTarget(Tip.YardBicycle);
        wall["bicycle-bell"].Tip(Tip.YardBicycleBell, "s1/bicycle-bell");
        wall["butterfly"].Tip(Tip.YardButterfly, "s1/wings");
        manager.jiaobuDrop = wall["tyre"].DropTarget(Tip.YardTyre, showsItem: true);
        // The manager reaches this animation as the first child of the tyre's node, so the layer
        // has to keep that place.
        wall["tyre-mending"].Animation("mend");
        manager.lianziDrop = wall["chain-wheel"].DropTarget(Tip.YardChainWheel, showsItem: true);
    }

    private void Well(Wall wall)
    {
        wall["persimmon-tree"].Tip(Tip.YardPersimmonTree);
        wall["well"].Tip(Tip.YardWell, "s1/well-echo");
        wall["bucket"].Tip(Tip.YardMelon);
        wall["swing"].Tip(Tip.YardSwing);
        wall["wind-chime"].Tip(Tip.YardWindChime, "s1/wind-chime");
        wall["cat"].Tip(Tip.YardCat, "s1/cat");

        var windlass = wall["windlass"].DropTarget(Tip.YardWindlass).Reveals(wall["tape"].PickUp(Item.Tape));
        var winding = wall["windlass"].Animation("wind");
        windlass.OnSuccess.Add(() => winding.PlayAutoEnd());
        // A restored windlass is marked as already wound, and does not wind again.
        kit.WhenRestored(() => windlass.IsDropSuccess, winding.MarkPlayed);
    }
}
