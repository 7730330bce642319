namespace Wendle.Framework.Core;

/// <summary>An axis.</summary>
public enum XYZ
{
    X,
    Y,
    Z,
}
