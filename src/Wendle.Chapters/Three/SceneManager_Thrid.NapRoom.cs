namespace Wendle.Chapters.Three;

public sealed partial class SceneManager_Thrid
{
    /// <summary>The panda: the bamboo key in its paws, its paws, what it says before it can see, and its eyes.</summary>
    public InterableGet get_Zhuzi = null!;
    public AnimatorHelper animaZhuzi = null!;
    public InterableClickTip tipzhuzi = null!;
    public List<InterableDropTip> dropPandaEye = [];

    /// <summary>The locked drawer, its lock, its opening, and the drawer itself.</summary>
    public ObjClick click_chouti = null!;
    public InterableDropTip dropTip_Chouti = null!;
    public AnimatorHelper animaChouti = null!;
    public InterableSwap swap_chouti = null!;

    /// <summary>The red paper in the drawer and the green one in the bookcase.</summary>
    public InterableGet get_hongzhi = null!, get_lvzhi = null!;

    /// <summary>The bookcase's lock and its door.</summary>
    public InterableDropTip dropTip_doorShugui = null!;
    public InterableSwap swap_Shugui = null!;

    /// <summary>The round socket in the boards, what opens the round picture set in it, and that picture.</summary>
    public InterableDropTip dropTip_pingtu = null!;
    public InterableFeature feature_Pingtu = null!;
    public Node imgPingtu = null!;

    /// <summary>The boards swinging open on the mural, once the round picture is whole.</summary>
    public AnimatorHelper animaBoards = null!;

    private bool isBoardsOpen;

    private void WireNapRoom()
    {
        get_hongzhi.OnGet.Add(() => CheckPapers(get_lvzhi));
        get_lvzhi.OnGet.Add(() => CheckPapers(get_hongzhi));
        dropPandaEye.ForEach(eye => eye.OnDropItemEvent += (_, _) => CheckPandaEyes());
        click_chouti.OnClick += drawer =>
        {
            click_chouti.interactable = false;
            if (click_chouti.Collider2d is { } collider)
                collider.Enabled = false;
            drawer.Require<SpriteRenderer>().FadeTo(1, 0.1f);
            Sfx.Play("s3/s3_chouticantopen");
        };
        dropTip_Chouti.OnDropItemEvent += (_, _) => animaChouti.PlayAutoEnd(() =>
        {
            OpenDrawer();
            Play.CompleteHint(Hint.DrawerOpened);
        });
        dropTip_doorShugui.OnDropItemEvent += (_, keyhole) => keyhole.Node.ScaleTo(0.8f, 0.3f).Then(() =>
        {
            Sfx.Play("s3/s3_kmsuo");
            keyhole.Node.TurnBy(-90, 1).Then(() =>
            {
                OpenBookcase();
                Play.CompleteHint(Hint.BookcaseOpened);
            });
        });
        dropTip_pingtu.OnDropItemEvent += (_, _) =>
        {
            SetRoundPicture();
            Play.CompleteHint(Hint.RoundPictureSet);
        };
        feature_Pingtu.CanClick = dropTip_pingtu.IsDropSuccess;
    }

    private void ResumeNapRoom()
    {
        WhenRestored(() => dropPandaEye.All(eye => eye.IsDropSuccess), () =>
        {
            animaZhuzi.MarkPlayed();
            tipzhuzi.SetVisable(false);
            get_Zhuzi.CanGet = true;
            FinishIfBegun(true, Hint.PandaSees);
        });
        WhenRestored(() => dropTip_Chouti.IsDropSuccess, () =>
        {
            animaChouti.MarkPlayed();
            OpenDrawer();
            FinishIfBegun(true, Hint.DrawerOpened);
        });
        WhenRestored(() => dropTip_doorShugui.IsDropSuccess, () =>
        {
            OpenBookcase();
            FinishIfBegun(true, Hint.BookcaseOpened);
        });
        WhenRestored(() => dropTip_pingtu.IsDropSuccess, SetRoundPicture);

        // A save in the moment between the piece's pick-up and its lines still hears them.
        WhenRestored(() => Play.Inventory.HasEverHeld(Item.ButterflyPiece), () => StoryCtrl.Ins.PlayStoryIfNever(Story.ButterflyPieceFound));
        WhenRestored(() => !get_hongzhi.Node.IsActive && !get_lvzhi.Node.IsActive, () => FinishIfBegun(true, Hint.PapersTaken));
    }

    /// <summary>
    /// The round picture whole: the music stops, the boards open on the mural and its story leads out of the chapter. The picture
    /// says so again from a save made before the chapter was left, and the boards, already open, are only shown so.
    /// </summary>
    public void OnRoundPictureSolved()
    {
        DestroyBgm();
        if (isBoardsOpen)
        {
            Play.Story(Story.BoardsOpen);
            return;
        }

        animaBoards.PlayAutoEnd(() =>
        {
            isBoardsOpen = true;
            Play.Story(Story.BoardsOpen);
        });
    }

    /// <summary>Shows the boards open, as a save of the picture whole finds them, before the picture tells its story again.</summary>
    public void ShowBoardsOpen()
    {
        animaBoards.MarkPlayed();
        isBoardsOpen = true;
    }

    private static void CheckPapers(InterableGet other)
    {
        if (!other.Node.IsActive)
            Play.CompleteHint(Hint.PapersTaken);
    }

    private void CheckPandaEyes()
    {
        if (!dropPandaEye.All(eye => eye.IsDropSuccess))
            return;

        Sfx.Play("s3/s3_熊猫移手");
        animaZhuzi.PlayAutoEnd(() =>
        {
            tipzhuzi.SetVisable(false);
            get_Zhuzi.CanGet = true;
            Play.CompleteHint(Hint.PandaSees);
        });
    }

    private void OpenDrawer()
    {
        swap_chouti.canSwap = true;
        click_chouti.Node.IsActive = false;
        swap_chouti.ForceSwitch(true);
    }

    private void OpenBookcase()
    {
        swap_Shugui.canSwap = true;
        swap_Shugui.ForceSwitch(true);
        dropTip_doorShugui.SetVisable(false);
    }

    private void SetRoundPicture()
    {
        feature_Pingtu.CanClick = true;
        imgPingtu.IsActive = true;
    }
}
