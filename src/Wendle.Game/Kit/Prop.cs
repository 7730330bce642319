namespace Wendle.Game.Kit;

/// <summary>
/// One layer of a wall, and the short calls that make it each kind of scene object. What is drawn in front takes the tap.
/// </summary>
public sealed class Prop(Wall wall, Node node, Layer layer)
{
    public Node Node => node;

    public SpriteRenderer Sprite => node.Require<SpriteRenderer>();

    public Layer Layer => layer;

    /// <summary>Answers a tap with a line, and perhaps a sound.</summary>
    public InterableClickTip Tip(TipId tip, string? sound = null) => Interactable(new InterableClickTip { tipID = tip }, sound);

    /// <summary>Goes into the inventory.</summary>
    public InterableGet PickUp(ItemId item, string? sound = null) => Interactable(new InterableGet { ItemID = item }, sound);

    /// <summary>Takes the items that its tip row accepts. With <paramref name="showsItem"/>, its first part appears when it does.</summary>
    public InterableDropTip DropTarget(TipId tip, bool showsItem = false, string? tapSound = null) =>
        Interactable(new InterableDropTip { itemID = tip, isDropShowSelf = showsItem }, tapSound);

    /// <summary>Opens a close-up.</summary>
    public InterableFeature Opens(UI_PanelFeatureBase panel, string? sound = null) =>
        Opening(new InterableFeature { UIFeature = panel, isFocusDeactive = true }, sound);

    /// <summary>Opens a close-up in the room, made with <see cref="RoomCloseUps.AddCloseUp(Wall, string, GoFeatureBase)"/>.</summary>
    public InterableFeature Opens(GoFeatureBase closeUp, string? sound = null) =>
        Opening(new InterableFeature { GoFeature = closeUp, isFocusDeactive = true }, sound);

    /// <summary>Zooms the camera onto itself, to a view <paramref name="size"/> units above and below.</summary>
    public InterableFocus Zoom(float size) => Interactable(new InterableFocus { focusCameraSize = size }, null);

    /// <summary>
    /// Opens and shuts by changing between two of its parts. While it is locked, a tap shows <paramref name="lockedTip"/>.
    /// </summary>
    public InterableSwap Swap(string closed, string open, string sound = "", bool locked = false, TipId lockedTip = 0)
    {
        var swap = new InterableSwap
        {
            swapClose = wall[closed].Clickable(new SwapItem()),
            swapOpen = wall[open].Clickable(new SwapItem()),
            swapAudioClip = sound,
            canSwap = !locked,
        };
        swap.swapClose.OnClickEvent.Add(() => Play.BlinkTip(swap.canSwap ? 0 : lockedTip, swap.swapClose.Node));
        return node.Add(swap);
    }

    /// <summary>Leads to another view.</summary>
    public SwitchScene Exit(Int2 view, string sound = "") => Clickable(new SwitchScene { targetRoomWall = view, audioclipName = sound });

    /// <summary>Tells a puzzle of its taps.</summary>
    public ObjClick Clickable() => Clickable(new ObjClick());

    /// <summary>A clock with two hands, which are layers whose pivots lie at its centre. While they are stuck, they show a tip.</summary>
    public TimeClock Clock(string hourHand, string minuteHand, int hour, int minute, string sound, TipId stuckTip = 0)
    {
        var clock = new TimeClock { hTrans = Hand(hourHand), mTrans = Hand(minuteHand), Hour = hour, Minnute = minute, audioClip = sound };
        clock.center = clock.hTrans;
        foreach (var hand in new[] { clock.hTrans, clock.mTrans })
            EventListener.Execute(hand).OnDown.Add(_ => Play.BlinkTip(clock.canOperation || clock.IsSuccessed ? 0 : stuckTip, node));
        return node.Add(clock);

        Node Hand(string hand) => wall[hand].Solid().Node;
    }

    /// <summary>A clip that plays, without locking input, when the animator is enabled.</summary>
    public Animator Motion(string clip) => wall.AddAnimator(node, clip);

    /// <summary>A clip that is played once, to its end.</summary>
    public AnimatorHelper Animation(string clip)
    {
        Motion(clip);
        return node.Add<AnimatorHelper>();
    }

    /// <summary>A clip that runs whenever this layer is shown.</summary>
    public Animator Loop(string clip)
    {
        var animator = Motion(clip);
        animator.Enabled = true;
        return animator;
    }

    public AudioPlayer Sound(string cue, bool loops = false) => node.Add(new AudioPlayer { audioClipName = cue, isLoop = loops });

    /// <summary>Makes the layer something that the pointer can hit, however small it is drawn.</summary>
    public BoxCollider2D Solid()
    {
        if (node.Get<BoxCollider2D>() is { } existing)
            return existing;

        var box = Targets.Fair(layer.Hit).Scaled(1 / Screen.PixelsPerUnit);
        var collider = node.Add(new BoxCollider2D { Offset = box.Center, Size = box.Size });
        node.Add<Collider2DGroup>().InitComponents();
        node.Add<SpriteRendererGroup>().InitComponents();
        return collider;
    }

    private InterableFeature Opening(InterableFeature opener, string? sound)
    {
        var feature = Interactable(opener, null);
        EventListener.Execute(node).OnClick.Add(_ => Sfx.Play(feature.CanClick ? sound : null));
        return feature;
    }

    private T Clickable<T>(T click)
        where T : ObjClick
    {
        Solid();
        return node.Add(click);
    }

    private T Interactable<T>(T interactable, string? tapSound)
        where T : InterableBase
    {
        Solid();
        node.Tag = VantTagLayerPrefs.Tags.InterableObject;
        interactable.clickAudioPlayer = tapSound is null ? null : Sound(tapSound);
        return node.Add(interactable);
    }
}
