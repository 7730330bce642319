using Wendle.Chapters.Two.Puzzles;

namespace Wendle.Chapters.Two;

public sealed partial class SceneManager_Second
{
    private const float MouseBoltsSeconds = 0.4f;
    private const float MouseCreepsSeconds = 2.2f;
    private const float DynamoWindsUp = 1;
    private const float BulbSeconds = 0.75f;
    private const float TrickleSeconds = 0.3f, StreamWaits = 1, StreamSeconds = 0.2f;
    private const float LeavingSeconds = 1.5f;

    /// <summary>The empty mouse wheel in front of the hole; taking it brings the trap out.</summary>
    public InterableGet get_shulong = null!;

    /// <summary>The trap unbaited, and baited, whose first child is the mouse that it catches.</summary>
    public InterableDropTip dropTip_Jiguan = null!, dropTip_Jiguan2 = null!;

    /// <summary>The cracked pipe over the trough, and the parts that the tape changes.</summary>
    public InterableDropTip dropTip_WaterZhuangzhi = null!;
    public Node[] troughMended = [], troughCracked = [];

    /// <summary>The hook that the trough lowers, which runs the dynamo with the mouse's wheel.</summary>
    public InterableDropTip dropTip_Shulong = null!;

    /// <summary>The four bulbs that the dynamo lights, in order.</summary>
    public List<Node> go_lights = [];

    /// <summary>The spout: its first trickle, its full stream and its spray.</summary>
    public InterableDropTip dropTip_Shuiliu = null!;

    /// <summary>The lamp's plug in the room, lit once the dynamo runs; the lamp's close-up has its own.</summary>
    public Node lampCordLit = null!;
    public Second_Taideng lamp = null!;

    /// <summary>The door of stars, which takes the three beads that fall from the turtle.</summary>
    public MultipleDropHelper drop_xingxiuzhu = null!;
    public Second_QixingGui turtle = null!;

    private Node Trickle => dropTip_Shuiliu.Node.Children[0];

    private Node Stream => dropTip_Shuiliu.Node.Children[1];

    private Node Spray => dropTip_Shuiliu.Node.Children[2];

    private void WireStarRoom()
    {
        get_shulong.OnGet.Add(BringOutTrap);
        dropTip_Jiguan.OnDropItemEvent += (_, trap) =>
        {
            trap.SetVisable(false);
            dropTip_Jiguan2.SetVisable(true);
            Play.CompleteHint(Hint.TrapBaited);
        };
        dropTip_Jiguan2.OnDropItemEvent += (_, trap) => CatchMouse(trap);
        dropTip_WaterZhuangzhi.OnDropItemEvent += (_, _) =>
        {
            ShowTroughFull();
            Play.CompleteHint(Hint.PipeMended);
        };
        dropTip_Shulong.OnDropItemEvent += (_, hook) => StartDynamo(hook);
        dropTip_Shuiliu.OnDropItemEvent += (_, spout) => FillWasher(spout);
        drop_xingxiuzhu.OnSuccessEvent += OnSuccess;
    }

    private void ResumeStarRoom()
    {
        WhenRestored(() => Play.Inventory.HasEverHeld(Item.MouseWheel), () => StoryCtrl.Ins.PlayStoryIfNever(Story.MouseBolts));
        WhenRestored(() => dropTip_Jiguan2.IsDropSuccess, GiveMouse);
        WhenRestored(() => dropTip_WaterZhuangzhi.IsDropSuccess, () =>
        {
            ShowTroughFull();
            FinishIfBegun(true, Hint.PipeMended);
        });
        WhenRestored(() => dropTip_Shulong.IsDropSuccess, () =>
        {
            dropTip_Shulong.Node.Children[0].IsActive = true;
            PowerUp();
        });
        WhenRestored(() => dropTip_Shuiliu.IsDropSuccess, () => Trickle.IsActive = Stream.IsActive = false);
        WhenRestored(() => drop_xingxiuzhu.IsSuccess, OnSuccess);
        WhenRestored(() => lamp.IsEveryStarShown, () => FinishIfBegun(true, Hint.SlipsRevealed));

        // The close-up of the torn photograph holds it while it is open; saved then, it would be lost with the close-up.
        WhenRestored(IsTornPhotographInTheCloseUp, () => Play.Inventory.AddGoItem(Item.TornPhotograph));
    }

    private static bool IsTornPhotographInTheCloseUp() =>
        Play.Inventory.HasEverHeld(Item.TornPhotograph) && Play.Inventory.FindGoItem(Item.TornPhotograph) is null
        && !HasArrived(Item.Photograph);

    private void BringOutTrap()
    {
        var hold = Play.LockInput();
        dropTip_Jiguan.SetVisable(true);
        Sfx.Play("/s2_老鼠叫");
        Timers.After(MouseBoltsSeconds, () =>
        {
            hold.Release();
            Play.Story(Story.MouseBolts);
        }, this);
    }

