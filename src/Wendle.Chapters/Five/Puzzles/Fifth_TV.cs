namespace Wendle.Chapters.Five.Puzzles;

/// <summary>A picture on the television, whose sound is heard in the television's corner only while the picture shows.</summary>
public sealed class Fifth_TV : Component
{
    private const float Volume = 0.6f;

    public string audioName = "";
    public Animator? animator;

    /// <summary>The loop, made when the picture first shows.</summary>
    public AudioPlayer myAudioSource = null!;

    /// <summary>Puts the picture's loop on the node, bound to the television's corner.</summary>
    public static Fifth_TV On(Node picture, string audioName, Animator? animator = null)
    {
        var player = picture.Add(new AudioPlayer { audioClipName = audioName, isLoop = true, volume = Volume, sceneIndex = Views.Television });
        return picture.Add(new Fifth_TV { audioName = audioName, animator = animator, myAudioSource = player });
    }

    /// <summary>A loop that a save restored comes back playing; it is heard only if its picture shows.</summary>
    public void Follow()
    {
        if (Node.IsActiveInScene)
            OnEnable();
        else
            OnDisable();
    }

    protected override void OnEnable()
    {
        myAudioSource.Play(Views.Television);
        animator?.Enabled = true;
    }

    protected override void OnDisable()
    {
        myAudioSource.Pause();
        animator?.Enabled = false;
    }
}
