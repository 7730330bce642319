namespace Wendle.Engine.Graph;

/// <summary>A value that belongs to one component alone: <see cref="Node.Copy"/> leaves the copy with its own.</summary>
public interface INotCopied;
