/*
 * Shows one item at a time and carries out what its row allows. SetData fills the view and
 * CurrItemData, and the panel is then shown; HideView clears CurrItemData again. The action button
 * goes through OnInterClick to Split, Change or Use, while an item dropped on the picture goes to
 * OnDropFuse. These change the cells in Play.Inventory and then tell listeners through the events
 * here or through EventMgr. The ids of unlocked hints are kept apart from the shown item and are
 * saved and restored with the scene's data.
 */
namespace Wendle.Game.UI.Inventory;

/// <summary>The item close-up, where an item is read about, split, changed, used or combined with another.</summary>
public sealed class UICtrlView_ObjInfo : UI_PanelBase, ISerializationData
{
    public View_ObjInfo view_ObjInfo = null!;

    /// <summary>The close button works.</summary>
    public bool CanHidePanel = true;

    /// <summary>
    /// Ids of items whose hint has been unlocked. Describe looks here to choose between the plain
    /// text and the hint.
    /// </summary>
    private List<int> listTempUnlockADItem = [];

    /// <summary>Opened on (true) or closed on an item.</summary>
    public event Action<bool, ItemId>? OnPanelState;

    /// <summary>
    /// Carries the rule that the combination followed, such as "5101=5102". An item that takes any of several ingredients
    /// holds a rule for each, and its listeners learn which one it was.
    /// </summary>
    public event Action<string>? OnDropFuseEvent;

    /// <summary>Carries the list of the new ids, as stored.</summary>
    public event Action<string>? OnSplitEvent;

    public event Action<ItemId>? OnChangedEvent;

    /// <summary>Null while the close-up is closed.</summary>
    public Table_config_item.TableData? CurrItemData { get; set; }

    public void SetData(Table_config_item.TableData item)
    {
        // A tap on the item already shown neither redraws it nor raises OnPanelState. Closing
        // clears CurrItemData, so opening the same item later passes this test.
        if (CurrItemData?.ID == item.ID)
            return;

        CurrItemData = item;
        view_ObjInfo.ImageObj.Sprite = AtlasLoader.Ins.LoadSprite(SceneManagerBase.Chapter.AtlasItemABName, $"{item.ID}");
        Describe(item);
        OnPanelState?.Invoke(true, (ItemId)item.ID);
    }

    public void OnInterClick()
    {
        switch (CurrItemData)
        {
            case { interType: "split" } item:
                Split(item);
                break;
            case { interType: "change" } item:
                Change(item);
                break;
            case { interType: "event" } item:
                Use(item);
                break;
        }
    }

    /// <summary>
    /// Reached from a drop on the picture, and from UIObjItem.OnDrop, which first opens the cell
    /// that was dropped on.
    /// </summary>
    public async void OnDropFuse(PointerEvent pointer)
    {
        // Ignored without a sound: a drag that only scrolled, a closed close-up, and an item
        // dropped on its own kind, since ids are compared and not cells.
        if (pointer.Dragged?.Get<UIObjItem>() is not { IsDraging: true } dropped || CurrItemData is not { } shown || dropped.ItemID == (ItemId)shown.ID)
            return;
        // The shown item must combine, still be in the bar and have a rule for the ingredient.
        // With the rules "5101=5102,5103=5104", dropping 5103 gives the rule "5103=5104" and the
        // product 5104.
        if (shown is not { interType: "fuse" } item || Play.Inventory.FindGoItem((ItemId)item.ID) is null
            || FindRule(item, dropped.ItemID) is not var (rule, product))
        {
            // The two do not go together, and the player is told so rather than left to wonder whether the drop was seen.
            Play.BlinkTip(Play.NotTogetherTip);
            Sfx.Refuse();
            return;
        }

        // A retained ingredient stays in the bar, but the shown item is used up either way.
        if (!dropped.ItemData.isRetain)
            Play.Inventory.RemoveGoItem(dropped.ItemID);
        Play.Inventory.RemoveGoItem((ItemId)item.ID);
        // Both makings may be gone by now and the product comes after the delay, so a save in
        // between must already count it.
        Play.Inventory.Expect(product);
        Sfx.Play(SoundOf(item));

        await Delay.RealSeconds(0.1f, this);
        Play.Inventory.AddGoItem(product);
        // AddGoItem makes the cell before its first wait, so it can be found here. The click runs
        // SetData with the product, which changes the picture before it is faded in.
        Play.Inventory.FindGoItem(product)!.ForceClick();
        view_ObjInfo.ImageObj.SetAlpha(0.2f);
        view_ObjInfo.ImageObj.FadeTo(1, 0.3f);
        OnDropFuseEvent?.Invoke(rule);
    }

    public void OnBtnADClick()
    {
        if (CurrItemData is { } item)
            UICtrl.Ins.UI_AdCtrl.ShowAD(() => UnlockHint(item));
    }