    /// <summary>The mouse creeps into the wheel after the biscuit, and the trap drops. Input waits, with the bar out of the way.</summary>
    private void CatchMouse(InterableDropTip trap)
    {
        var mouse = trap.Node.Children[0];
        mouse.IsActive = true;
        Sfx.Play("/s2_捕鼠音乐");
        var hold = Play.LockInput();
        UICtrl.Ins.SetVisableCanvas(false);
        mouse.SetLocalPosXYZ(XYZ.X, mouse.LocalPosition.X - 1.4f);
        mouse.MoveLocalXTo(mouse.LocalPosition.X + 1.4f, MouseCreepsSeconds).Eased(Ease.InOutSine).Then(() =>
        {
            UICtrl.Ins.SetVisableCanvas(true);
            hold.Release();
            GiveMouse();
        });
    }

    /// <summary>The trap drops on the mouse; from a save, the mouse is given unless it was, whatever the hints say.</summary>
    private void GiveMouse()
    {
        if (!HasArrived(Item.MouseInWheel))
        {
            Sfx.Play("/s2_机关陷阱");
            Play.Inventory.AddGoItem(Item.MouseInWheel, dropTip_Jiguan2.Node.Children[0].Position.XY());
        }

        dropTip_Jiguan2.SetVisable(false);
        if (!Play.IsHintComplete(Hint.MouseCaught))
            Play.CompleteHint(Hint.MouseCaught);
    }

    private void ShowTroughFull()
    {
        Array.ForEach(troughMended, part => part.IsActive = true);
        Array.ForEach(troughCracked, part => part.IsActive = false);
        dropTip_Shulong.SetVisable(true);
    }

    /// <summary>The mouse runs, the dynamo winds up and lights its bulbs one by one, and the pump starts. Input waits for it.</summary>
    private void StartDynamo(InterableDropTip hook)
    {
        var hold = Play.LockInput();
        hook.Node.Require<AudioPlayer>().Play(Views.Engine);
        Timers.After(DynamoWindsUp, () =>
        {
            Sfx.Play("/s2_发电机亮灯");
            LightBulb(0, () =>
            {
                hold.Release();
                PowerUp();
            });
        }, this);
    }

    private void LightBulb(int bulb, Action then)
    {
        if (bulb == go_lights.Count)
        {
            then();
            return;
        }

        Tween.To(this, () => 0f, _ => { }, 10, BulbSeconds).Then(() =>
        {
            go_lights[bulb].IsActive = true;
            LightBulb(bulb + 1, then);
        });
    }

    /// <summary>The dynamo's end: every bulb lit, the pump's water running and the lamp's power on. A save shows it again.</summary>
    private void PowerUp()
    {
        dropTip_Shulong.Node.Children[0].IsActive = true;
        go_lights.ForEach(light => light.IsActive = true);
        if (!dropTip_Shuiliu.IsDropSuccess)
            dropTip_Shuiliu.SetVisable(true);
        if (dropTip_Shuiliu.Node.Require<AudioPlayer>() is { IsLoopPlaying: false } water)
            water.Play();
        Spray.IsActive = true;
        ShowPower();
        if (!Play.IsHintComplete(Hint.DynamoRunning))
            Play.CompleteHint(Hint.DynamoRunning);
    }

    private void ShowPower()
    {
        lampCordLit.IsActive = true;
        lamp.go_Electrictry.IsActive = true;
    }

    /// <summary>The brush-washer is full as soon as it is held under the spout; the stream is only seen to fill it.</summary>
    private void FillWasher(InterableDropTip spout)
    {
        Play.Inventory.AddGoItem(Item.FullBrushWasher, spout.Node.Position.XY());
        var hold = Play.LockInput();
        Trickle.IsActive = true;
        Trickle.Opacity = 0;
        Trickle.FadeTo(1, TrickleSeconds);
        Timers.After(StreamWaits, () =>
        {
            Stream.IsActive = true;
            Stream.Opacity = 0;
            Stream.FadeTo(1, StreamSeconds).Then(() =>
            {
                Trickle.IsActive = Stream.IsActive = false;
                hold.Release();
            });
        }, this);
    }

    /// <summary>The door of stars opens onto the night, seen from the workshop's round window, and the chapter ends.</summary>
    private void OnSuccess()
    {
        Play.Inventory.Hide();
        dropTip_Shuiliu.Node.Require<AudioPlayer>().Destroy();
        dropTip_Shulong.Node.Require<AudioPlayer>().Destroy();
        Sfx.Play("common/c_开门");
        var hold = Play.LockInput();
        var mask = UICtrl.Ins.UICtrl_MaskFade;
        mask.SetColor(0, 0, 0, 1);
        mask.ShowAutoHide(LeavingSeconds, () =>
        {
            CameraCtrl.Ins.ExitFocusView();
            SceneCtrl.Ins.MoveToScene(Views.Window.X, Views.Window.Y);
        }, () =>
        {
            DestroyBgm();
            Play.Story(Story.StarsOut);
            hold.Release();
        });
    }
}
