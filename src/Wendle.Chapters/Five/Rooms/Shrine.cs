using Wendle.Chapters.Five.Games;
using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Chapters.Five.Rooms;

/// <summary>Builds the keepers' shrine across the bridge: its doors, its court and its altar.</summary>
internal sealed class Shrine(ChapterKit kit, SceneManager_Fifth manager)
{
    /// <summary>How near the phoenix's zoom comes: the doors' whole height.</summary>
    private const float PhoenixZoom = 5.6f;

    /// <summary>The middle of the mask's empty place, between the rows of eyes, where the jade ball comes to rest.</summary>
    private const float MaskMiddleY = 3.1f;

    private static readonly string[] PhoenixOrder = ["phoenix-crest", "phoenix-head", "phoenix-wing-left", "phoenix-wing-right", "phoenix-tail"];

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
        wall["shrine-eaves"].Tip(Tip.ShrineEaves);
        manager.trans_ZhuziLeft = wall["pillar-left"].Node;
        wall["pillar-panel"].Tip(Tip.PillarPanel);
        manager.dropTip_Yushi = [wall["jade-socket-1"].DropTarget(Tip.JadeSocket, showsItem: true), wall["jade-socket-2"].DropTarget(Tip.JadeSocket, showsItem: true)];

        var mask = manager.dropTip_Mianju = wall["mask"].DropTarget(Tip.GreatMask);
        manager.sp_jianqiao = wall["mask-scabbard"].Node;
        manager.sp_jian = wall["mask-sword"].Node;
        manager.fifth_UIMianju = new Fifth_UIMianju(kit, mask);
        manager.fifth_Bird = Phoenix(wall, wall["mask"].Animation("mask-down"));
        manager.fifth_Eye = Eyes(wall);
    }

    /// <summary>The phoenix's doors, hung under one node so that they open to its places, and its five parts.</summary>
    private static Fifth_Bird Phoenix(Wall wall, AnimatorHelper maskDown)
    {
        var (left, right) = (wall["door-left"].Node, wall["door-right"].Node);
        var doors = wall.Node.AddChild("phoenix-doors");
        doors.SiblingIndex = left.SiblingIndex;
        doors.LocalPosition = new Vector3(0, left.LocalPosition.Y, 0);
        doors.LocalScale = new Vector3(Fifth_Bird.DoorsScale, Fifth_Bird.DoorsScale, 1);
        left.SetParent(doors, keepWorldPlacement: true);
        right.SetParent(doors, keepWorldPlacement: true);

        var parts = PhoenixOrder.Select(part => wall[part].Clickable()).ToArray();
        return doors.Add(new Fifth_Bird
        {
            focus = wall["phoenix-focus"].Zoom(PhoenixZoom),
            trans_doorLeft = left,
            trans_doorRight = right,
            animatorMianju = maskDown,
            objClickPart = parts,
            targetStep = [.. parts.Select(part => part.Node)],
        });
    }

    /// <summary>The four eyes and their spots, the keeper's eye first, and the jade ball behind them.</summary>
    private static Fifth_Eye Eyes(Wall wall)
    {
        var ball = wall["jade-ball"];
        var stand = wall.Node.AddChild("jade-ball-stand");
        stand.SiblingIndex = ball.Node.SiblingIndex;
        stand.LocalPosition = new Vector3(0, MaskMiddleY - Fifth_Eye.BallRiseY, 0);
        ball.Node.SetParent(stand, keepWorldPlacement: true);
        var eyes = wall.Node.AddChild("shrine-eyes").Add(new Fifth_Eye { jadeBall = ball.PickUp(Item.JadeBall) });
        eyes.eyeItems = [.. Fifth_Eye.Lines.Select(line => new Fifth_Eye.EyeItem
        {
            eyeSwap = Eye(wall, line.Kind),
            desc = line.Desc,
            sprite = wall[$"eye-{line.Kind}-ring"].Sprite.Sprite!,
        })];
        eyes.rightSwap = eyes.eyeItems[0].eyeSwap;
        eyes.eyeData = [.. Enumerable.Range(1, 4).Select(spot => new Fifth_Eye.EyeData
        {
            objClick = wall[$"eye-spot-{spot}"].Clickable(),
            isLeft = spot % 2 == 1,
            text = Line(wall[$"eye-text-{spot}"]),
            sp_renderer = wall[$"eye-spot-{spot}"].Sprite,
        })];
        return eyes;
    }

    /// <summary>An eye, open or shut. It takes no taps itself: they reach the spot that it sits in.</summary>
    private static InterableSwap Eye(Wall wall, string kind) => wall[$"eye-{kind}"].Node.Add(new InterableSwap
    {
        swapOpen = wall[$"eye-{kind}-open"].Node.Add(new SwapItem()),
        swapClose = wall[$"eye-{kind}-shut"].Node.Add(new SwapItem()),
        canSwap = false,
    });

    private static WorldText Line(Prop mark) => mark.Node.Add(new WorldText
    {
        Size = mark.Layer.Box.Size,
        Format = new TextFormat(34, TextAlignment.Center),
        Color = Color.Rgb(0xf4e6c4),
    });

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
        manager.dropTip_Yujing = wall["jade-mirror"].DropTarget(Tip.JadeMirror, showsItem: true);
        manager.go_MirrorLit = wall["jade-mirror-lit"].Node;
    }
}
