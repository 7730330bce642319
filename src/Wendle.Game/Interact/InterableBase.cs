namespace Wendle.Game.Interact;

/// <summary>The base of the scene objects that the player taps or drops items on.</summary>
public class InterableBase : Component
{
    /// <summary>Whether a swap plays <see cref="clickAudioPlayer"/>.</summary>
    public bool addClickAudioClip;

    public AudioPlayer? clickAudioPlayer;

    private Collider2DGroup? collider2dGroup;
    private SpriteRendererGroup? sRendererGroup;
    private bool interactable = true;

    public Collider2DGroup? Collider2dGroup => collider2dGroup ??= Node.Get<Collider2DGroup>();

    public SpriteRendererGroup? SRendererGroup => sRendererGroup ??= Node.Get<SpriteRendererGroup>();

    public bool Interactable
    {
        get => interactable;
        set => EnableColliders(interactable = value);
    }

    public void SetVisable(bool isActive) => Node.IsActive = isActive;

    protected override void OnStart()
    {
        var hub = EventListener.Execute(Node);
        hub.OnClick.Add(OnPointerClick);
        hub.OnDrop.Add(OnDrop);
    }

    protected virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    protected virtual void OnDrop(PointerEvent pointer)
    {
    }

    protected void EnableColliders(bool isEnabled) => Collider2dGroup?.IsEnable = isEnabled;

    /// <summary>Answers a tap with the row's tip and the object's own sound.</summary>
    private protected void Remark(Table_config_objecttips.TableData? row)
    {
        if (row is null)
            return;

        Play.BlinkTip((TipId)row.clickTipID, Node);
        clickAudioPlayer?.Play();
    }

    private protected static Table_config_objecttips.TableData? FindTips(TipId id) =>
        id == 0 ? null : TableLoader.Ins.LoadTable<Table_config_objecttips>().FindDataByID((int)id);
}
