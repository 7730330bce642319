/*
 * Holds a base view and, whenever the scene moves, fades the sound to a volume worked out from the
 * distance in rooms and walls. The base is the view current at creation until SetBaseScene
 * replaces it, which sets the volume at once, without a fade.
 */
namespace Wendle.Game.Rooms;

/// <summary>Makes a sound softer the farther the player is from the view that it belongs to.</summary>
public sealed class SceneAudioSource : Component
{
    private const float LossPerRoom = 0.9f;
    private const float LossPerWall = 0.65f;
    private const float FadeSeconds = 0.3f;

    private MyAudioSource? mysource;
    private SceneCtrl sceneCtrl = null!;
    private Int2 baseScene;
    private Tween? fadeTw;

    private MyAudioSource Sound => mysource ??= Node.GetOrAdd<MyAudioSource>();

    public SceneAudioSource SetBaseScene(int room, int wall)
    {
        baseScene = new Int2(room, wall);
        Sound.Source.Volume = GetTargetVolume(sceneCtrl.SceneIndex.X, sceneCtrl.SceneIndex.Y);
        return this;
    }

    public float GetTargetVolume(int targetRoom, int targetWall)
    {
        int rooms = Math.Abs(targetRoom - baseScene.X);
        int walls = Math.Abs(targetWall - baseScene.Y);
        // Walls form a ring, so the first and last are one step apart: in a room of four, walls 0
        // and 3 differ by 3 = 4 - 1 and lose 0.65, not 1.95.
        bool areNeighboursRoundTheEnd = walls > 0 && walls == sceneCtrl.GetRoomWallLength(sceneCtrl.SceneIndex.X) - 1;
        float loss = (LossPerRoom * rooms) + (LossPerWall * (areNeighboursRoundTheEnd ? 1 : walls));
        return Math.Max(0, Sound.MaxVolume - loss);
    }

    protected override void OnCreate()
    {
        sceneCtrl = SceneCtrl.Ins;
        sceneCtrl.OnMoveScene += FadeFor;
        baseScene = sceneCtrl.SceneIndex;
    }

    protected override void OnDestroy()
    {
        sceneCtrl.OnMoveScene -= FadeFor;
        fadeTw?.Kill();
    }

    private void FadeFor(int room, int wall)
    {
        var source = Sound.Source;
        // A fade still running would go on writing the same volume, so it ends before the next
        // begins.
        fadeTw?.Kill();
        fadeTw = Tween.To(this, () => source.Volume, value => source.Volume = value, GetTargetVolume(room, wall), FadeSeconds)
            .Eased(Ease.Linear);
    }
}
