namespace Wendle.Chapters.Three;

public sealed partial class SceneManager_Thrid
{
    /// <summary>Every so many worms the crow leaves a dropping on the sill.</summary>
    private const int WormsADropping = 11;

    /// <summary>The crow's calls before the last, which is the squawk that knocks the pencil out.</summary>
    private const int Caws = 7;

    /// <summary>How far the pencil falls from the nest onto the sill, in the drawing's units.</summary>
    private const float PencilFalls = 3.93f;

    /// <summary>The flower pot on the sill, the trowel seen digging, the worm that comes up, and its looks.</summary>
    public InterableDropTip dropTip_Huapen = null!;
    public SpriteRenderer sp_Tieqiao = null!;
    public InterableGet get_chong = null!;
    public List<Sprite> sps_chong = [];

    /// <summary>The crow, the dropping it copies, and its calls.</summary>
    public InterableDropTip dropTip_Wuya = null!;
    public Node go_wuyababa = null!;
    public List<string> audioClips_Wuya = [];
    public int wuyaDropCount;
    public InterableGet get_Tanbi = null!;
    public Animator animatorWuya = null!;

    /// <summary>The safe: its keypad, its keyhole and the key turned in it, and its door.</summary>
    public PasswordBoard passwordBoard = null!;
    public InterableDropTip dropTip_Key = null!;
    public Node go_linkKey = null!;
    public Node pwDoor = null!;

    /// <summary>Where the safe's door stands open, slid aside off the opening.</summary>
    public float pwDoorOpenX;

    /// <summary>Saved, so that a reload finds the key turned and the code taken, and the safe as it was.</summary>
    public bool isDropKey;
    public bool isPWOK;

    private int babaCount;

    private void WireOffice()
    {
        sp_Tieqiao.Color = new Color(1, 1, 1, 0);
        get_chong.OnGet.Add(() => dropTip_Huapen.CanDrop = true);
        dropTip_Huapen.OnDropItemEvent += (_, pot) => Dig(pot);
        (babaCount, dropTip_Wuya.CanDrop) = (0, true);
        dropTip_Wuya.OnDropItemEvent += (_, _) => FeedCrow();
        passwordBoard.OnSuccessEvent.Add(() =>
        {
            isPWOK = true;
            CheckSafe();
        });
        dropTip_Key.OnDropItemEvent += (_, keyhole) =>
        {
            isDropKey = true;
            keyhole.Node.TurnBy(90, 1);
            go_linkKey.IsActive = true;
            go_linkKey.TurnBy(90, 1).Then(CheckSafe);
        };
    }

    private void ResumeOffice()
    {
        WhenRestored(() => get_Tanbi is { CanGet: true, Node.IsActive: true }, () =>
        {
            get_Tanbi.Node.SetLocalPosXYZ(XYZ.Y, PencilFallsTo);
            FinishIfBegun(true, Hint.CrowFed);
        });
        WhenRestored(() => get_chong.Node.IsActive, () => dropTip_Huapen.CanDrop = false);

        // The trowel is in the pot between the drop and the worm: a save then finds it dug, with the trowel back in the bag.
        WhenRestored(
            () => Play.Inventory.HasEverHeld(Item.Shovel) && Play.Inventory.FindGoItem(Item.Shovel) is null && !Play.IsHintComplete(Hint.SymbolLockOpened),
            () =>
            {
                get_chong.SetVisable(true);
                get_chong.CanGet = true;
                dropTip_Huapen.CanDrop = false;
                Play.Inventory.AddGoItem(Item.Shovel);
            });
        WhenRestored(() => isDropKey, () =>
        {
            dropTip_Key.Node.LocalAngle = 90;
            go_linkKey.IsActive = true;
            go_linkKey.LocalAngle = 90;
        });
        WhenRestored(() => isDropKey && isPWOK, () =>
        {
            if (Play.IsHintComplete(Hint.SafeOpened))
                pwDoor.SetLocalPosXYZ(XYZ.X, pwDoorOpenX);
            else
                CheckSafe();
        });
    }

    private float PencilFallsTo { get; set; }

    /// <summary>Stands by for the pencil's fall, from where it lies in the nest.</summary>
    public void SetPencilFall() => PencilFallsTo = get_Tanbi.Node.LocalPosition.Y - PencilFalls;

