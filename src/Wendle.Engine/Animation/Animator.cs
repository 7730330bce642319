namespace Wendle.Engine.Animation;

/// <summary>Plays the states of an <see cref="AnimationSet"/> on the nodes that their tracks name, on scaled time.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> switchesOn = [];

    [NotCopied]
    private Node?[] targets = [];

    [NotCopied]
    private AnimationState? state;

    private float time;

    /// <summary>The clip's events up to and including this time have been raised.</summary>
    private float raisedUpTo;

    private bool isHoldingEnd;

    public event Action<string>? EventReached;

    public event Action<string>? SoundCued;

    public AnimationSet Set { get; set; } = null!;

    /// <summary>Where the tracks' nodes are looked for; by default at and below the animator's own.</summary>
    public Node? Root { get; set; }

    /// <summary>Carries on where it was when it is enabled again, and does not start over.</summary>
    public bool KeepsStateWhileDisabled { get; set; }

    public string StateName => State.Name;

    public Clip CurrentClip => State.Clip;

    public float CurrentLength => CurrentClip.Length;

    private AnimationState State => state ?? Set.States[0];

    /// <summary>Enters a state, a fraction of the way through its clip.</summary>
    public void Play(string stateName, float normalisedTime = 0) => Enter(Set[stateName], normalisedTime);

    public void SetBool(string name, bool isOn) => _ = isOn ? switchesOn.Add(name) : switchesOn.Remove(name);

    /// <summary>Shows the current clip's last frame at once and in silence, even while disabled or inactive.</summary>
    public void PoseAtEnd() => Enter(State, 1);

    protected internal override void OnEnable()
    {
        if (state is null || !KeepsStateWhileDisabled)
            Enter(Set.States[0], 0);
    }

    protected internal override void OnFrame()
    {
        FollowSwitches();
        if (isHoldingEnd)
            return;

        var clip = CurrentClip;
        time += Clock.Delta;
        if (!RaiseEvents(clip))
            return;

        if (time >= clip.Length && clip.Loops)
        {
            (time, raisedUpTo) = (time % clip.Length, -1);
            if (!RaiseEvents(clip))
                return;
        }

        isHoldingEnd = time >= clip.Length;
        Pose();
    }

    private void Enter(AnimationState next, float normalisedTime)
    {
        if (next != state)
        {
            state?.Behaviour?.OnExit(this);
            state = next;
            targets = Array.ConvertAll(next.Clip.Tracks, track => (Root ?? Node).FindDeep(track.Target));
            next.Behaviour?.OnEnter(this);
        }

        time = normalisedTime * next.Clip.Length;
        (raisedUpTo, isHoldingEnd) = (time > 0 ? time : -1, false);
        Pose();
    }

    private void FollowSwitches()
    {
        if (switchesOn.Count == 0 || (State.EnteredWhen is { } own && switchesOn.Contains(own)))
            return;

        for (int i = 0; i < Set.States.Count; i++)
        {
            if (Set.States[i].EnteredWhen is { } name && switchesOn.Contains(name))
            {
                Enter(Set.States[i], 0);
                return;
            }
        }
    }

    /// <summary>False if a handler has sent the animator elsewhere, so that the rest of the frame belongs to the clip it left.</summary>
    private bool RaiseEvents(Clip clip)
    {
        var (after, upTo, raising) = (raisedUpTo, time, state);
        raisedUpTo = time;
        foreach (var moment in clip.Events)
        {
            if (moment.Time > after && moment.Time <= upTo)
                (moment.IsSound ? SoundCued : EventReached)?.Invoke(moment.Name);
            if (state != raising || time != upTo)
                return false;
        }

        return true;
    }

    private void Pose()
    {
        var tracks = CurrentClip.Tracks;
        for (int i = 0; i < tracks.Length; i++)
        {
            if (targets[i] is { IsAlive: true } target)
                tracks[i].Apply(target, time);
        }
    }
}
