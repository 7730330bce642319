namespace Wendle.Chapters.Three.Rooms;

/// <summary>Builds the washroom: the sinks with the mirror and the basin, and the door to the nap room.</summary>
internal sealed class Washroom(ChapterKit kit, SceneManager_Thrid manager)
{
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
        wall["box"].Tip(Tip.SinksBox);
        wall["box"].Solid();
    }

    private static void Door(Wall wall)
    {
        wall["cup-shelf"].Tip(Tip.WashCups);
        wall["towels"].Tip(Tip.WashTowels);
        wall["nap-door-shut"].Tip(Tip.WashNapDoor);
        wall["nap-door-code"].Tip(Tip.WashNapDoor);
        wall["wash-drain"].Tip(Tip.WashDrain);
    }
}