    /// <summary>Arrives from the roof: the room comes out of the dark, and the hint of the way up completes.</summary>
    private void EnterOffice()
    {
        // The player waits in the dark until the room comes out of it.
        var hold = Play.LockInput();
        var mask = UICtrl.Ins.UICtrl_MaskFade;
        mask.SetColor(0, 0, 0, 1);
        mask.ShowFade(1.1f, () =>
        {
            SceneCtrl.Ins.MoveToScene(Views.Desk.X, Views.Desk.Y);
            Play.SaveScene();
            StoryCtrl.Ins.Destroy(OfficeAnimation);
            Timers.After(1.6f, () =>
            {
                Sfx.Play("s3/s3_进办公室");
                mask.HideFade(1, () =>
                {
                    hold.Release();
                    FinishOfficeArrival();
                });
            });
        });
    }

    private void FinishOfficeArrival()
    {
        StoryCtrl.Ins.Destroy(OfficeAnimation);
        PlayBgm(Cue.ChapterMusic);
        Play.CompleteHint(Hint.OfficeReached);
    }

    private void Dig(InterableDropTip pot)
    {
        dropTip_Huapen.CanDrop = false;
        var shovel = sp_Tieqiao.Node;
        shovel.SetPosXYZ(XYZ.X, pot.GetDropWorldPos().X);
        get_chong.Node.LocalPosition = new Vector3(shovel.LocalPosition.X, get_chong.Node.LocalPosition.Y, 0);
        var place = shovel.LocalPosition;
        shovel.LocalPosition = place + new Vector3(1, 1, 0);
        sp_Tieqiao.Color = new Color(1, 1, 1, 0);
        sp_Tieqiao.FadeTo(1, 0.3f);
        shovel.MoveLocalTo(place, 0.5f).Then(() =>
        {
            get_chong.Node.Require<SpriteRenderer>().Sprite = sps_chong[Dice.Below(sps_chong.Count)];
            get_chong.SetVisable(true);
            get_chong.CanGet = true;
            sp_Tieqiao.FadeTo(0, 0.3f);
            Play.Inventory.AddGoItem(Item.Shovel);
        });
    }

    private void FeedCrow()
    {
        if (++babaCount >= WormsADropping)
        {
            babaCount = 0;
            Sfx.Play("s3/s3_拉屎");
            // It falls from under the crow to somewhere about the template's place on the sill.
            var dropping = go_wuyababa.Copy(go_wuyababa.Parent!);
            var lands = go_wuyababa.LocalPosition + new Vector3(Between(-0.4f, 0.4f), Between(-0.28f, 0.28f), 0);
            dropping.LocalPosition = new Vector3(dropTip_Wuya.Node.LocalPosition.X, dropTip_Wuya.Node.LocalPosition.Y, 0);
            dropping.IsActive = true;
            dropping.MoveLocalTo(lands, Between(0.9f, 1.1f)).Eased(Ease.InSine);
        }

        dropTip_Wuya.canClick = false;
        animatorWuya.Enabled = false;
        animatorWuya.Enabled = true;
        animatorWuya.Play("乌鸦动画");
        if (!get_Tanbi.CanGet && get_Tanbi.Node.IsActive)
            KnockPencilDown();
        else
        {
            wuyaDropCount = (wuyaDropCount + 1) % Caws;
            Sfx.Play(audioClips_Wuya[wuyaDropCount]);
        }

        Timers.After(1, () => dropTip_Wuya.CanDrop = true);
    }

    private void KnockPencilDown()
    {
        Sfx.Play(audioClips_Wuya[Caws]);
        get_Tanbi.CanGet = true;
        get_Tanbi.Node.MoveLocalYTo(PencilFallsTo, 0.6f).Then(() =>
        {
            Sfx.Play("common/c_木质掉落轻");
            Play.CompleteHint(Hint.CrowFed);
        });
    }

    /// <summary>Opens once the key is turned and the code taken, whichever comes last.</summary>
    private void CheckSafe()
    {
        if (!isPWOK || !isDropKey)
            return;

        var hold = Play.LockInput();
        Sfx.Play("common/c_开门_保险箱");
        passwordBoard.Hide();
        pwDoor.MoveLocalXTo(pwDoorOpenX, 1).Then(() =>
        {
            hold.Release();
            Play.CompleteHint(Hint.SafeOpened);
            Play.Story(Story.AlbumFound);
        });
    }

    private static float Between(float low, float high) => low + (Dice.Value * (high - low));
}
