namespace Wendle.Game.Interact;

/// <summary>A scene object that opens a close-up.</summary>
public sealed class InterableFeature : InterableBase, ISerializationData, IFocusAble
{
    public bool CanClick = true;
    public UI_PanelFeatureBase? UIFeature;

    /// <summary>Used only when there is no <see cref="UIFeature"/>.</summary>
    public GoFeatureBase? GoFeature;

    /// <summary>Takes no taps while the camera is zoomed in.</summary>
    public bool isFocusDeactive;

    /// <summary>Is hidden while its close-up is open.</summary>
    public bool isShowHideThis;

    public void OnFocusState(bool isFocus, Node? focusTrans)
    {
        if (isFocusDeactive)
            EnableColliders(!isFocus);
    }

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializableSceneData? record))
            (Node.IsActive, CanClick) = (record.IsActive, record.CanClick);
    }

    public void SaveData()
    {
        // No panel is open after a restart, so an object that only hides behind its own would be lost for good.
        bool isBehindItsPanel = isShowHideThis && UIFeature is { isShow: true };
        new SerializableSceneData { IsActive = Node.IsActive || isBehindItsPanel, CanClick = CanClick }.Save(GetUUID());
    }

    public string GetUUID() => SaveKey.Of(this, GoFeature?.Name + UIFeature?.Name);

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (!CanClick)
            return;

        if (isShowHideThis)
            SetVisable(false);
        if (UIFeature is not null)
            UICtrl.Ins.UICtrl_Feature.OpenUIFeature(UIFeature, isShowHideThis ? () => SetVisable(true) : null);
        else
            GoFeature?.Show();
    }

    protected override void OnEnable()
    {
        if (isFocusDeactive)
            CameraCtrl.Ins.AddToFocusList(this);
    }

    protected override void OnDisable() => CameraCtrl.Existing?.RemoveToFocusList(this);

    public sealed class SerializableSceneData : SerializableDataBase
    {
        public bool IsActive;
        public bool CanClick;
    }
}
