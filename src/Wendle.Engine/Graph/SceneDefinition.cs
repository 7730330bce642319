namespace Wendle.Engine.Graph;

/// <summary>A scene's name and the code that fills it. Its place in the application's list is its build index.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
