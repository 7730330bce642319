/*
 * Passes each setting on to the colliders that the base class last gathered, writing only where
 * the value differs. Colliders gathered later keep their own state until a setter runs again.
 */
using Wendle.Engine.Physics;

namespace Wendle.Framework.UI;

/// <summary>Switches a set of colliders as one.</summary>
public sealed class Collider2DGroup : GroupBase<Collider2D>
{
    private bool isEnable = true;
    private bool isTrigger;

    public bool IsEnable
    {
        get => isEnable;
        set => SwitchAll(isEnable = value);
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            foreach (var collider in Components.Where(collider => collider.IsTrigger != value))
                collider.IsTrigger = value;
        }
    }
}
