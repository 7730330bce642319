/*
 * A tap asks the camera to zoom to this node at focusCameraSize. While enabled, the object is on
 * the camera's focus list, and OnFocusState switches its colliders off for a zoom and on again
 * after it. Its active state and position are saved.
 */
namespace Wendle.Game.Interact;

/// <summary>A scene object that zooms the camera onto itself.</summary>
public sealed class InterableFocus : InterableBase, IFocusAble, ISerializationData
{
    public bool isFocus = true;
    public float focusCameraSize = 5;

    /// <summary>
    /// The parameter hides the field of the same name: here it is the camera's state, whereas the
    /// field decides whether a tap zooms.
    /// </summary>
    public void OnFocusState(bool isFocus, Node? focusTrans)
    {
        EnableColliders(!isFocus);
        UICtrl.Ins.UICtrlView_Focus.SetViewState(!isFocus);
    }

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationSceneData? record))
            (Node.IsActive, Node.Position) = (record.IsActive, record.pos);
    }

    public void SaveData() => new SerializationSceneData { IsActive = Node.IsActive, pos = Node.Position }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (isFocus)
            CameraCtrl.Ins.EnterFocusView(focusCameraSize, Node);
    }

    protected override void OnEnable() => CameraCtrl.Ins.AddToFocusList(this);

    protected override void OnDisable() => CameraCtrl.Existing?.RemoveToFocusList(this);

    public sealed class SerializationSceneData : SerializableDataBase
    {
        public bool IsActive;
        public Vector3 pos;
    }
}
