using Wendle.Framework.Assets;
using Wendle.Framework.Audio;
using Wendle.Framework.Log;
using Wendle.Framework.Native;
using Wendle.Framework.Util;

namespace Wendle.Framework.Core;

/// <summary>The root of the framework: it keeps the services, starts them in order, and calls the per-frame clients.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>, IManager
{
    private readonly OrderedDictionary<Type, IManager> dictMgrs = [];
    private readonly List<IGameUpdateAble> listUpdate = [];
    private readonly List<IGameUpdateAble> dueThisFrame = [];

    public static AssetManager AssetMgr => GetManager<AssetManager>()!;

    public static AudioManager AudioMgr => GetManager<AudioManager>()!;

    public static SaveManager SaveSystemMgr => GetManager<SaveManager>()!;

    public static VideoManager VideoManager => GetManager<VideoManager>()!;

    public static NativeManager NativeManager => GetManager<NativeManager>()!;

    public static SDKManager SDKManager => GetManager<SDKManager>()!;

    /// <summary>True once every service is ready.</summary>
    public bool IsInit { get; set; }

    /// <summary>Registers a service under its own type. Services start in the order that they were registered.</summary>
    public static void AddManager(IManager manager)
    {
        try
        {
            Ins.dictMgrs.Add(manager.GetType(), manager);
        }
        catch (ArgumentException duplicate)
        {
            MyLog.Log($"已经添加了该Manager :{duplicate}", RichString.ColorType.Yellow);
        }
    }

    /// <summary>The service of exactly that type.</summary>
    public static T? GetManager<T>()
        where T : class, IManager
    {
        try
        {
            return (T?)Ins?.dictMgrs[typeof(T)];
        }
        catch (KeyNotFoundException missing)
        {
            MyLog.LogError($"没有找到该Mgr:{typeof(T).Name},是否没有添加:{missing}");
            return null;
        }
    }

    /// <summary>Has a client called every frame, before those that were registered earlier.</summary>
    public static void RegUpdate(IGameUpdateAble client) => Ins?.listUpdate.Add(client);

    public static void UnregUpdate(IGameUpdateAble client) => Existing?.listUpdate.Remove(client);

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Current.PauseChanged += Stages.RaiseAppPause;
        App.Current.FocusChanged += Stages.RaiseAppFocus;
    }

    protected override void OnFrame()
    {
        // Clients come and go during the walk, so it runs over a copy.
        dueThisFrame.AddRange(listUpdate);
        for (int i = dueThisFrame.Count - 1; i >= 0; i--)
        {
            if (listUpdate.Contains(dueThisFrame[i]))
                Guard.Run(static client => client.OnUpdate(Clock.Delta), dueThisFrame[i]);
        }

        dueThisFrame.Clear();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Current.PauseChanged -= Stages.RaiseAppPause;
        App.Current.FocusChanged -= Stages.RaiseAppFocus;
        MyLog.CloseDebugTrace();
    }
}
