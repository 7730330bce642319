using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>An invisible area that takes the pointer.</summary>
public class EmptyGraphic : Graphic
{
    protected override void BuildMesh(List<MeshVertex> triangles)
    {
    }
}
