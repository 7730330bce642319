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

    public Camera Maincamera => cameraCtrl.MainCamera;

    public Camera BlurCamera => cameraCtrl.blurCamera;

    public void SetEventSystem(bool isEnable) => eventSystem.Enabled = isEnable;

    public Vector2 ScreenToWorldPos(Vector2 screen) => Maincamera.ScreenToWorld(screen);

    public void CreateGetFX(Vector2 start, Node target) => listGetFx.Add((Spawn(fxGetPrefab, start), target));

    public void OnUpdate(float deltaTime)
    {
        var input = InputState.Current;
        if (input.WasPressed(PointerButton.Left) && !UITools.IsOnUI())
            Spawn(fxClickPrefab, ScreenToWorldPos(input.PointerPosition));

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

    protected override void OnEnable() => GameManager.RegUpdate(this);

    protected override void OnDisable() => GameManager.UnregUpdate(this);

    private static Node Spawn(Node template, Vector2 position)
    {
        var effect = template.Copy();
        effect.Position = position.WithZ();
        return effect;
    }
}
