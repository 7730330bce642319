namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The court door's nine tiles, each turned a quarter a tap until every painted ray points up; then the door opens. It sits on
/// the door's wall and is zoomed into by its focus layer; the room gives it that focus and the door.
/// </summary>
public sealed class Thrid_RotateDoor : FocusPuzzle
{
    private const string TurnSound = "/s3_xiaoyuan";
    private const float TurnSeconds = 0.3f;
    private const float SpinSeconds = 1.25f;
    private const float OpenDelay = 1.6f;

    private static readonly float[] StartAngles = [0, 90, 180, 270];

    public InterableSwap swap_door;
    public List<ObjClick> rotateItem;

    private readonly TurnTaking taking = new();

    public Thrid_RotateDoor(Wall wall, InterableFocus focus, InterableSwap door)
    {
        (this.focus, swap_door) = (focus, door);
        rotateItem = [.. Enumerable.InfiniteSequence(1, 1).Select(n => $"tile-{n}").TakeWhile(wall.Has).Select(name => Tile(wall[name]))];

        // On the wall, not on its focus, which is put away once the door is open and would then never wake this again.
        wall.Node.Add(this);

        ObjClick Tile(Prop tile)
        {
            var turner = tile.TurnsByTap(90, sound: TurnSound);
            (turner.Seconds, turner.Taking) = (TurnSeconds, taking);
            turner.Turned += Check;
            return tile.Node.Require<ObjClick>();
        }
    }

    private IEnumerable<TapTurner> Turners => rotateItem.Select(tile => tile.Node.Require<TapTurner>());

    public override void DoComplete()
    {
        if (IsComplete)
            return;

        // Solved at once, so that a save during the spin reloads with the door open rather than its focus gone and the door shut.
        IsComplete = true;
        ShowTiles();
        foreach (var tile in rotateItem)
        {
            Sfx.Play(TurnSound, spread: Sfx.Varied);
            tile.Node.TurnBy(360, SpinSeconds);
        }

        Timers.After(OpenDelay, OpenDoor, this);
    }

    protected override void SetUp()
    {
        foreach (var tile in rotateItem)
            tile.Node.LocalAngle = Dice.Pick(StartAngles);
    }

    protected override void ShowSolved()
    {
        ShowTiles();
        OpenDoor();
    }

    private void Check()
    {
        if (!IsComplete && Turners.All(turner => turner.Shows(0)))
            DoComplete();
    }

    private void ShowTiles()
    {
        foreach (var tile in rotateItem)
        {
            tile.Node.LocalAngle = 0;
            tile.interactable = false;
            tile.Collider2d?.Enabled = false;
            tile.Node.Require<TapTurner>().CanTurn = false;
        }

        focus.Node.IsActive = false;
    }

    private void OpenDoor()
    {
        swap_door.canSwap = true;
        if (!swap_door.IsOpen)
            swap_door.ForceSwitch(true);
        this.FinishOnce(Hint.TileDoorOpened);
    }
}
