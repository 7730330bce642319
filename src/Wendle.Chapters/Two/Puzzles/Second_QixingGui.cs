namespace Wendle.Chapters.Two.Puzzles;

/// <summary>
/// The stone turtle with the Dipper's seven holes on its back. The soldier's lodestone head, dragged over the tray, picks up the
/// nearest iron bead, and lets it go into a free hole near it; a bead in the wrong hole can be tapped back out. With every bead
/// in the hole of its colour, the Dipper lights and three beads drop out of the turtle.
/// </summary>
public sealed class Second_QixingGui : Component, ISerializationData, IFocusAble, IMiniGame
{
    /// <summary>In world units, squared: how near the magnet picks up a bead, and how near a hole takes it.</summary>
    private const float SnapDistance = 0.25f, HoleDistance = 0.13f;

    private const float MagnetScale = 0.55f, MagnetSeconds = 0.3f, SeatSeconds = 0.12f, GlowSeconds = 0.2f;
    private const float LineSeconds = 0.2f, ReleaseStagger = 0.4f, LandsAfter = 0.2f, SettleSeconds = 3, FallSeconds = 0.35f;

    public InterableDropTip dropTip = null!;
    public InterableFocus focus = null!;
    public ClampedDrag trans_Magnet = null!;
    public Node zhuzhiParent = null!;
    public List<Node> list_transZhuzi = [];

    /// <summary>The holes, each named by the colour of the bead that belongs in it, as the bead is.</summary>
    public List<Node> trans_ZhuziPos = [];

    /// <summary>One glow a hole, in the same order, lit when its own bead is in it.</summary>
    public List<Node> glowSps = [];

    public List<Node> lines = [];

    /// <summary>The gold, jade and cinnabar beads in their holes, and the same three once they have dropped out.</summary>
    public List<Node> linkDownZhuzi = [];
    public List<InterableGet> targetDownZhuzi = [];

    public bool isComplete;

    private readonly Dictionary<Node, Vector3> homes = [];

    /// <summary>Each bead's own hole, found once: the lodestone lets beads go often.</summary>
    private readonly Dictionary<Node, Node> ownHoles = [];
    private Node? transSnapZhuzi;
    private bool isZoomedInto;

    /// <summary>While it is zoomed into and unsolved, the lodestone follows the pointer and the beads fly to it.</summary>
    public bool IsInPlay => isZoomedInto && !isComplete;

