/*
 * Lays out the two walls and two close-ups and hands the guide the objects that it steers. Build
 * fills the guide's public fields, which are null until then and which its OnStart uses without a
 * check. The close-ups are built before the walls, because Desk ties the lacquer box and the
 * letter to panels that must already exist. Which object may be used when is then decided by the
 * guide's steps.
 */
namespace Wendle.Chapters.Prologue;

/// <summary>Builds the prologue: the two walls of Wendle's workroom, and its two close-ups.</summary>
public static class PrologueScene
{
    /// <summary>Azurite, malachite, gold and shell white, as painted over the inlays. Each is lighter than the last.</summary>
    private static readonly Color[] InlayColours = [Color.Rgb(0x234a86), Color.Rgb(0x3fa77c), Color.Rgb(0xf2c244), Color.Rgb(0xfbf8ee)];

    private static readonly Color UnusableButton = Color.White.WithAlpha(0.3f);

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays below the two colour fields that
    /// Build reads.
    /// </summary>
    public static SceneDefinition Definition { get; } = ChapterKit.Define<SceneManager_NoviceGuide>("NoviceGuide", "prologue", Build);

    private static void Build(ChapterKit kit, SceneManager_NoviceGuide guide)
    {
        Interface(kit, guide);
        guide.uiHezi = ColourBox(kit, guide);
        Letter(kit, guide);

        var workroom = kit.AddRoom("Workroom");
        Desk(workroom.AddWall("desk"), guide);
        Bench(workroom.AddWall("bench"), guide);
    }

    private static void Interface(ChapterKit kit, SceneManager_NoviceGuide guide)
    {
        var navigation = kit.Interface.UICtrlView_Focus.view_Focus;
        (guide.btnLeft, guide.btnRight, guide.btnBack) = (navigation.ButtonPrev, navigation.ButtonNext, navigation.ButtonBack);
        guide.btnLeft.DisabledTint = guide.btnRight.DisabledTint = guide.btnBack.DisabledTint = UnusableButton;
        guide.imgFinger = kit.Finger;
    }

    private static NewGuide_UIHezi ColourBox(ChapterKit kit, SceneManager_NoviceGuide guide)
    {
        // The order of the colours is also the answer: inlay 0 must show colour 0, and so on. A
        // tap moves an inlay one place on and wraps round, so gold at 2 goes to (2 + 1) % 4 = 3,
        // shell white, and the next tap to 0, azurite.
        var box = new NewGuide_UIHezi { colors = [.. InlayColours] };
        var sheet = kit.AddCloseUp("colour-box", box);
        box.imgXinfeng = sheet["envelope"].Solid();
        // The envelope takes no taps until OpenLid has slid the lid away and turns this on again;
        // otherwise it could be taken with the colours unmatched.
        box.imgXinfeng.IsPointerTarget = false;
        guide.xinfengTapPos = sheet["envelope-seal"].Node;
        box.rectTrans_gaizi = sheet["lid"].Node;
        box.imgs = [.. sheet.Numbered("inlay").Select(inlay => inlay.Solid())];
        return box;
    }

    private static void Letter(ChapterKit kit, SceneManager_NoviceGuide guide)
    {
        var letter = guide.uiXin = new NewGuide_UIXin();
        var sheet = kit.AddCloseUp("letter", letter);
        (letter.page1, letter.page2) = (sheet["page-1"].Solid(), sheet["page-2"].Solid());
        guide.xinTransPos = sheet["corner"].Node;
    }

    private static void Desk(Wall wall, SceneManager_NoviceGuide guide)
    {
        wall["window"].Tip(Tip.Window);
        wall["scroll"].Tip(Tip.Scroll);
        wall["desk"].Tip(Tip.Desk);
        wall["drawers"].Tip(Tip.Drawers, "s0/s0_chouti");
        wall["books"].Tip(Tip.Books);
        wall["vase"].Tip(Tip.Vase);
        wall["lamp"].Tip(Tip.DeskLamp);

        // Locked from the start; IEDoGuide sets canSwap when the guide is ready to ask for it.
        guide.swap_Hezi = wall["parcel"].Swap(closed: "parcel-shut", open: "parcel-open", "s0/s0_lid", locked: true);
        guide.swap_Hezi.swapOpen.OnClickEvent.Add(() => Play.BlinkTip(Tip.Parcel));
        guide.interableFeature = wall["lacquer-box"].Opens(guide.uiHezi);

        // One drop target with two users: the box panel shows it once its own envelope is taken,
        // and the guide listens on it for the scissors. Both fields must hold the same object.
        guide.dropTip_Xinfeng = guide.uiHezi.dropTip_xinfeng = wall["envelope"].DropTarget(Tip.Envelope, showsItem: true);
        wall["cutting"].Animation("cut-open");
        guide.interableFeature_xin = wall["letter"].Opens(guide.uiXin, Cue.SheetTurn);

        guide.get_jiandao = Tool(wall, "scissors", Item.Scissors, Tip.ScissorsLater);
        guide.get_dianyundou = Tool(wall, "iron", Item.Iron, Tip.IronLater);
        guide.get_ka = wall["card"].PickUp(Item.Card);
    }

    private static void Bench(Wall wall, SceneManager_NoviceGuide guide)
    {
        wall["drying-board"].Tip(Tip.DryingBoard);
        wall["drying-line"].Tip(Tip.DryingLine, Cue.SheetTurn);
        wall["brushes"].Tip(Tip.Brushes);
        wall["bench"].Tip(Tip.Bench);
        wall["paper-rolls"].Tip(Tip.PaperRolls);
        wall["water-jar"].Tip(Tip.WaterJar);
        wall["lamp"].Tip(Tip.BenchLamp);
        wall["paste"].Tip(Tip.Paste);
        wall["torn-fan"].Tip(Tip.TornFan);

        guide.get_dianxian = wall["cord"].PickUp(Item.Cord);
        guide.dropTip_Wall = wall["ironing-place"].DropTarget(Tip.IroningPlace, showsItem: true);
        guide.dropTip_Yundou = wall["hot-iron"].DropTarget(Tip.HotIron);
        wall["hot-iron"].Loop("steam");
    }

    /// <summary>A pick-up that lies in view before its turn. Until then, a mark behind it takes the tap and says so.</summary>
    private static InterableGet Tool(Wall wall, string layer, ItemId item, TipId tooEarlyTip)
    {
        var pickUp = wall[layer].PickUp(item);
        // The mark is found by name, so each tool needs a second layer in the drawing: "iron" goes
        // with "iron-later".
        pickUp.linkGo = wall[$"{layer}-later"].Tip(tooEarlyTip).Node;
        return pickUp;
    }
}
