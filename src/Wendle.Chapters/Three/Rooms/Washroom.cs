/*
 * Sets up the sinks and the door to the nap room, and gives the manager the tap, its water, the
 * mirror's writing, the steam and the sunk box. Sinks has to run before Door, because the door's
 * code panel is given both the lid and the sound player of the tap, which Sinks prepares.
 */
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Three.Rooms;

/// <summary>Builds the washroom: the sinks with the mirror and the basin, and the door to the nap room.</summary>
internal sealed class Washroom(ChapterKit kit, SceneManager_Thrid manager)
{
    /// <summary>
    /// Null until Sinks assigns it; Door reads it afterwards.
    /// </summary>
    private Thrid_UIGaizi Lid { get; set; } = null!;

    public void Build()
    {
        var room = kit.AddRoom("Washroom");
        Sinks(room.AddWall("wash-sinks"));
        Door(room.AddWall("wash-door"));
    }

    private void Sinks(Wall wall)
    {
        wall["tap"].Tip(Tip.SinksTap);
        wall["tap"].Sound("s3/s3_tanbi loop", loops: true);
        manager.go_switch = wall["tap"].Node;
        manager.go_water = wall["tap-water"].Node;
        wall["tap-water"].Loop("run");
        manager.spPw = wall["mirror-code"].Sprite;
        wall["mirror-code"].Node.IsActive = true;
        // Only the alpha changes, so the writing keeps its own red, green and blue. The node is
        // active but fully transparent, and raising the alpha is enough to show it.
        manager.spPw.Color = manager.spPw.Color with { A = 0 };
        manager.part_Smoke = wall["steam"].Emits(6, 3);
        wall["mirror"].Tip(Tip.SinksMirror);
        wall["trough"].Tip(Tip.SinksTrough);
        wall["tub"].Tip(Tip.SinksTub);
        wall["soap-dish"].Tip(Tip.SinksSoap);
        wall["hand-towel"].Tip(Tip.SinksTowel);
        wall["handwash-poster"].Tip(Tip.SinksPoster);
        manager.clickHezi = wall["sunk-box"].Clickable();
        manager.goHezi = wall["box"].Node;
        Lid = new Thrid_UIGaizi(kit, wall["box-lid"].Node);
        wall["box"].Opens(Lid, "common/c_打开木盒");
    }

    private void Door(Wall wall)
    {
        // The same swap goes to the code panel below, which is given the door it belongs to; until
        // it is unlocked, the door answers with its locked tip.
        var door = wall["wdoor-room"].Swap("nap-door-shut", "nap-door-open", locked: true, lockedTip: Tip.WashNapDoor);
        // Range(1, 4) gives door-code-1 to door-code-4, in that order, at indexes 0 to 3.
        SpriteRenderer[] pictures = [.. Enumerable.Range(1, 4).Select(n => wall[$"door-code-{n}"].Sprite)];
        // Require fetches the player from the tap's node, which must already carry the looping
        // sound attached in Sinks.
        wall["nap-door-code"].Opens(new Thrid_UIDoorMima(kit, Lid, door, pictures, manager.go_switch.Require<AudioPlayer>()));
        wall["cup-shelf"].Tip(Tip.WashCups);
        wall["towels"].Tip(Tip.WashTowels);
        wall["wash-drain"].Tip(Tip.WashDrain);
    }
}