    /// <summary>
    /// With no record, the list stays as it is.
    /// </summary>
    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationData? record))
            listTempUnlockADItem = record.listAdTip;
    }

    public void SaveData() => new SerializationData { listAdTip = listTempUnlockADItem }.Save(GetUUID());

    public string GetUUID() => SaveKey.Encode(nameof(UICtrlView_ObjInfo));

    protected override void OnStart()
    {
        view_ObjInfo.cg__ObjInfo.SetShown(false);
        // While CanHidePanel is false this passes the present state back, so an open panel stays
        // open. When it is true the value is false and the panel hides.
        view_ObjInfo.Button_close.OnClick.Add(() => SetShown(isShow && !CanHidePanel));
        view_ObjInfo.Button_Inter.OnClick.Add(OnInterClick);
        view_ObjInfo.Button_ADTip.OnClick.Add(OnBtnADClick);
        EventListener.Execute(view_ObjInfo.ImageObj).OnDrop.Add(OnDropFuse);
    }

    protected override void ShowView()
    {
        SetOthersShown(false);
        base.ShowView();
    }

    protected override void HideView()
    {
        m_CG.FadeOut(0.1f);

        // A close-up panel that was open underneath still needs the blur, which also keeps taps off the room.
        SetBlur(UICtrl.Ins.UICtrl_Feature.OpenPanel is { isShowBlur: true });
        SetOthersShown(true);
        // Raised before CurrItemData is cleared, so that listeners learn which item was closed;
        // the id is 0 if there was none.
        OnPanelState?.Invoke(false, (ItemId)(CurrItemData?.ID ?? 0));
        CurrItemData = null;
    }

    private static void SetOthersShown(bool isShown)
    {
        var ui = UICtrl.Ins;
        foreach (var panel in new UI_PanelBase[] { ui.UICtrlView_Focus, ui.UI_Setting, ui.UI_AdCtrl, ui.UICtrl_Feature, ui.UI_storyReview })
            panel.SetShown(isShown);
    }

    private static string SoundOf(Table_config_item.TableData item) => item.interAudio is "" ? Cue.PickUp : item.interAudio;

    /// <summary>The first rule whose ingredient is the whole id, and what it makes.</summary>
    private static (string Rule, ItemId Product)? FindRule(Table_config_item.TableData item, ItemId ingredient) =>
        item.interTarget.Split(',').FirstOrDefault(rule => rule.Split('=') is [var taken, _] && taken == $"{(int)ingredient}") is { } found
            ? (found, (ItemId)int.Parse(found.Split('=')[1]))
            : null;

    /// <summary>
    /// The hint button needs an item with no action, a hint text and a hint not yet unlocked. An
    /// unlocked hint takes the place of the item's text, in bold.
    /// </summary>
    private void Describe(Table_config_item.TableData item)
    {
        bool hasAction = item.interBtnText is not "";
        bool isHintUnlocked = listTempUnlockADItem.Contains(item.ID);
        view_ObjInfo.Textinfo.Content = isHintUnlocked ? RichString.Bold(item.ADTip) : item.info;
        view_ObjInfo.Text_Button_Inter.Content = item.interBtnText;
        view_ObjInfo.Button_Inter.Node.IsActive = hasAction;
        view_ObjInfo.Button_ADTip.Node.IsActive = !hasAction && !isHintUnlocked && item.ADTip is not "";
    }

    private void Split(Table_config_item.TableData item)
    {
        // Closing clears CurrItemData, so the steps after it work from the parameter. A target of
        // "5103,5104" adds two cells, each with its effect starting from this panel's position.
        Hide();
        Play.Inventory.RemoveGoItem((ItemId)item.ID);
        foreach (int part in IdList.Parse(item.interTarget))
            Play.Inventory.AddGoItem((ItemId)part, Node.Position.XY());
        OnSplitEvent?.Invoke(item.interTarget);
        Sfx.Play(SoundOf(item));
    }

    private void Change(Table_config_item.TableData item)
    {
        // The target must be a single id, or parsing throws. The bar's cell keeps its place and
        // takes the new item, and clicking it refreshes the close-up.
        var changed = (ItemId)int.Parse(item.interTarget);
        Sfx.Play(item.interAudio);
        Play.Inventory.ChangeGoItem((ItemId)item.ID, changed)?.ForceClick();
        OnChangedEvent?.Invoke(changed);
    }

    private void Use(Table_config_item.TableData item)
    {
        Sfx.Play(item.interAudio);
        Hide();
        // The event carries the command's key and the item's id. The item is taken out after the
        // dispatch, unless it is retained.
        EventMgr.Dispacth(EventCMD.TriggerEvent, new EventData { stringValue = item.interTarget, intValue = item.ID });
        if (!item.isRetain)
            Play.Inventory.RemoveGoItem((ItemId)item.ID);
    }

    private void UnlockHint(Table_config_item.TableData item)
    {
        // Runs as the callback given to ShowAD, when another item may be on view, so the text is
        // redrawn only if this row is still the current one.
        listTempUnlockADItem.Add(item.ID);
        if (CurrItemData == item)
            Describe(item);
        view_ObjInfo.Textinfo.Node.ScaleTo(1.1f, 0.15f).Looping(2, LoopStyle.BackAndForth);
        Sfx.Play(Cue.HintUnlocked);
        Play.SaveScene();
    }

    public sealed class SerializationData : SerializableDataBase
    {
        public List<int> listAdTip = [];
    }
}
