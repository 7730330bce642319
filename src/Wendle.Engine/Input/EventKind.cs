namespace Wendle.Engine.Input;

/// <summary>One kind of event: how to find the node that handles it, and how to deliver it.</summary>
public sealed class EventKind<THandler, TEvent>(Action<THandler, TEvent> deliver)
    where THandler : class
    where TEvent : InterfaceEvent
{
    /// <summary>The node itself or its nearest ancestor that has a running handler of this kind.</summary>
    public Node? FindHandler(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and THandler)
                    return node;
            }
        }

        return null;
    }

    /// <summary>Delivers to every running handler on this node alone.</summary>
    public void Send(Node? node, TEvent data)
    {
        for (int i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and THandler handler)
                Guard.Run(static call => call.deliver(call.handler, call.data), (deliver, handler, data));
        }
    }

    /// <summary>Delivers to the node that <see cref="FindHandler"/> finds, and returns it.</summary>
    public Node? SendUp(Node? node, TEvent data)
    {
        var receiver = FindHandler(node);
        Send(receiver, data);
        return receiver;
    }
}
