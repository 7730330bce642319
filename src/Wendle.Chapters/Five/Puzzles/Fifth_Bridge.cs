namespace Wendle.Chapters.Five.Puzzles;

/// <summary>
/// The drawbridge: the handle's switch brings it half down, into the vines, and the river god up; the three vines cut with his
/// axes let it down whole.
/// </summary>
public sealed class Fifth_Bridge : Component
{
    private const string Lowering = "s5/s5_桥下落";
    private const string Gears = "s5/s5_机关转动";
    private static readonly Vector3 ScabbardFalls = new(3.089f, -2.5f, 0);

    /// <summary>Raised as the river god is about to rise.</summary>
    public event Action? OnShowHeshen;

    public ObjClick click_Switch = null!;

    /// <summary>The bridge raised, half down and whole.</summary>
    public List<SpriteRendererGroup> sp_Bridge = [];

    public InterableGet scabbard = null!;

    /// <summary>The vines, each showing the axe that cut it.</summary>
    public List<InterableDropTip> dropTip_teng = [];

    /// <summary>The way over, once the bridge is whole.</summary>
    public Node go_Btn = null!;

    public bool IsWhole => dropTip_teng.All(vine => vine.IsDropSuccess);

    /// <summary>How the bridge stands after a save: nothing but the vines' drops and the switch's story say so.</summary>
    public void ShowAsSaved(bool isSwitchTurned)
    {
        click_Switch.Node.IsActive = false;
        int shown = IsWhole ? 2 : isSwitchTurned ? 1 : 0;
        foreach (var (i, bridge) in sp_Bridge.Index())
            bridge.Node.IsActive = i == shown;

        // A save during the crossing's story leaves the way over to be taken again.
        go_Btn.IsActive = IsWhole;
        foreach (var vine in dropTip_teng.Where(vine => vine.IsDropSuccess))
        {
            vine.Node.Require<AnimatorHelper>().MarkPlayed();
            ShowAxe(vine, 0);
        }

        // Ever held or in the bag now: a save in the moment after it came may not yet count it as ever held.
        if (dropTip_teng[1].IsDropSuccess && !Play.Inventory.HasEverHeld(scabbard.ItemID) && Play.Inventory.FindGoItem(scabbard.ItemID) is null)
            scabbard.ForceGet();
    }

    protected override void OnStart()
    {
        click_Switch.OnClick += _ => TurnSwitch();
        foreach (var (i, vine) in dropTip_teng.Index())
            vine.OnDropItemEvent += (axe, _) => Cut(vine, axe.ItemID, isSecond: i == 1);
    }

    private void TurnSwitch()
    {
        var hold = Play.LockInput();
        Sfx.Play(Lowering);
        Sfx.Play(Gears);
        click_Switch.Node.IsActive = false;
        Show(0, 1, 1);
        Timers.After(1.3f, () =>
        {
            hold.Release();
            Play.Inventory.Hide();
            OnShowHeshen?.Invoke();
            Play.Story(Story.BridgeHalfDown);
        }, this);
    }

    private void Cut(InterableDropTip vine, ItemId axe, bool isSecond)
    {
        vine.Node.Require<AnimatorHelper>().PlayAutoEnd();
        ShowAxe(vine, axe);
        if (isSecond)
        {
            scabbard.SetVisable(true);
            scabbard.Node.MoveLocalTo(ScabbardFalls, 0.7f).Eased(Ease.InQuad);
            scabbard.Node.TurnTo(59, 0.7f).Then(scabbard.ForceGet);
        }

        if (!IsWhole)
            return;

        Sfx.Play(Lowering);
        Sfx.Play(Gears);
        Show(1, 2, 1.5f);
        Timers.After(1.5f, () =>
        {
            go_Btn.IsActive = true;
            Play.CompleteHint(Hint.VinesCut);
        }, this);
    }

    /// <summary>The axe left in the vine that it cut: the one that cut it, or as drawn when a save does not say which.</summary>
    private static void ShowAxe(InterableDropTip vine, ItemId axe)
    {
        if (vine.Node.Children.FirstOrDefault() is not { } blade)
            return;

        blade.IsActive = true;
        if (axe != 0)
            blade.Require<SpriteRenderer>().Sprite = AtlasLoader.Ins.LoadSprite(SceneManagerBase.Chapter.AtlasItemIconABName, $"{(int)axe}");
    }

    private void Show(int from, int to, float seconds)
    {
        sp_Bridge[to].Node.IsActive = true;
        sp_Bridge[to].DoFade(0, 1, seconds).Eased(Ease.Linear);
        sp_Bridge[from].DoFade(0, seconds).Eased(Ease.Linear).Then(() => sp_Bridge[from].Node.IsActive = false);
    }
}
