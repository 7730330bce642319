namespace Wendle.Chapters.Two.Puzzles;

/// <summary>
/// The desk lamp, once the dynamo gives it power: its switch turns the light on and off, and a blank slip laid in its light
/// shows the row of the picture that was written on it.
/// </summary>
public sealed class Second_Taideng : UI_PanelFeatureBase
{
    private const float KnobOn = -25, KnobSeconds = 0.2f;
    private const float ShadowSeconds = 0.7f, ReadSeconds = 1, VanishSeconds = 0.2f;

    public Node go_Electrictry = null!;
    public ButtonPlus btn_Switch = null!;
    public Node go_Drop = null!;
    public Node go_light = null!, go_Linklight = null!;

    /// <summary>Each blank slip's shade in the light, by the slip's id, over the slip that it reveals.</summary>
    public Dictionary<ItemId, (Node Shadow, Node Revealed, ItemId Star)> trans_Shadow = [];

    private RectNode knob = null!;
    private float knobOff;
    private bool isLightOn;

    /// <summary>Every blank slip has been read under the light.</summary>
    public bool IsEveryStarShown => trans_Shadow.Values.All(slip => SceneManager_Second.HasArrived(slip.Star));

    protected override void OnStart()
    {
        knob = (RectNode)btn_Switch.Node.Children[0];
        knobOff = knob.AnchoredY;
        btn_Switch.OnClick.Add(OnSwitch);
        EventListener.Execute(go_Drop).OnDrop.Add(OnDropSuipian);
    }

    private void OnSwitch()
    {
        if (!go_Electrictry.IsActive)
        {
            Play.BlinkTip(Tip.DeskLampNoPower);
            return;
        }

        isLightOn = !isLightOn;
        knob.SlideYTo(isLightOn ? knobOff + KnobOn : knobOff, KnobSeconds);
        go_light.IsActive = go_Linklight.IsActive = isLightOn;
        Sfx.Play("/s2_taideng");
        if (isLightOn)
            Play.CompleteHint(Hint.LampOn);
    }

    /// <summary>The star slip is given in the same step that takes the blank one; the light is only seen to bring it out.</summary>
    private void OnDropSuipian(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<UIObjItem>() is not { } cell)
            return;

        if (!cell.IsDraging || !trans_Shadow.TryGetValue(cell.ItemID, out var slip))
        {
            cell.SetReturnBasePos(true);
            return;
        }

        if (!isLightOn)
        {
            cell.SetReturnBasePos(true);
            Play.BlinkTip(Tip.DeskLampNeedsLight);
            return;
        }

        Sfx.Play("/s2_碎片浮现+写字记录");
        cell.SetReturnBasePos(false);
        Play.Inventory.RemoveGoItem(cell);
        Play.Inventory.AddGoItem(slip.Star, slip.Revealed.Position.XY());
        var hold = Play.LockInput();
        slip.Shadow.IsActive = slip.Revealed.IsActive = true;
        (slip.Shadow.Opacity, slip.Revealed.Opacity) = (0, 0);
        slip.Shadow.FadeTo(1, ShadowSeconds).Eased(Ease.Linear).Then(() =>
        {
            slip.Revealed.Opacity = 1;
            slip.Shadow.FadeTo(0, VanishSeconds).Delayed(ReadSeconds);
            slip.Revealed.FadeTo(0, VanishSeconds).Delayed(ReadSeconds).Then(() =>
            {
                slip.Shadow.IsActive = slip.Revealed.IsActive = false;
                hold.Release();
                CheckLamp();
            });
        });
    }

    private void CheckLamp()
    {
        if (IsEveryStarShown)
            Play.CompleteHint(Hint.SlipsRevealed);
    }
}
