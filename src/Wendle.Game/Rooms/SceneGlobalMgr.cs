namespace Wendle.Game.Rooms;

/// <summary>What a whole chapter scene shares: the input lock, the cameras and canvas, and the tap and pick-up effects.</summary>
public sealed class SceneGlobalMgr : MonoSingleton<SceneGlobalMgr>, IGameUpdateAble
{
    /// <summary>The share of the way that a pick-up effect flies in a second, were it to keep its speed.</summary>
    private const float FlightRate = 6;

    private const float ArrivalDistance = 0.3f;

    public EventSystem eventSystem = null!;
    public CameraCtrl cameraCtrl = null!;
    public Canvas maincanvas = null!;
    public Node fxGetPrefab = null!;
    public Node fxClickPrefab = null!;
    public bool IsPlayUpdate = true;

    private readonly SmallList<(Node Effect, Node Target)> listGetFx = new();
    private readonly List<Node> ripples = [];
    private readonly List<InputLock> inputLocks = [];
    private InputLock? switchedOff;

    public Camera Maincamera => cameraCtrl.MainCamera;

    public Camera BlurCamera => cameraCtrl.blurCamera;

    /// <summary>The scene-wide switch. It is one hold among the others, so switching it back on frees no sequence's hold.</summary>
    public void SetEventSystem(bool isEnable)
    {
        if (isEnable)
            switchedOff?.Release();
        else
            switchedOff ??= LockInput();
    }

    /// <summary>Locks input until the hold is released. Holds nest: input is back when the last of them goes.</summary>
    public InputLock LockInput()
    {
        var hold = new InputLock(this);
        inputLocks.Add(hold);
        eventSystem.Enabled = false;
        return hold;
    }

    public Vector2 ScreenToWorldPos(Vector2 screen) => Maincamera.ScreenToWorld(screen);

    public void CreateGetFX(Vector2 start, Node target) => listGetFx.Add((Spawn(fxGetPrefab, start), target));

    public void OnUpdate(float deltaTime)
    {
        var input = InputState.Current;
        if (input.WasPressed(PointerButton.Left) && !UITools.IsOnUI())
            Effects.ShowTap(fxClickPrefab, ripples, ScreenToWorldPos(input.PointerPosition));

        float share = Math.Clamp(deltaTime * FlightRate, 0, 1);
        for (int i = listGetFx.Count - 1; i >= 0; i--)
        {
            var (effect, target) = listGetFx[i];
            effect.Position = Vector2.Lerp(effect.Position.XY(), target.Position.XY(), share).WithZ();
            if (!target.IsAlive || Math.Abs(effect.Position.Y - target.Position.Y) <= ArrivalDistance)
            {
                effect.Destroy();
                listGetFx.RemoveAt(i);
            }
        }
    }

    internal void Release(InputLock hold)
    {
        inputLocks.Remove(hold);
        if (hold == switchedOff)
            switchedOff = null;
        if (inputLocks.Count == 0 && eventSystem.IsAlive)
            eventSystem.Enabled = true;
    }

    protected override void OnEnable() => GameManager.RegUpdate(this);

    protected override void OnDisable() => GameManager.UnregUpdate(this);

    private static Node Spawn(Node template, Vector2 position)
    {
        var effect = template.Copy();
        effect.Position = position.WithZ();
        return effect;
    }
}
