using Wendle.Chapters.Five.Games;
using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Chapters.Five.Rooms;

/// <summary>Builds the keepers' shrine across the bridge: its doors, its court and its altar.</summary>
internal sealed class Shrine(ChapterKit kit, SceneManager_Fifth manager)
{
    public void Build()
    {
        var room = kit.AddRoom("Shrine");
        Doors(room.AddWall("shrine-doors"));
        Court(room.AddWall("shrine-court"));
        Altar(room.AddWall("shrine-altar"));
    }

    private void Doors(Wall wall)
    {
        wall["door-left"].Tip(Tip.PhoenixDoors);
        wall["door-right"].Tip(Tip.PhoenixDoors);
        wall["pillar-right"].Tip(Tip.PillarRight);
        wall["pillar-plinths"].Tip(Tip.PillarLeft);
        wall["shrine-lantern-left"].Tip(Tip.ShrineLantern);
        wall["shrine-lantern-right"].Tip(Tip.ShrineLantern);
        manager.trans_ZhuziLeft = wall["pillar-left"].Node;
        wall["pillar-panel"].Tip(Tip.PillarPanel);
        manager.dropTip_Yushi = [wall["jade-socket-1"].DropTarget(Tip.JadeSocket), wall["jade-socket-2"].DropTarget(Tip.JadeSocket)];
    }

    private void Court(Wall wall)
    {
        wall["court-plum"].Tip(Tip.CourtPlum);
        wall["court-lantern"].Tip(Tip.CourtLantern);
        wall["court-burner"].Tip(Tip.Burner);
        manager.dropTip_Monkey = wall["monkey"].DropTarget(Tip.Monkey);
        manager.go_MonkeyEat = wall["monkey-eating"].Tip(Tip.MonkeyEating).Node;
        manager.go_Mask = wall["monkey-mask"].Node;
        manager.monkeyJade = wall["monkey-jade"].PickUp(Item.MonkeyJade);
        manager.monkeyJade.CanGet = false;
        manager.grass = new Fifth_Tiaowucao(wall);
        wall["sword-rock"].Tip(Tip.SwordRock);
        manager.dropTip_Jian = wall["sword-stone"].DropTarget(Tip.SwordStone);
        wall["sword-stone"].Animation("draw-sword");
        manager.swordPickUp = wall["sword"].PickUp(Item.Sword);
    }

    /// <summary>The paper on the stone table, zoomed into, where the brush rubs the peach in.</summary>
    private static void Peach(Wall wall)
    {
        // How close the paper is seen, and how wide a stroke of the brush is, in the drawing's pixels.
        const float zoom = 2.6f, brush = 40;
        var focus = wall["peach-focus"].Zoom(zoom);
        var peach = wall["peach"];
        focus.Node.Add(new Fifth_DrawTao
        {
            sp_Taozi = peach.Sprite,
            interableFocus = focus,
            go_Maobi = wall["brush"].Tip(Tip.Brush).Node,
            peach = wall["peach-ripe"].PickUp(Item.Peach),
            scratch = peach.Rubbing(brush: brush),
        });
    }

    private void Altar(Wall wall)
    {
        wall["altar"].Tip(Tip.Altar);
        Peach(wall);
        wall["altar-lanterns"].Tip(Tip.ShrineLantern);
        wall["altar-incense"].Tip(Tip.Burner);
        wall["peach-paper"].Tip(Tip.PeachPaper);
        manager.dropTip_Yujing = wall["jade-mirror"].DropTarget(Tip.JadeMirror);
    }
}
