using Wendle.Chapters.Five.CloseUps;
using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Chapters.Five.Rooms;

/// <summary>Builds her bedroom: the bed with the big bear, the wardrobe, and her school desk.</summary>
internal sealed class Bedroom(ChapterKit kit, SceneManager_Fifth manager)
{
    /// <summary>Each limb turns a step a tap between hanging and raised high, and starts a step out, on none of the targets.</summary>
    private const float LimbStep = 30, LimbStart = 30;
    private static readonly (float Low, float High) LimbLimits = (0, 150);

    public void Build()
    {
        var room = kit.AddRoom("Bedroom");
        Bed(room.AddWall("bedroom-bed"));
        Desk(room.AddWall("bedroom-desk"));
    }

    private void Bed(Wall wall)
    {
        wall["bed"].Tip(Tip.Bed);
        wall["bear-drawing"].Tip(Tip.BearDrawing);
        wall["wardrobe"].Tip(Tip.Wardrobe);
        manager.AddPiecePlace(wall["under-bed"].DropTarget(Tip.UnderBed), wall["piece-bed"].PickUp(Item.PieceBed));
        wall["bedroom-moon"].Tip(Tip.BedroomMoon);
        manager.dropTip_Jingzi = wall["wardrobe-gap"].DropTarget(Tip.WardrobeGap);
        wall["wardrobe-gap"].Animation("fish-mirror");
        manager.mirrorPickUp = wall["hand-mirror"].PickUp(Item.HandMirror);
        Bear(wall);
    }

    private void Bear(Wall wall)
    {
        var eyes = wall["bear-eyes"].Node;
        var bear = new Fifth_Xiong
        {
            interableGet = wall["bear"].PickUp(Item.LittleBear),
            sps_eye = eyes.Add<SpriteRendererGroup>(),
        };
        bear.sps_eye.InitComponents();

        // Only once it has danced itself small.
        bear.interableGet.CanGet = false;

        // Raised outward, as she drew it: left arm high, right arm level, left leg kicked out, right leg straight down. The limbs
        // on the viewer's left raise clockwise, so they read their angle mirrored.
        (string Limb, float Target, bool IsLeft)[] limbs =
        [
            ("bear-arm-left", 150, true), ("bear-arm-right", 90, false), ("bear-leg-left", 60, true), ("bear-leg-right", 0, false),
        ];
        var taking = new TurnTaking();
        foreach (var (limb, target, isLeft) in limbs)
        {
            // The limbs are pinned to the bear, so that they shrink with it.
            wall[limb].Node.SetParent(wall["bear"].Node, keepWorldPlacement: true);
            var turner = wall[limb].TurnsByTap(LimbStep, LimbLimits, Cues.BearLimb);
            (turner.IsMirrored, turner.IsForward, turner.Taking) = (isLeft, !isLeft, taking);
            turner.Node.LocalAngle = isLeft ? -LimbStart : LimbStart;
            bear.rotationTrans.Add(new Fifth_Xiong.RotationTrans { turner = turner, targetAngle = isLeft ? -target : target });
        }

        manager.bear = wall["bear"].Node.Add(bear);
    }

    private void Desk(Wall wall)
    {
        wall["desk"].Tip(Tip.Desk);
        wall["desk-lamp"].Tip(Tip.DeskLamp);
        wall["desk-globe"].Tip(Tip.DeskGlobe);
        wall["pencil-box"].Tip(Tip.PencilBox);
        wall["schoolbag"].Tip(Tip.Schoolbag);
        NoteBook(wall);
        Tangram(wall);
        wall["bedroom-way-out"].Exit(Views.Hall, Cue.WoodenDoor);
    }

    /// <summary>Her homework: the dots and their ink on the dictation's spread, her note of the time on the last page.</summary>
    private void NoteBook(Wall wall)
    {
        var note = new Fifth_UINote { fifth_RefrigeratorDoor = manager.refrigeratorDoor };
        kit.AddBook("homework", note, out var sheet);
        for (int i = 1; i <= 4; i++)
        {
            note.btnErrorWords.Add(sheet[$"pencil-dot-{i}"].Button(clicks: false));
            var ink = sheet[$"wrong-{i}"];
            ink.Node.IsActive = true;
            note.errorWordInks.Add(ink.Image);
        }

        note.fridgeTime = sheet["fridge-time"].Button(clicks: false);
        wall["note-book"].Opens(note, Cue.PageTurn);
    }

    private void Tangram(Wall wall)
    {
        var tangram = new Fifth_UIQiqiaoban();
        var sheet = kit.AddCloseUp("tangram", tangram);
        tangram.finished = sheet["tangram-done"].PickUp(Item.Tangram);

        // The outlines show faint until their pieces are in.
        tangram.dropImgs = [.. new[] { Item.PieceSofa, Item.PieceFridge, Item.PieceBed }.Select(piece => sheet[$"{(int)piece}"].Solid())];
        tangram.dropImgs.ForEach(outline => outline.Color = outline.Color with { A = Fifth_UIQiqiaoban.Faint });
        tangram.feature_Qqb = wall["tangram-board"].Opens(tangram);
        kit.WhenRestored(() => true, tangram.FinishIfWhole);
    }
}
