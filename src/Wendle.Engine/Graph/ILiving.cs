namespace Wendle.Engine.Graph;

/// <summary>Something that can be destroyed, and asked afterwards whether it was.</summary>
public interface ILiving
{
    bool IsAlive { get; }
}
