namespace Wendle.Framework.Core;

/// <summary>A text with a number.</summary>
public struct StringInt(string msg, int id)
{
    public string msg = msg;
    public int id = id;
}
