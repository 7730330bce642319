namespace Wendle.Game.Puzzles;

/// <summary>A puzzle in a room, played with the camera zoomed onto it. It is a <see cref="PuzzlePanel"/> in all else.</summary>
public abstract class FocusPuzzle : Component, IADable, IFocusAble, ISerializationData
{
    public InterableFocus focus = null!;

    public bool RequestReset { get; set; }

    public bool IsComplete { get; set; }

    /// <summary>False while the puzzle lacks a part, and so cannot be skipped either.</summary>
    protected virtual bool IsReady => true;

    public abstract void DoComplete();

    public virtual void ResetState()
    {
    }

    public virtual void OnFocusState(bool isFocus, Node? focusTrans)
    {
        if (focusTrans != focus.Node)
            return;

        if (isFocus && IsReady)
            this.OfferSkip();
        else
            this.WithdrawSkip();
    }

    public virtual void RestoneData() => this.RestoreCompletion(GetUUID());

    public virtual void SaveData() => this.SaveCompletion(GetUUID());

    public virtual string GetUUID() => SaveKey.Of(this);

    protected override void OnEnable() => CameraCtrl.Ins.AddToFocusList(this);

    protected override void OnDisable() => CameraCtrl.Existing?.RemoveToFocusList(this);

    protected override void OnStart()
    {
        if (IsComplete)
            ShowSolved();
        else
            SetUp();
    }

    /// <inheritdoc cref="PuzzlePanel.SetUp"/>
    protected abstract void SetUp();

    /// <inheritdoc cref="PuzzlePanel.ShowSolved"/>
    protected abstract void ShowSolved();
}
