namespace Wendle.Framework.Core;

/// <summary>The commands of <see cref="EventMgr"/>.</summary>
public enum EventCMD
{
    TriggerEvent,
}
