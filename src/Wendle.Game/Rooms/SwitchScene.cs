namespace Wendle.Game.Rooms;

/// <summary>A door or an arrow: a tap moves to another view.</summary>
public sealed class SwitchScene : ObjClick
{
    public Int2 targetRoomWall;
    public string audioclipName = "";

    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;

    protected override void OnStart() => OnClick += _ =>
    {
        SceneCtrl.Ins.MoveToScene(targetRoomWall.X, targetRoomWall.Y);
        Sfx.Play(audioclipName is "" ? Cue.Button : audioclipName, spread: Sfx.Varied);
    };
}
