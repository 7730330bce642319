namespace Wendle.Game.Save;

/// <summary>
/// Restores a chapter's scene as it is created, and saves it on request. Its node comes first, so that all else wakes restored.
/// </summary>
public sealed class SceneSerializationManager : MonoSingleton<SceneSerializationManager>
{
    /// <summary>Nodes whose active flag and placement are saved.</summary>
    public List<Node> serialiableTransform = [];

    /// <summary>Sprites whose colour is saved.</summary>
    public List<SpriteRenderer> serializableSpriteRenderer = [];

    /// <summary>Lights whose intensity is saved.</summary>
    public List<Light2D> serialiableLight2Ds = [];

    private readonly List<ISerializationData> listSceneDatas = [];

    /// <summary>The key of every record that a save writes, in order. No two may be the same.</summary>
    public IEnumerable<string> Keys =>
        [.. serialiableTransform.Select(KeyOf), .. serializableSpriteRenderer.Select(KeyOf), .. serialiableLight2Ds.Select(KeyOf),
         .. listSceneDatas.Select(data => data.GetUUID())];

    public void LoadSceneData()
    {
        // Each object is restored on its own, so that one damaged record costs only that object.
        serialiableTransform.ForEach(node => Guard.Run(Restore, node));
        serializableSpriteRenderer.ForEach(sprite => Guard.Run(Restore, sprite));
        serialiableLight2Ds.ForEach(light => Guard.Run(Restore, light));
        listSceneDatas.AddRange(Scenes.Active.GetAll<ISerializationData>());
        listSceneDatas.ForEach(data => Guard.Run(data.RestoneData));
        MyLog.Log("恢复场景数据:" + listSceneDatas.Count);
    }

    public void SaveSceneData()
    {
        Saves.Scene.RebuildScene(SceneManagerBase.Chapter.SceneIndex, () =>
        {
            serialiableTransform.ForEach(node => RecordOf(node).Save(KeyOf(node)));
            serializableSpriteRenderer.ForEach(sprite => new SerialiableSpriteRendererData { color = sprite.Color }.Save(KeyOf(sprite)));
            serialiableLight2Ds.ForEach(light => new SerialiableLight2DData { Intensity = light.Intensity }.Save(KeyOf(light)));
            listSceneDatas.ForEach(data => data.SaveData());
        });
        Saves.Scene.SaveData();
    }

    public void OnCompleteTask() => SaveSceneData();

    protected override void OnCreate()
    {
        base.OnCreate();
        UICtrl.Ins.UI_AdCtrl.OnCompleteTask += OnCompleteTask;
        LoadSceneData();
    }

    // The two words are crossed over in every file written so far.
    private static string KeyOf(Node node) => SaveKey.Encode(node.Name + (node is RectNode ? "Transform" : "RectTransform"));

    private static string KeyOf(SpriteRenderer sprite) => SaveKey.Encode(sprite.Name + "SpriteRenderer");

    private static string KeyOf(Light2D light) => SaveKey.Encode(light.Name + "Light2D");

    private static SerialiableTransformData RecordOf(Node node) => new()
    {
        IsActive = node.IsActive,
        LocalPos = node is RectNode rect ? rect.AnchoredPosition.WithZ() : node.LocalPosition,
        LocalScale = node.LocalScale,
        LocalRotation = node.LocalRotation,
    };

    private static void Restore(Node node)
    {
        if (!SerializableDataBase.TryLoad(KeyOf(node), out SerialiableTransformData? record))
            return;

        node.IsActive = record.IsActive;
        if (node is RectNode rect)
            rect.AnchoredPosition = record.LocalPos.XY();
        else
            node.LocalPosition = record.LocalPos;
        node.LocalRotation = record.LocalRotation;
        node.LocalScale = record.LocalScale;
    }

    private static void Restore(SpriteRenderer sprite)
    {
        if (SerializableDataBase.TryLoad(KeyOf(sprite), out SerialiableSpriteRendererData? record))
            sprite.Color = record.color;
    }

    private static void Restore(Light2D light)
    {
        if (SerializableDataBase.TryLoad(KeyOf(light), out SerialiableLight2DData? record))
            light.Intensity = record.Intensity;
    }

    public sealed class SerialiableTransformData : SerializableDataBase
    {
        public bool IsActive;
        public Vector3 LocalPos;
        public Vector3 LocalScale;
        public Quaternion LocalRotation;
    }

    public sealed class SerialiableSpriteRendererData : SerializableDataBase
    {
        public Color color;
    }

    public sealed class SerialiableLight2DData : SerializableDataBase
    {
        public float Intensity;
    }
}
