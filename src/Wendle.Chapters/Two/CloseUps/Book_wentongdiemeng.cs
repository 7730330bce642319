namespace Wendle.Chapters.Two.CloseUps;

/// <summary>Marks the book The Butterfly Dream, in whose back the number sheet is pasted.</summary>
public sealed class Book_wentongdiemeng : Component;