    private bool isSnap => transSnapZhuzi is not null;

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationFeatureData? record))
            isComplete = record.IsComplete;
    }

    public void SaveData() => new SerializationFeatureData { IsComplete = isComplete }.Save(GetUUID());

    /// <summary>Plain, unlike the other puzzles' keys, as it always was.</summary>
    public string GetUUID() => SaveKey.Plain(this);

    /// <summary>Shows the solved turtle, as a save left it: every bead seated, and the three that dropped out lying or taken.</summary>
    public void ShowSolved()
    {
        ShowMagnet();
        foreach (var bead in list_transZhuzi.ToList())
            Seat(bead, HoleOf(bead), seconds: 0);
        linkDownZhuzi.ForEach(bead => bead.IsActive = false);
        foreach (var fallen in targetDownZhuzi.Where(fallen => !SceneManager_Second.HasArrived(fallen.ItemID)))
            fallen.SetVisable(true);
        trans_Magnet.CanDrag = false;
    }

    /// <summary>The lodestone lies where it was put on the turtle, from a save as from the drop.</summary>
    public void ShowMagnet()
    {
        trans_Magnet.Node.IsActive = true;
        trans_Magnet.Node.LocalScale = new Vector3(MagnetScale);
    }

    /// <summary>The lodestone and the holes take the pointer only while the turtle is zoomed into.</summary>
    public void OnFocusState(bool isFocus, Node? focusTrans)
    {
        bool isHere = isZoomedInto = isFocus && focusTrans == focus.Node;
        trans_Magnet.Node.Require<Collider2D>().Enabled = isHere;
        trans_ZhuziPos.ForEach(hole => hole.Require<Collider2D>().Enabled = isHere);
    }

    protected override void OnEnable() => CameraCtrl.Ins.AddToFocusList(this);

    protected override void OnDisable() => CameraCtrl.Existing?.RemoveToFocusList(this);

    protected override void OnStart()
    {
        foreach (var bead in list_transZhuzi)
            homes[bead] = bead.LocalPosition;
        dropTip.OnDropItemEvent += (_, _) => PlaceMagnet();
        trans_Magnet.Moved += _ => SnapZhuzi();
        trans_Magnet.Released += OnEndDragCitie;
        foreach (var hole in trans_ZhuziPos)
            EventListener.Execute(hole).OnClick.Add(_ => OnClickOutZhuzi(hole));
    }

    private Node HoleOf(Node bead)
    {
        if (!ownHoles.TryGetValue(bead, out var own))
            ownHoles[bead] = own = trans_ZhuziPos.Find(hole => hole.Name == $"hole-{Colour(bead)}")!;
        return own;
    }

    /// <summary>An empty hole within reach of a bead, if any.</summary>
    private Node? FreeHoleNear(Node bead)
    {
        foreach (var hole in trans_ZhuziPos)
        {
            if (hole.Children.Count == 0 && Vector2.DistanceSquared(hole.Position.XY(), bead.Position.XY()) < HoleDistance)
                return hole;
        }
        return null;
    }

    /// <summary>The bead that lies in a hole, if any.</summary>
    private Node? BeadIn(Node hole)
    {
        foreach (var child in hole.Children)
        {
            if (homes.ContainsKey(child))
                return child;
        }
        return null;
    }

    private static string Colour(Node node) => node.Name[(node.Name.IndexOf('-') + 1)..];

    private void PlaceMagnet()
    {
        trans_Magnet.MoveTo(trans_Magnet.Node.Parent!.ToLocal(dropTip.GetDropWorldPos().WithZ()).XY());
        trans_Magnet.Node.IsActive = true;
        trans_Magnet.Node.LocalScale = Vector3.Zero;
        trans_Magnet.Node.ScaleTo(MagnetScale, MagnetSeconds).Eased(Ease.InBack);
    }

    private void SnapZhuzi()
    {
        if (isSnap)
        {
            Follow();
            return;
        }

        if (NearestBead(trans_Magnet.Node.Position.XY()) is not { } nearest)
            return;

        transSnapZhuzi = nearest;
        Follow();
    }

    /// <summary>The bead within reach of a point, if any. It runs at every move of the pointer, so it makes no garbage.</summary>
    private Node? NearestBead(Vector2 point)
    {
        Node? nearest = null;
        float least = SnapDistance;
        foreach (var bead in list_transZhuzi)
        {
            float distance = Vector2.DistanceSquared(bead.Position.XY(), point);
            if (distance <= least)
                (nearest, least) = (bead, distance);
        }
        return nearest;
    }

    private void Follow() => transSnapZhuzi!.Position = trans_Magnet.Node.Position with { Z = transSnapZhuzi.Position.Z };

    private void OnEndDragCitie()
    {
        if (transSnapZhuzi is not { } bead)
            return;

        if (FreeHoleNear(bead) is not { } hole)
            return;

        transSnapZhuzi = null;
        Sfx.PlayOften("common/c_yushi", 0.75f, spread: 0.06f);
        Seat(bead, hole, SeatSeconds);
        if (hole == HoleOf(bead))
        {
            Sfx.PlayOften("common/c_星星声");
            var glow = glowSps[trans_ZhuziPos.IndexOf(hole)];
            glow.IsActive = true;
            glow.Opacity = 0;
            glow.FadeTo(1, GlowSeconds).Then(CheckSuccess);
        }
    }

    private void Seat(Node bead, Node hole, float seconds)
    {
        list_transZhuzi.Remove(bead);
        bead.SetParent(hole, keepWorldPlacement: true);
        if (seconds > 0)
            bead.MoveLocalTo(Vector3.Zero, seconds);
        else
            bead.LocalPosition = Vector3.Zero;
    }

    /// <summary>A bead in another colour's hole rolls back to the tray at a tap; one in its own stays.</summary>
    private void OnClickOutZhuzi(Node hole)
    {
        if (isComplete || BeadIn(hole) is not { } bead || HoleOf(bead) == hole)
            return;

        bead.SetParent(zhuzhiParent, keepWorldPlacement: true);
        bead.MoveLocalTo(homes[bead], SeatSeconds * 2).Eased(Ease.OutBounce);
        list_transZhuzi.Add(bead);
        Sfx.PlayOften("/s2_qiuluodi", spread: 0.05f);
    }

    private void CheckSuccess()
    {
        if (!glowSps.TrueForAll(glow => glow.IsActive && glow.Opacity > 0.95f))
            return;

        var hold = Play.LockInput();
        UICtrl.Ins.SetVisableCanvas(false);
        Sfx.Play("s2/s2_七星连珠");
        trans_Magnet.CanDrag = false;
        var sequence = new Sequence(this);
        foreach (var line in lines)
        {
            line.IsActive = true;
            line.Opacity = 0;
            sequence.Next(line.FadeTo(1, LineSeconds).Eased(Ease.Linear)).Rest(LineSeconds);
        }

        sequence.Then(() =>
        {
            lines.Concat(glowSps).ToList().ForEach(lit => lit.FadeTo(0, GlowSeconds));
            for (int i = 0; i < linkDownZhuzi.Count; i++)
            {
                int released = i;
                Timers.After(i * ReleaseStagger, () => DropOut(released), this);
            }

            CameraCtrl.Ins.ExitFocusView();
            Timers.After(SettleSeconds, () =>
            {
                hold.Release();
                UICtrl.Ins.SetVisableCanvas(true);
                isComplete = true;
                Play.CompleteHint(Hint.DipperLit);
            }, this);
        });
    }

    /// <summary>A bead drops out of the turtle and rolls to one side or the other.</summary>
    private void DropOut(int i)
    {
        linkDownZhuzi[i].IsActive = false;
        var fallen = targetDownZhuzi[i];
        fallen.SetVisable(true);
        var rest = fallen.Node.LocalPosition;
        float roll = Dice.Toss() ? -0.3f : 0.03f;
        fallen.Node.LocalPosition = fallen.Node.Parent!.ToLocal(linkDownZhuzi[i].Position) with { Z = rest.Z };
        fallen.Node.MoveLocalTo(rest + new Vector3(roll, 0, 0), FallSeconds).Eased(Ease.OutBounce);
        Timers.After(LandsAfter, () => Sfx.Play("s2/s2_qiuluodi", spread: 0.05f), this);
    }
}
