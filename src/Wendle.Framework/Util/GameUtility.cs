using Wendle.Engine.Physics;
using Wendle.Framework.Log;

namespace Wendle.Framework.Util;

/// <summary>Odd jobs on canvases, colliders, sprites and materials.</summary>
public static class GameUtility
{
    public const string MainCanvasTag = "MainCanvas";

    public static Node? MainCanvas
    {
        get
        {
            var cache = AppLocal<Cache>.Value;
            if (cache.mainCanvas is not { IsAlive: true })
                cache.mainCanvas = Scenes.FindTagged(MainCanvasTag).FirstOrDefault();
            return cache.mainCanvas;
        }
    }

    /// <summary>
    /// Every collider under the pointer. A camera looks straight into the plane, so in two dimensions its ray is a point.
    /// </summary>
    public static List<Collider2D> GetMainCameraRaycastResult(Camera camera)
    {
        List<Collider2D> hits = [];
        Space2D.CollectAt(camera.ScreenToWorld(InputState.Current.PointerPosition), hits);
        return hits;
    }

    /// <summary>False unless the sprite's outline is a rectangle.</summary>
    public static bool GetUVFormSprite(Sprite? sprite, out Vector2 uvLeftDown, out Vector2 uvRightTop)
    {
        if (sprite?.Outline is [_, var rightTop, var leftDown, _])
        {
            (uvLeftDown, uvRightTop) = (leftDown, rightTop);
            return true;
        }

        if (sprite is not null)
            MyLog.LogError("这个字meshType类型错误不是fullRect-->>" + sprite.Name);
        uvLeftDown = uvRightTop = Vector2.Zero;
        return false;
    }

    /// <summary>Fades one mesh without changing the material that it shares.</summary>
    public static Tween FadeSpineMeshRenderer(MeshRenderer meshRenderer, float startValue, float endValue, float duration, bool isDisable)
    {
        var block = new PropertyBlock();
        meshRenderer.ReadProperties(block);
        var baseColor = meshRenderer.SharedMaterial?.Color ?? Color.White;
        Show(startValue);
        return Tween.To(meshRenderer, () => startValue, Show, endValue, duration).Eased(Ease.Linear).Then(() =>
        {
            if (isDisable)
                meshRenderer.Node.IsActive = false;
        });

        void Show(float alpha)
        {
            block.SetColor(ShaderParamUtility.Color, baseColor.WithAlpha(alpha));
            meshRenderer.WriteProperties(block);
        }
    }

    public static void SetSpineMeshRendererColor(MeshRenderer meshRenderer, Color color)
    {
        var block = new PropertyBlock();
        meshRenderer.ReadProperties(block);
        block.SetColor(ShaderParamUtility.Color, color);
        meshRenderer.WriteProperties(block);
    }

    public static void FadeSpineMeshRendererUpdate(MeshRenderer meshRenderer, float alpha) =>
        meshRenderer.Material.Color = meshRenderer.Material.Color.WithAlpha(alpha);

    /// <summary>Sweeps a gleam across whatever is drawn with the material.</summary>
    public static Tween ShinyGraphic(Material shinyMat, float duration)
    {
        shinyMat.SetFloat(ShaderParamUtility.Shine, 0);
        return Tween.Progress(null, duration, location => shinyMat.SetFloat(ShaderParamUtility.Shine, location));
    }

    private sealed class Cache
    {
        public Node? mainCanvas;
    }
}
