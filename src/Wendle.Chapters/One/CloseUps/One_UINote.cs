namespace Wendle.Chapters.One.CloseUps;

/// <summary>Grandpa's book of house rules.</summary>
public sealed class One_UINote : BookBase;
