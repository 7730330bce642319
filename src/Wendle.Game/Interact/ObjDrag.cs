namespace Wendle.Game.Interact;

/// <summary>A scene object that follows the pointer while it is dragged.</summary>
public class ObjDrag : Component, IDragBeginHandler, IDragHandler, IDragEndHandler
{
    public virtual void OnDragBegin(PointerEvent pointer)
    {
    }

    public virtual void OnDrag(PointerEvent pointer) => Node.Position = SceneGlobalMgr.Ins.ScreenToWorldPos(pointer.Position).WithZ();

    public virtual void OnDragEnd(PointerEvent pointer)
    {
    }
}
