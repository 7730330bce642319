/*
 * Assembles every panel of a chapter in one pass of the constructor and leaves them in Registry,
 * where other code reaches them. The helpers below each make one panel: most call Cover, which
 * lays a new node over the canvas and moves the named hud layers on to it, then add the panel's
 * component there. Since each call adds to the same canvas, the order of the calls is the order of
 * drawing.
 */
namespace Wendle.Game.Kit.Interface;

/// <summary>Builds the interface of a chapter. The constructor lists its panels from back to front.</summary>
internal sealed class ChapterInterface
{
    private readonly Stage stage;
    private readonly Sheet hud;

    public ChapterInterface(Stage stage)
    {
        this.stage = stage;

        // The bars are drawn on one sheet, and each is moved from it to its own place in the order.
        hud = stage.AddSheet("hud");
        // Hides what stays on the sheet. A layer shows only once it has been moved to a node
        // outside it.
        hud.Node.IsActive = false;
        // The initialisers run from top to bottom, so moving a line here changes which panel
        // covers which. All of them run before the UICtrl is added to the canvas node.
        Registry = Stage.AsSingleton(stage.Canvas.Node).Add(new UICtrl
        {
            uiCanvas = stage.Canvas,
            UICtrl_ViewBlur = Blur(),
            UICtrl_Feature = Cover("CloseUps").AddPanel(new UICtrl_ViewFeature()),
            imgTitle = Title(),
            UICtrlView_ObjInfo = InventoryPanels.CloseUp(stage.AddSheet("item")),
            UICtrlView_ObjList = InventoryPanels.Bar(Cover("Inventory", "inventory"), hud),
            UICtrlView_Focus = Navigation(),
            UICtrlView_Tips = Tips(),
            UI_AdSkipCtrl = HintPanels.SkipOffer(Cover("Skip", "skip", "reset"), hud),
            UI_AdCtrl = HintPanels.Hints(Cover("Hints", "hint-open"), hud),
            UI_storyReview = MenuPanels.Review(stage.AddSheet("review")),
            UI_Setting = MenuPanels.Settings(stage.AddSheet("settings")),
            DialogSystem = Dialogue(stage.AddSheet("dialogue")),
        });

        // Attached after the panels above, so it is drawn over them. Only the image is switched
        // off, not the node, so Enabled is what shows it.
        Finger = stage.Canvas.Node.Attach(hud["finger"].Node).Require<Image>();
        Finger.Enabled = false;
        // These two are set after the finger so that they lie over it, with the mask last and over
        // everything.
        Registry.UI_dialogWindow = MenuPanels.ConfirmWindow(stage.AddSheet("confirm"));
        Registry.UICtrl_MaskFade = Mask();
    }

    public UICtrl Registry { get; }

    public Image Finger { get; }

    private static DialogSystem Dialogue(Sheet sheet)
    {
        // A tap anywhere turns the page, and none reaches the room.
        var anywhere = sheet.Node.AddBlocker("next-line");
        var speech = TextStyle.OnPaper with { Size = 48, Alignment = TextAlignment.Left };
        return sheet.Node.AddPanel(new DialogSystem
        {
            txt_Dialog = sheet["line"].Text(speech),
            txt_Name = sheet["name"].Text(TextStyle.OnDark),
            img_Name = sheet["name-plate"].Image,
            img_RoleLeft = Portrait(sheet["portrait-left"]),
            img_RoleRight = Portrait(sheet["portrait-right"]),
            btn_skip = anywhere.Node.Add(new ButtonPlus { TargetGraphic = anywhere, useDoScale = false, useInterverClick = false }),
            audioSource = sheet.Node.Add<SoundSource>(),
        });
    }

    /// <summary>
    /// The node starts inactive, so a portrait stays unseen until its node is switched on.
    /// </summary>
    private static Image Portrait(Part mark)
    {
        mark.Node.IsActive = false;
        return mark.Frame();
    }

    /// <summary>
    /// Layers are attached in the order given. The sheet still finds a layer by name after the
    /// move, which Navigation and Tips rely on when they make buttons and text of layers already on
    /// their cover.
    /// </summary>
    private RectNode Cover(string name, params string[] hudLayers)
    {
        var cover = stage.Canvas.Node.AddCover(name);
        foreach (string layer in hudLayers)
            cover.Attach(hud[layer].Node);
        return cover;
    }

    private UICtrl_ViewBlur Blur()
    {
        var node = Cover("Blur");
        var snapshot = node.AddRect("snapshot");
        snapshot.Size = Screen.Size;
        return node.AddPanel(new UICtrl_ViewBlur { rawImage = snapshot.Add(new RawImage { Color = Color.Rgb(0x8c8c96) }) });
    }

    private Image Title()
    {
        var node = stage.Canvas.Node.AddRect("ChapterTitle");
        node.AnchoredY = 200;
        return node.Add(new Image { Enabled = false, IsPointerTarget = false });
    }

    private UICtrlView_Focus Navigation()
    {
        // The panel is added first because the view needs its m_CG. The view takes back, next,
        // previous, the reverse of the cover's order, and a swap would still compile.
        var bar = Cover("Navigation", "previous", "next", "back").AddPanel(new UICtrlView_Focus(), isShown: true);
        bar.view_Focus = new View_Focus(bar.m_CG, hud["back"].Button(), hud["next"].Button(), hud["previous"].Button());
        return bar;
    }

    private UICtrlView_Tips Tips()
    {
        var bar = Cover("Tips", "tip").AddPanel(new UICtrlView_Tips());
        bar.view_Tips = new View_Tips(bar.m_CG, hud["tip-text"].Text(TextStyle.OnDark with { Size = 42 }));
        return bar;
    }

    private UICtrl_MaskFade Mask()
    {
        var node = Cover("Mask");
        return node.AddPanel(new UICtrl_MaskFade { maskUI = node.Add(new Image { Color = Color.Black }) });
    }
}
