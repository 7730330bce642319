using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Wendle.Game.Save;

/// <summary>The base of every object's save record. Its public fields are what is stored.</summary>
public class SerializableDataBase
{
    private int sceneIndex = -1;

    public int SceneIndex => sceneIndex != -1 ? sceneIndex : sceneIndex = SceneManagerBase.Chapter.SceneIndex;

    public static bool TryLoad<T>(string uuid, [NotNullWhen(true)] out T? record)
        where T : SerializableDataBase, new()
    {
        record = null;
        if (!Saves.Scene.TryGetSceneObjData(SceneManagerBase.Chapter.SceneIndex, uuid, out string? json))
            return false;

        try
        {
            record = VantJsonUtility.FormJson<T>(json);
        }
        catch (JsonException damage)
        {
            Saves.Scene.ReportUnreadable(uuid, damage);
        }

        return record is not null;
    }

    /// <summary>Files the record in memory; the scene save writes the file.</summary>
    public void Save(string uuid) => Saves.Scene.AddSceneObjData(SceneIndex, uuid, this);

    public string ToJson() => VantJsonUtility.ToJsonArray<object>(this);
}
