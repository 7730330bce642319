namespace Wendle.Game.Rooms;

/// <summary>A sound on a scene object. Whether it is looping is saved with the scene.</summary>
public sealed class AudioPlayer : Component, ISerializationData
{
    public bool isAutoPlay;
    public string audioClipName = "";
    public bool isLoop;
    public float volume = 1;

    /// <summary>The view that a loop belongs to; with -1 in either place it is heard everywhere.</summary>
    public Int2 sceneIndex = new(-1, -1);

    public bool onDeActiveStopAudio;

    private bool isDestroy;

    /// <summary>A loop has been started. Pausing or destroying it does not clear this.</summary>
    public bool IsLoopPlaying { get; private set; }

    /// <summary>The sound started last, while it exists.</summary>
    public MyAudioSource? MyAudio { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>Plays or resumes. A player once destroyed stays silent, so that a loop that a step ended is not heard again.</summary>
    public void Play(Int2? view = null)
    {
        if (audioClipName is "" || isDestroy)
            return;

        if (MyAudio is not null)
            MyAudio.Play();
        else if (isLoop)
            StartLoop(view ?? sceneIndex);
        else
            MyAudio = Sfx.Play(audioClipName, volume);
    }

    public void Pause() => MyAudio?.Pause();

    public void Destroy()
    {
        MyAudio?.Destroy();
        isDestroy = true;
    }

    public void RestoneData()
    {
        if (!SerializableDataBase.TryLoad(GetUUID(), out SerializationSceneData? record))
            return;

        // Kept, so that the next save still says so and the start step does not play it again.
        isDestroy = record.IsDestroy;
        if (isDestroy || !record.IsLoopPlaying)
            return;

        (isLoop, sceneIndex) = (true, record.SceneIndex);
        Play();
    }

    public void SaveData() =>
        new SerializationSceneData { IsLoopPlaying = IsLoopPlaying, IsDestroy = isDestroy, SceneIndex = sceneIndex }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this, audioClipName);

    protected override void OnStart()
    {
        if (isAutoPlay)
            Play(sceneIndex);
    }

    private void StartLoop(Int2 view)
    {
        MyAudio = Sfx.Loop(audioClipName, volume);
        (IsLoopPlaying, sceneIndex) = (true, view);
        if (view.X != -1 && view.Y != -1)
            MyAudio?.Node.Add<SceneAudioSource>().SetBaseScene(view.X, view.Y);
    }

    public sealed class SerializationSceneData : SerializableDataBase
    {
        public bool IsLoopPlaying;
        public bool IsDestroy;
        public new Int2 SceneIndex;
    }
}
